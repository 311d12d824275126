namespace Zorv.Client;

/// <summary>The launcher's own small kit. It runs before any data package is open, so it draws from the built-in resources alone.</summary>
static class DisegnoIniziale
{
    /// <summary>An image that lets taps through; without a sprite, a flat rectangle.</summary>
    public static Image I(Node p, string n, string? sprite, Rett r, Color? c = null) => ZorvGioco.Figlio(p, n, r).Add(new Image
    {
        Sprite = sprite is null ? null : Resources.Load<Sprite>(sprite),
        Color = c ?? Color.White,
        CatchesTaps = false,
    });

    public static Image S9(Node p, string n, string sprite, Rett r, Color? c = null) => I(p, n, "V5/" + sprite, r, c).Fette(3);

    public static TestoUI T(Node p, string n, string s, Rett r, float size, Align a, Color c, Font? f) => ZorvGioco.Figlio(p, n, r)
        .Add(new TestoUI { Font = f, FontSize = size, Align = a, Color = c, Text = s, Wrap = false, CatchesTaps = false })
        .Ombra(Color.Grey(0, .9f), 1.2f);
}
