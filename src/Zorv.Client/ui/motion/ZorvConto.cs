namespace Zorv.Client;

/// <summary>A countdown: a bar that fills as the time runs out, a label with what is left, and an action at zero.</summary>
public sealed class ZorvConto : Component
{
    public Node? riemp;

    /// <summary>The bar's width at the end.</summary>
    public float largo;

    /// <summary>The value of <see cref="Clock.Now"/> at the end.</summary>
    public float fine;

    public float durata;
    public TestoUI? testo;
    public Func<int, string>? formato;
    public Action? Fine;

    bool chiamato;
    int? secondiScritti;

    protected override void OnFrame()
    {
        float resta = MathF.Max(fine - Clock.Now, 0);
        if (riemp.Exists())
            riemp.Width = Maths.Clamp01(1 - resta / MathF.Max(durata, 1)) * largo;

        int secondi = (int)MathF.Ceiling(resta);
        if (secondi != secondiScritti && testo.Exists() && formato is not null)
        {
            secondiScritti = secondi;
            testo.Text = formato(secondi);
        }

        if (resta > 0 || chiamato)
            return;
        chiamato = true;
        Fine?.Invoke();
    }
}
