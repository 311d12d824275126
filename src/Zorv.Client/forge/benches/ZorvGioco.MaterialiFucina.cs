/*
 * Fills the materials tab from one forge reply: a row for each quality from 0 to RaritaMassima,
 * then the grid of gems. FucinaGemme picks the side edges and the top by inkChiaro and passes them
 * down, so both looks share the same vertical offsets. A row with enough stock gets a working
 * seal, which goes through ConfermaCristalli, posts "alza_materiali", then refreshes the state and
 * reopens the page.
 */
namespace Zorv.Client;

// The materials tab: the stock of each quality, raised ten to one, and the gems.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// This only decides when the seal works. The ten in the captions and on the seal is written
    /// out in the texts.
    /// </summary>
    const int MaterialiPerAlzare = 10;
    const int ColonneGemme = 3;
    const int PassoGemme = 150;

    void FucinaGemme(Node f, object? r)
    {
        var (x0, x1, y) = inkChiaro ? (60, 1020, 1086) : (480, 1055, 636);
        var gemme = r.Lista("gemme");
        // The division rounds up: 7 gems need (7 + 2) / 3 = 3 rows, or 450 pixels. No gems still
        // count as one row, which leaves room for the message.
        FoglioDestra(f, y, y + 866 + PassoGemme * Math.Max(1, (gemme.Count + ColonneGemme - 1) / ColonneGemme));

        Ink5(f, "MatT", "Materiali", Pc(x0, y + 28, x1, y + 76), 13, INK, fnt: CarattereFucina);
        Ink5(f, "MatS", "Dieci di un colore = uno del colore sopra", Pc(x0, y + 72, x1, y + 100), 7.6f, INK2);
        DivisoreFucina(f, "Div1", Pc(x0 + 30, y + 102, x1 - 30, y + 128));
        // Six rows of 92 end at y + 690, just above the divider at y + 710. A seventh would run
        // into it.
        for (int q = 0; q <= RaritaMassima; q++)
            RigaMateriale(f, r, q, x0, x1, y + 138 + 92 * q);

        DivisoreFucina(f, "Div2", Pc(x0 + 30, y + 710, x1 - 30, y + 736));
        Ink5(f, "GemT", "I tuoi materiali", Pc(x0, y + 744, x1, y + 792), 13, INK, fnt: CarattereFucina);
        GrigliaGemme(f, gemme, x0, x1, y + 804);
    }

    /// <summary>What raising a quality costs: crowns when there are any, else crystals.</summary>
    static (int Corone, int Cristalli) PrezzoPerAlzare(object? coppia)
    {
        // Entry 0 is crowns and entry 1 crystals. A value that is not a list gives 0 for both,
        // which reads as "gratis".
        int Parte(int i) => Maths.Round((coppia as List<object?>)?.ElementAtOrDefault(i).ComeNumero() ?? 0);
        // Only one currency is ever returned: 500 and 20 give 500 crowns and no crystals, 0 and 20
        // give 20 crystals.
        return Parte(0) >= 1 ? (Parte(0), 0) : (0, Math.Max(Parte(1), 0));
    }

    static string ScrittaPerAlzare((int Corone, int Cristalli) prezzo) =>
        prezzo.Corone >= 1 ? $"{prezzo.Corone} corone" : prezzo.Cristalli >= 1 ? $"{prezzo.Cristalli} cristalli" : "gratis";

    void RigaMateriale(Node f, object? r, int q, int x0, int x1, int y)
    {
        int quanti = MaterialiDiQualita(r, q);
        var anello = Cerchio(f, "MatC" + q, x0 + 62, y + 40, 34);
        // Replaces the red that Cerchio gives its rings in the light look with the quality's own
        // colour.
        if (inkChiaro)
            anello.Color = COL_MAT[q];
        Disco5(f, "MatQ" + q, Xc(x0 + 62), Yc(y + 40), Px(18), COL_MAT[q]);
        Ink5(f, "MatN" + q, NOME_MAT[q], Pc(x0 + 112, y + 6, x0 + 330, y + 40), 9, INK_RAR[q], Align.MiddleLeft);
        Ink5(f, "MatV" + q, Num(quanti), Pc(x0 + 112, y + 40, x0 + 330, y + 76), 11, INK, Align.MiddleLeft, FB);
        // The top quality has nothing above it, and going on would read NOME_MAT past this last
        // quality.
        if (q == RaritaMassima)
            return;

        var prezzo = PrezzoPerAlzare(r.Lista("alza_costo").ElementAtOrDefault(q));
        string cambio = $"10 › 1 {NOME_MAT[q + 1].ToLowerInvariant()}\n{ScrittaPerAlzare(prezzo)}";
        Ink5(f, "MatP" + q, cambio, Pc(x0 + 300, y + 8, x1 - 108, y + 74), 7.4f, INK2, Align.MiddleRight);
        var sigillo = SigilloPiccolo(f, "MatAlza" + q, x1 - 60, y + 40, 84, "10›1", quanti >= MaterialiPerAlzare);
        if (quanti < MaterialiPerAlzare)
            return;
        // Only crystals go to the question, so a price in crowns passes 0 here. The post carries
        // the quality and a count, not the price.
        sigillo.Bottone(() => ConfermaCristalli(prezzo.Cristalli, "alzare i materiali", () =>
            ZorvApi.Io.Post("alza_materiali", new { qualita = q, volte = 1 }, _ =>
            {
                AggiornaStato();
                ApriFucinaVecchia();
            })));
    }

    void GrigliaGemme(Node f, List<object?> gemme, int x0, int x1, int cima)
    {
        const string Nessuna = "Ancora nessuno: li lasciano i mostri in spedizione e nelle segrete, o fondendo un oggetto.";
        if (gemme.Count == 0)
            Ink5(f, "GemV", Nessuna, Pc(x0 + 20, cima, x1 - 20, cima + 90), 8.4f, INK2).ACapo();

        // The cast keeps the fraction: 575 / 3 is about 191.67, where whole numbers would give 191
        // and leave the grid short of the right edge.
        float largo = (float)(x1 - x0) / ColonneGemme;
        foreach (var (i, gemma) in gemme.Index())
        {
            // Fills row by row: gem 4 falls in column 1 of row 1, one width to the right and 150
            // down.
            var (x, y) = (x0 + largo * (i % ColonneGemme), cima + PassoGemme * (i / ColonneGemme));
            Cerchio(f, "GemC" + i, x + largo / 2, y + 50, 40, SpriteOggetto(gemma.S("immagine")), 64);
            Ink5(f, "GemN" + i, gemma.S("nome"), Pc(x + 4, y + 92, x + largo - 4, y + 120), 7.4f, INK).Adatta(5, 8);
            Ink5(f, "GemV" + i, Num(gemma.I("quantita")), Pc(x + 4, y + 118, x + largo - 4, y + 144), 8.6f, INK, fnt: FB);
        }
    }
}
