/*
 * Draws the forge page from a single "fucina" reply, in a restyled or a classic look chosen by
 * restyling. DisegnaFucina lays the page, the smith and the header, then SchedaApertaFucina fills
 * the body for the tab held in vistaFucina. That field outlives the page, so reopening returns to
 * the same tab. A tap on a tab stores its number and requests the page afresh.
 */
namespace Zorv.Client;

// The smith's page: one reply, four tabs. Every action ends by opening it again.
public sealed partial class ZorvGioco
{
    const int VistaForgia = 0;
    const int VistaFusione = 1;
    const int VistaMateriali = 2;
    const int VistaBanco = 3;

    /// <summary>
    /// The position of a label is its tab number, so both label arrays must keep the order of the
    /// Vista constants.
    /// </summary>
    static readonly string[] SchedeFucina = ["Forgia", "Fondi", "Materiali", "Banco"];
    static readonly string[] SchedeFucinaClassica = ["Forgia", "Fusione", "Materiali", "Banco"];

    /// <summary>With where the classic header starts each label and each value.</summary>
    static readonly (string Nome, string Chiave, int XNome, int XValore)[] RisorseFucina =
    [
        ("Materiali", "materiali", 30, 155), ("Corone", "oro", 390, 485), ("Cristalli", "cristalli", 760, 870),
    ];

    internal int vistaFucina;

    internal void ApriFucina() => ApriFucinaVecchia();

    internal void ApriFucinaVecchia() => ZorvApi.Io.Get("fucina", DisegnaFucina);

    void ApriSchedaFucina(int scheda)
    {
        // It must be set before the request, because the drawing that follows the reply reads it.
        vistaFucina = scheda;
        ApriFucina();
    }

    void DisegnaFucina(object? r)
    {
        scenaNativa = restyling;
        var f = Pagina5("Fucina", "merc_fucina", ApriCitta);
        // The benches read this flag while they draw: FucinaMigliora takes its positions from it
        // and TitoloPannelloFucina its lettering. It has to be set before SchedaApertaFucina runs.
        inkChiaro = restyling;

        // The classic bench is the one view without the smith, as its panels span the full width
        // from 30 to 1050 and need his side of the page.
        bool colFabbro = restyling || vistaFucina != VistaBanco;
        if (colFabbro)
            Fabbro(r);
        if (restyling)
            FucinaTesta(f, r);
        else
            FucinaTestaClassica(f, r, colFabbro);

        SchedaApertaFucina(f, r);
        // The restyled tabs end at 1068, so this boundary falls just below them and takes in the
        // whole header.
        if (restyling)
            FermaSopra(f, Yc(1072));
    }

    void SchedaApertaFucina(Node f, object? r)
    {
        // Only the first two tabs use this; on the others it holds the fusion name and is ignored.
        string lavoro = vistaFucina == VistaForgia ? Incudine.Forgia : Incudine.Fusione;
        switch (vistaFucina)
        {
            // The guard covers both tabs. When it fails they go on to the next case, so the
            // guarded case has to stay first.
            case VistaForgia or VistaFusione when restyling:
                FucinaIncudini(f, r, lavoro);
                FucinaRigheKit(f, r, lavoro);
                break;
            case VistaForgia or VistaFusione:
                FucinaPosti(f, r, lavoro);
                break;
            case VistaMateriali:
                FucinaGemme(f, r);
                break;
            // The bench lands here, and so would any number outside the constants.
            default:
                FucinaMigliora(f, r);
                break;
        }
    }

    /// <summary>
    /// The figures in his speech come from the reply, so the odds and the refund follow the server.
    /// </summary>
    void Fabbro(object? r)
    {
        string frase = $"\"Riesce al massimo {r.I("riuscita_max")} su 100.\nSe va male ti rendo il {r.I("reso_fallita")}%\n"
            + $"di gemme e materiali.\nI primi {r.I("posti_liberi")} posti sono gratis.\"";
        ScuroDietroAlBanco(.3f);
        Mercante5("fabbro_hd", 1300, 215, 2230, "Il Fabbro", frase, Px(25, 560, 470, 760), 260);
    }

    void FucinaTesta(Node f, object? r)
    {
        foreach (var (i, (nome, chiave, _, _)) in RisorseFucina.Index())
        {
            // Each tile is 335 wide and the step is 345, which leaves a gap of 10: the second runs
            // from 375 to 710.
            var area = Pc(30, 880, 365, 965).DestraPx(345 * i);
            // If the tag art is missing, a plain plate takes the same area, and the texts are
            // placed alike on either.
            var tessera = KK("tag_ris") is { } cartellino ? Img(f, "Ris" + i, cartellino, area) : PlaccaFucina(f, "Ris" + i, area);
            T5(tessera, "V", Num(r.L64(chiave)), Px(0, 4, 335, 52), 14, c: new(.98f, .8f, .62f), ombra: false);
            T5(tessera, "E", nome, Px(0, 48, 335, 82), 10, c: new(.86f, .8f, .72f), ombra: false);
        }

        foreach (var (i, nome) in SchedeFucina.Index())
        {
            bool aperta = i == vistaFucina;
            // With a width of 248 and a step of 258, the fourth tab runs from 804 to 1052.
            var area = Pc(30, 972, 278, 1068).DestraPx(258 * i);
            var scheda = KK("targa") is { } targa
                ? Img(f, "Scheda" + i, targa, area)
                : K(f, "Scheda" + i, "pannello_9", area, new(.12f, .08f, .06f, .95f), 4);
            scheda.Tinta(aperta ? new(1, .72f, .62f) : new(.78f, .74f, .7f)).AlTocco(() => ApriSchedaFucina(i));
            Cinzel5(scheda, "T", nome, Px(0, 24, 248, 86), 13, c: aperta ? new(1, .94f, .86f) : TenueFucina);
            if (aperta)
                Box(scheda, "Segno", Px(40, 80, 208, 84), new(.86f, .27f, .2f));
        }
    }

    // Both rows are single nodes, because the merchant scene moves apart whatever starts right of the middle.
    void FucinaTestaClassica(Node f, object? r, bool colFabbro)
    {
        var risorse = Riquadro5(f, "Risorse", Pc(30, 462, 1050, 540), .84f);
        foreach (var (nome, chiave, xNome, xValore) in RisorseFucina)
        {
            T5(risorse, "E" + nome, nome, Px(0, 0, 200, 78).DestraPx(xNome), 10, Align.MiddleLeft, GrigioFucina).Carattere(font);
            T5(risorse, "V" + nome, Num(r.L64(chiave)), Px(0, 0, 260, 78).DestraPx(xValore), 12, Align.MiddleLeft);
        }

        // With the smith on the page the tabs start at 480, clear of him; without him they take
        // the full width.
        var schede = Figlio(f, "Schede", colFabbro ? Pc(480, 556, 1055, 620) : Pc(30, 556, 1050, 620));
        foreach (var (i, nome) in SchedeFucinaClassica.Index())
        {
            var area = schede.Area.Colonna(i, SchedeFucinaClassica.Length, Px(8));
            SchedaDiFerro(schede, "Scheda" + i, nome, area, 10, i == vistaFucina, () => ApriSchedaFucina(i));
        }
    }

    Image PlaccaFucina(Node p, string n, Rett r, float alfa = .9f) => K(p, n, "pannello_tondo_9", r, new(.06f, .04f, .035f, alfa), 4);
}
