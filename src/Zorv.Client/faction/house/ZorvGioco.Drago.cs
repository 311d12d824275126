using System.Text.RegularExpressions;

namespace Zorv.Client;

// The house dragon before it hatches: the rumour of a nest, the search for it, and the egg.
public sealed partial class ZorvGioco
{
    const int SecondiCova = 12 * SecondiOra;

    static readonly Color OroDrago = new(.75f, .55f, .2f);

    internal void ApriDrago() => ZorvApi.Io.Get("drago", DragoPagina);

    /// <summary>
    /// A dragon that its owner has not christened goes by the game's word for a dragon, which is translated; a name that a
    /// player gave it is set as written. A fight numbers namesakes, so the word may carry a number.
    /// </summary>
    internal static string NomeDiDrago(string nome) => DragoSenzaNome().IsMatch(nome) ? ZorvLingua.Tr(nome) : nome;

    [GeneratedRegex(@"^Drago( \d+)?$")]
    private static partial Regex DragoSenzaNome();

    void DragoPagina(object? r)
    {
        var f = Pagina5("Il drago", "fondo_segrete", ApriCasa);
        if (r.I("fase") == 0)
        {
            NidoLontano(f, r);
            CrinaleDelNido(f, r);
        }
        else if (r.D("missione") is { } missione)
        {
            MissioneNido(f, missione, r.L64("oro"));
            CrinaleDelNido(f, r);
        }
        else if (r.I("stadio") <= 0)
            UovoDrago(f, r);
        else
            DragoCresciuto(f, r);
    }

    /// <summary>The kind of dragon in the names of its pictures.</summary>
    static string ArteDrago(object? r) => r.S("tipo") == "ossa" ? "ossa" : "fuoco";

    static string SpecieDrago(object? r) => r.S("tipo") == "ossa" ? "drago d'ossa" : "drago di fuoco";

    void NidoLontano(Node f, object? r)
    {
        string diceria = $"Dal livello {r.I("serve_livello")} i monti nascondono un nido: segui le tracce e potrai avere un drago "
            + "che difende la tua casa e razzia con te.";
        Riga5(SchedaConNastro(f, "Presto", 470, 700, "Il " + SpecieDrago(r)), "T", diceria, Px(30, 80, 990, 220), 11);
    }

    void MissioneNido(Node f, object? missione, long oro)
    {
        var scheda = SchedaConNastro(f, "Missione", 470, 820, $"Il nido sui monti · {missione.I("fase")}/3");
        var (conta, serve) = (missione.I("conta"), missione.I("serve"));
        TitoloScheda(scheda, "Tit", missione.S("titolo"), Px(30, 76, 990, 130), 13);
        Riga5(scheda, "T", missione.S("testo"), Px(30, 136, 990, 230), 11);
        if (missione.B("paga"))
        {
            Rosso5(scheda, "Paga", $"Porta {Num(serve)} corone", Px(300, 250, 780, 326), 13, Paga).Attivo(oro >= serve);
            return;
        }
        BarraScheda(scheda, Px(30, 256, 990, 286), (float)conta / Math.Max(serve, 1), OroDrago);
        Riga5(scheda, "N2", $"{conta} / {serve}", Px(30, 290, 990, 330), 10.5f, Ink2, Align.MiddleCenter);

        void Paga() => ZorvApi.Io.Post("drago_paga", null, drago =>
        {
            AggiornaStato();
            DragoPagina(drago);
        });
    }

    /// <summary>
    /// The crags where the nest hides, in the room that the sheet leaves below it, until there is an egg to show. The classic
    /// look's hall has no sky for them.
    /// </summary>
    void CrinaleDelNido(Node f, object? r)
    {
        if (restyling && D5("Casa/nido_" + ArteDrago(r)) is { } crinale)
            Img(f, "Nido", crinale, Pc(140, 900, 940, 1460)).Proporzioni();
    }

    void UovoDrago(Node f, object? r)
    {
        var scheda = SchedaConNastro(f, "Uovo", 470, 760, "L'uovo");
        FiguraDrago(f, r, 900);
        if (r.I("schiusa_sec") is >= 1 and var schiusa)
        {
            var barra = Px(30, 210, 990, 236);
            Riga5(scheda, "T", "L'uovo e' nel covo e si scalda. Si schiude tra:", Px(30, 80, 990, 130), 11.5f);
            var tempo = Riga5(scheda, "Tempo", Durata(schiusa), Px(30, 140, 990, 200), 14, Rosso2, Align.MiddleCenter);
            Conto(BarraScheda(scheda, barra, 0, OroDrago), barra.W, schiusa, SecondiCova, tempo, ApriDrago);
            return;
        }

        (string Consiglio, string Tasto, Action Azione) passo = r.I("covo") < 1
            ? ("Costruisci il Covo del drago nella tua casa per farlo schiudere.", "Vai alla casa", ApriCasa)
            : ("Mettilo nel covo: si schiudera' in 12 ore.", "Metti a covare", () => ZorvApi.Io.Post("drago_cova", null, DragoPagina));
        Riga5(scheda, "T", "Hai l'uovo dell'anziano. " + passo.Consiglio, Px(30, 80, 990, 180), 11.5f);
        Rosso5(scheda, "Cova", passo.Tasto, Px(300, 190, 780, 262), 13, passo.Azione);
    }

    /// <summary>The egg or the dragon at its stage, in the room that the sheets leave below the mock-up's row y.</summary>
    void FiguraDrago(Node f, object? r, float y)
    {
        if (D5($"Casa/drago_{ArteDrago(r)}_{Math.Clamp(r.I("stadio"), 0, StadiDrago)}") is { } figura)
            Img(f, "Figura", figura, Pc(140, y, 940, y + 560)).Proporzioni();
    }
}
