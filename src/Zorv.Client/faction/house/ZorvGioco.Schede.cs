namespace Zorv.Client;

// The parchment sheets of the house, the raids and the dragon.
public sealed partial class ZorvGioco
{
    /// <summary>A sheet as wide as the page, between two rows of the mock-up.</summary>
    Image Scheda5(Node f, string n, float y0, float y1) => Pergamena5(f, n, Pc(30, y0, 1050, y1)).Tinta(PergChiara);

    /// <summary>A sheet with the ribbon "N" on its upper left corner, <paramref name="alto"/> pixels of the mock-up down.</summary>
    Image SchedaConNastro(Node f, string n, float y0, float y1, string nastro, float size = 10, float alto = 18)
    {
        var scheda = Scheda5(f, n, y0, y1);
        Nastro5(scheda, "N", nastro, Px(-8), Px(alto), size);
        return scheda;
    }

    /// <summary>Wrapped text on a sheet, in the darkest ink unless given another.</summary>
    TestoUI Riga5(Node p, string n, string s, Rett r, float size, Color? c = null, Align a = Align.MiddleLeft) =>
        T5(p, n, s, r, size, a, InchiostroLeggibile(c ?? Inchiostro), ombra: false).ACapo();

    TestoUI TitoloScheda(Node p, string n, string s, Rett r, float size) =>
        Cinzel5(p, n, s, r, size, Align.MiddleLeft, Inchiostro).SenzaOmbra().Adatta(9, size);

    Button TastoScheda(Node p, string n, string s, Rett r, float size, Action azione)
    {
        var tasto = Scuro5(p, n, s, r, size, azione, "ferro_9");
        tasto.Etichetta.Adatta(7, Maths.Round(size));
        return tasto;
    }

    /// <summary>The track "BF" and its fill "BR".</summary>
    Image BarraScheda(Node p, Rett r, float quota, Color tinta, float buio = .3f)
    {
        Box(p, "BF", r, Color.Black).Tinta(kanjiPagina ? Osso.WithAlpha(.14f) : Color.Black.WithAlpha(buio));
        return Box(p, "BR", r.Largo(r.W * Maths.Clamp01(quota)), tinta);
    }

    /// <summary>
    /// The faint ink is deepened for small print on parchment. The sheets of a kanji page are dark instead, and there the kit
    /// lightens only the darkest ink by itself.
    /// </summary>
    Color InchiostroLeggibile(Color c) => kanjiPagina switch
    {
        false when c == Ink2 => Color.Lerp(Ink2, Inchiostro, .5f),
        true when c == Ink2 => Tenue,
        true when c == Rosso2 => RossoMalus,
        true when c == Verde2 => VerdeBonus,
        _ => c,
    };
}
