namespace Zorv.Client;

// The item icon, wherever items are listed. An item is a record of the server's: the client computes nothing about it.
public sealed partial class ZorvGioco
{
    const string CartellaOggetti = "Provvisorie/Oggetti/";

    static Material? matLuce;

    internal static bool ShaderIcone => Preferenze.Intero("shader_icone") == 1 || Environment.GetEnvironmentVariable("ZORV_SHADER") == "1";

    internal static Material? MatLuce => matLuce ??= Shader.Find("Zorv/UILuce") is { } shader ? new(shader) : null;

    /// <summary>The rectangle of a node that is anchored and pivoted at its top-left corner.</summary>
    internal static Rett Area(Node t) => Rett.Da(t.X, -t.Y, t.Width, t.Height);

    /// <summary>An item's icon. A tap opens the window of one's own item, unless <see cref="CambiaToccoOggetto"/> says otherwise.</summary>
    /// <param name="luceRarita">A strong glow, in the restyled look too, where the slot's frame otherwise tells the rarity.</param>
    internal Node Oggetto(Node padre, object? o, Rett r, bool luceRarita = false)
    {
        var icona = Box(padre, "Ogg_" + o.I("id"), r, Color.Clear).AlTocco(() => ConEroe(() => ApriOggetto(o)));
        int rarita = IndiceRarita(o.I("rarita"));
        if (rarita >= 1 && (luceRarita || !restyling))
            Img(icona, "Luce", Alone(), r.Locale.Fuori(6)).Tinta(Rarita[rarita].WithAlpha(luceRarita ? 1 : .85f));
        if (rarita >= 1 && luceRarita)
            Img(icona, "Luce2", Alone(), r.Locale.Dentro(.18f * r.W)).Tinta(Rarita[rarita].WithAlpha(.75f));

        if (DisegnatoColNome(o))
            T(icona, "Cibo", o.S("nome"), r.Locale, 8, bold: true).ACapo();
        else
            ImmagineOggetto(icona, o);
        return icona;
    }

    /// <summary>Gives an icon another tap in place of its window; with none it lets taps through to what lies under it.</summary>
    internal static Node CambiaToccoOggetto(Node icona, Action? tocco)
    {
        icona.Get<Button>()?.ClearListeners();
        icona.Bottone(tocco);
        icona.Graphic?.CatchesTaps = tocco is not null;
        return icona;
    }

    static Sprite? SpriteOggetto(string immagine) => ZorvDati.Load<Sprite>(CartellaOggetti + immagine);

    static bool DisegnatoColNome(object? o) => o.S("immagine").StartsWith("cibo:", StringComparison.Ordinal);

    static bool EIndossato(object? o) => o.S("indossato") != "";

    static bool ENelloZaino(object? o) => !EIndossato(o) && o.I("zaino") == 1;

    static bool EIndossabile(object? o) => INDOSSABILI.Contains(o.S("tipo"));

    static bool EConsumabile(object? o) => o.S("tipo") is "pergamena" or "cibo" or "pozione";

    void ImmagineOggetto(Node icona, object? o)
    {
        var area = icona.Area;
        var sprite = SpritePerForma(o.S("immagine"), area.H / MathF.Max(area.W, 1));
        var figura = Img(icona, "Img", sprite, area.Dentro(1)).Proporzioni();
        figura.Enabled = sprite is not null;
        figura.Material = ShaderIcone ? MatLuce : null;
        if (o.S("tipo") is not ("contratto" or "pergamena"))
            return;

        float alto = MathF.Max(.3f * area.H, 10);
        T(icona, "Liv", $"{o.I("livello")}", new(1, 0, area.W, alto + 2), .8f * alto, Align.UpperLeft, true, new(.4f, .95f, .4f))
            .Contorno(Color.Black);
    }

    // A long picture may have a square twin ("q_"), and a square one a tall twin ("b_").
    static Sprite? SpritePerForma(string immagine, float altoSuLargo) => SpriteOggetto(immagine) switch
    {
        { Aspect: not 1 } lungo when MathF.Abs(altoSuLargo - 1) < .25f => SpriteOggetto("q_" + immagine) ?? lungo,
        { Aspect: 1 } quadro when altoSuLargo > 1.25f => SpriteOggetto("b_" + immagine) ?? quadro,
        var sprite => sprite,
    };
}
