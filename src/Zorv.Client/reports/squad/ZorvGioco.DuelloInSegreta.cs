/*
 * Draws the hero's card and the monster's card with the "VS" disc between them, and returns the y
 * below both. RapportoSquadra5 chooses this layout for a dungeon room with exactly one opponent
 * and a hero on the player's side; other fights get the grid of tiles. DueTessere190 hands each
 * card a callback that paints its picture, layered from back to front: scene, figure, then
 * companions and plates.
 */
namespace Zorv.Client;

// A dungeon room with a single opponent: the hero and its companions face the monster, which stands before the dungeon's map.
public sealed partial class ZorvGioco
{
    const int MedaglioniInSegreta = 3;

    /// <returns>The y below the cards.</returns>
    internal float DueTessere190(Node c, object? d, float y, object? eroe, List<object?> mia, object? nemico, Color chiaro)
    {
        var mappa = ZorvDati.Load<Sprite>($"Segrete/mappa_{d.I("luogo_id")}") ?? ZorvDati.Load<Sprite>("Segrete/mappa_1");
        // The hero is left out of the companions by reference, so it must be the very object that
        // is in the list.
        CartaDuellante(c, 0, y, eroe, Vita(eroe), quadro => EroeInSegreta(quadro, eroe, mia.FindAll(m => m != eroe), chiaro));
        CartaDuellante(c, 1, y, nemico, Vita(nemico), quadro =>
        {
            ScenaInSegreta(quadro, mappa, 1.6f, new(.62f, .6f, .58f));
            FiguraInSegreta(quadro, "Nemico", nemico, Px(20, 20, 446, 488), new(.4f, .36f, .35f));
        });
        DiscoVs(c, y + Px(290), chiaro);
        return y + AltezzaCarteDuello;

        static (float?, string) Vita(object? m)
        {
            // Life below zero counts as zero. With a maximum of 120, 30 gives .25 and "30 / 120",
            // while -5 gives no fraction and "0 / 120".
            var (vita, massima) = (Math.Max(0, m.I("vita")), VitaMassimaDi(m));
            return (vita < 1 ? null : (float)vita / massima, $"{Num(vita)} / {Num(massima)}");
        }
    }

    void EroeInSegreta(Node quadro, object? eroe, List<object?> compagni, Color chiaro)
    {
        // The class scene and the figure are the fallback, for a hero that is not the player's own
        // or when CartaIn returns false.
        if (!EIlMioEroe(eroe) || !CartaIn(quadro, CARTA_RAPPORTO))
        {
            ScenaInSegreta(quadro, ScenaDiClasse(pg.S("classe")), 1, Color.White);
            FiguraInSegreta(quadro, "Eroe", eroe, Px(0, 20, compagni.Count > 0 ? 330 : 426, 494), new(.55f, .52f, .5f));
        }

        foreach (var (i, compagno) in compagni.Take(MedaglioniInSegreta).Index())
            CompagnoInSegreta(quadro, i, compagno, chiaro);
        if (eroe.I("vita") >= 1)
            return;
        var targa = K(quadro, "ATerra", "pannello_9", Px(40, 430, 250, 480), new(.62f, .12f, .1f, .95f), 6);
        T5(targa, "T", "A TERRA", targa.Area, 11, c: chiaro);
    }

    void CompagnoInSegreta(Node quadro, int i, object? compagno, Color chiaro)
    {
        bool caduto = compagno.I("vita") < 1;
        float cy = Px(118 * i + 72);
        Color filo = caduto ? new(.4f, .42f, .45f) : new(.36f, .66f, .33f);
        Medaglione5(quadro, Px(398), cy, Px(76), FiguraSquadra(compagno, volto: true), compagno.S("ritratto"), caduto, filo);

        string nome = compagno.S("nome");
        // Cuts the name at the first " di " to fit the caption: "Brace di Ulva" becomes "Brace". A
        // match at position 0 is ignored, as it would leave nothing.
        string corto = nome.IndexOf(" di ", StringComparison.Ordinal) is > 0 and var fine ? nome[..fine] : nome;
        var tinta = caduto ? new(.75f, .7f, .65f) : chiaro;
        // The caption stops short of the picture's right edge, where the "VS" disc would cover it.
        T5(quadro, $"M{i}", "", Px(308, 44, 446, 72).Giu(cy), 7.5f, c: tinta).Adatta(5, 8).Contorno(BuioKit, .6f)
            .Testuale(ZorvLingua.TrCon($"{{n}} · liv. {compagno.I("livello")}", corto));
    }

    void ScenaInSegreta(Node quadro, Sprite? scena, float ingrandimento, Color tinta)
    {
        if (scena is null)
            return;
        // The larger height makes the scene cover the frame on both axes. For a 400 by 500 frame,
        // a square picture and a factor of 1.6, it measures 800 by 800, hangs over by 200 on each
        // side, and by 120 above and 180 below.
        float alta = MathF.Max(quadro.Width / scena.Aspect, quadro.Height) * ingrandimento;
        float larga = alta * scena.Aspect;
        Img(quadro, "Scena", scena, Rett.Da((quadro.Width - larga) / 2, .4f * (quadro.Height - alta), larga, alta)).Tinta(tinta);
    }

    void FiguraInSegreta(Node quadro, string n, object? m, Rett r, Color tintaCaduto)
    {
        if (FiguraSquadra(m, volto: false) is { } figura)
            Img(quadro, n, figura, r).Proporzioni().Tinta(m.I("vita") < 1 ? tintaCaduto : Color.White);
    }
}
