namespace Zorv.Client;

// The shop's tiles, cells and panels.
public sealed partial class ZorvGioco
{
    static readonly string[] NumeriRomani = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII"];

    internal static string NumRomano(int n) => n >= 1 && n <= NumeriRomani.Length ? NumeriRomani[n - 1] : $"{n}";

    /// <summary>A sunken cell.</summary>
    internal void CasellaB(Node p, Rett r, float alfa = 1)
    {
        if (casella4 && K5("pk/bt4_casella") is { } casella)
        {
            FettaBordo(Img(p, "Cas", casella, r), .16f * MathF.Min(r.W, r.H) * PX);
            return;
        }
        Stampa(p, "Cas", KK("slot_0"), r)?.Opacita(alfa);
        Stampa(p, "Inc", KK("casella_incasso"), r);
    }

    /// <summary>An item with its level. A tap offers goods for sale, and opens the window of the player's own things.</summary>
    Node OggettoB(Node p, object? o, Rett r, bool daMerce, int b, int vista)
    {
        var icona = Oggetto(p, o, r.Dentro(.06f * MathF.Min(r.W, r.H)));
        if (daMerce)
            CambiaToccoOggetto(icona, () => OggettoBottegaB(o, b, vista));

        // The icons of scrolls and contracts carry their level already.
        if (o.I("livello") > 0 && o.S("tipo") != "cibo" && icona.Find("Liv") is null)
        {
            var tinta = TinteCommercio.DiRarita(o, .15f) ?? new(.95f, .92f, .85f);
            TB(p, "Liv", $"{o.I("livello")}", r.Dentro(3, 1, 0, 0).Alto(8), 6.5f, Align.UpperLeft, tinta).Contorno(Color.Black);
        }
        return icona;
    }

    void PannelloBG(Node p, string n, Rett r)
    {
        Box(p, n + "_Ombra", r.Sposta(3, 4), Color.Black.WithAlpha(.55f));
        Box(p, n, r, new(.118f, .09f, .082f));
        K(p, n + "_Bordo", "bordo_9", r, new(.47f, .125f, .1f));
    }

    /// <summary>A darkened crop of a page's background.</summary>
    void SottofondoB(Node p, Sprite? sprite, Rett r, float buio)
    {
        var sotto = Figlio(p, "Sotto", r).Ritaglia();
        if (sprite is not null)
        {
            float h = MathF.Max(r.H / .7f, r.W / sprite.Aspect);
            float w = h * sprite.Aspect;
            Img(sotto, "Img", sprite, Rett.Da((r.W - w) / 2, -.28f * h, w, h));
        }
        Box(sotto, "Buio", r.Locale, new(.05f, .035f, .03f, buio));
    }
}
