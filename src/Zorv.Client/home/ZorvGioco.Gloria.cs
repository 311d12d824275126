/*
 * Draws the glory value, its icon and its caption beside the portrait. GloriaEroe measures the
 * portrait in its parent's coordinates, rebuilds the GloriaEroe node and hands it to one of three
 * layouts, which share ValoreGloria, ScrittaGloria and IconaGloria.
 */
namespace Zorv.Client;

// The optional banner that shows the hero's glory on the portrait, in the layout that varianteGloria picks.
public sealed partial class ZorvGioco
{
    const int GloriaInRiga = 1;
    const int GloriaSuTarga = 2;

    static readonly Color LillaGloria = new(.86f, .8f, 1);

    void GloriaEroe()
    {
        if (!restyling || varianteGloria == 0 || pg is null || Nodo("Ritratto") is not { Parent: { } padre } ritratto)
            return;
        // Removes the previous banner first, since Riempi calls this on each refresh and copies
        // would pile up.
        padre.Find("GloriaEroe")?.Destroy();
        padre.Find("SoggNome_Ritratto")?.Active = varianteGloria == GloriaSuTarga;
        var gloria = Figlio(padre, "GloriaEroe", Rett.Schermo.Alto(900));
        var figura = Riquadro(ritratto, padre);
        // Variant 0 has already returned, so any value other than 1 and 2 gets the lit row.
        if (varianteGloria == GloriaSuTarga)
            TargaGloria(gloria, Rett.Da(figura.Cx - 86, figura.Y1 - 108, 172, 34));
        else if (varianteGloria == GloriaInRiga)
            RigaGloria(gloria, new Rett(40, 0, 353, 30).Giu(figura.Y0 - 8), figura.Cx);
        else
            RigaGloriaAccesa(gloria, new Rett(40, 0, 353, 36).Giu(figura.Y0 - 6), figura.Cx);
    }

    void TargaGloria(Node gloria, Rett targa)
    {
        Box(gloria, "Targa", targa, Color.White).ConSprite(DH2("banner")).Fette(4);
        IconaGloria(gloria, Rett.Da(targa.X0 + 8, targa.Y0 + 4, 26, 26));
        T(gloria, "Et", "Gloria", targa with { X0 = targa.Cx - 48, X1 = targa.Cx }, 12, Align.MiddleLeft, bold: true, LillaGloria);
        ValoreGloria(gloria, targa with { X0 = targa.Cx, X1 = targa.X1 - 8 }, 19, Align.MiddleRight);
    }

    /// <summary>
    /// The number is drawn first because its width places the rest. With cx 216 and a number 60
    /// wide, x is 186, the icon is centred on 168 and the caption ends at 152. The number is
    /// centred in riga, so cx should agree with that row's middle, 216.5.
    /// </summary>
    void RigaGloria(Node gloria, Rett riga, float cx)
    {
        float x = cx - ValoreGloria(gloria, riga, 24, Align.MiddleCenter).PreferredWidth / 2;
        ScrittaGloria(gloria, riga with { X1 = x - 34 }, Align.MiddleRight);
        IconaGloria(gloria, Rett.Quadrato(x - 18, riga.Cy, 24));
    }

    /// <summary>
    /// Here the caption follows the number: with cx 216 and width 60 the icon spans 150 to 180 and
    /// the caption starts at 252.
    /// </summary>
    void RigaGloriaAccesa(Node gloria, Rett riga, float cx)
    {
        Img(gloria, "Luce", Alone(), new(cx - 120, riga.Y0 - 14, cx + 120, riga.Y0 + 48)).Tinta(new(.55f, .35f, 1, .5f));
        float meta = ValoreGloria(gloria, riga, 30, Align.MiddleCenter).PreferredWidth / 2;
        IconaGloria(gloria, Rett.Da(cx - meta - 36, riga.Y0 + 4, 30, 30));
        ScrittaGloria(gloria, riga with { X0 = cx + meta + 6, X1 = cx + meta + 80 }, Align.MiddleLeft);
    }

    /// <summary>
    /// Returns the label with its style already applied, so that callers measure the final width.
    /// </summary>
    TestoUI ValoreGloria(Node gloria, Rett r, float corpo, Align a)
    {
        var valore = T(gloria, "Val", Num(pg.I("gloria")), r, corpo, a, bold: true, new(1, .98f, .95f));
        ZorvUI.Applica(valore, ZorvUI.Stile.Numero);
        return valore;
    }

    void ScrittaGloria(Node gloria, Rett r, Align a) => T(gloria, "Et", "GLORIA", r, 10, a, bold: true, LillaGloria).CharacterSpacing = 4;

    void IconaGloria(Node gloria, Rett r)
    {
        if (ZorvDati.Load<Sprite>("Icone/onore") is { } icona)
            Img(gloria, "Ico", icona, r).Proporzioni();
    }
}
