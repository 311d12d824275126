/*
 * Shows the alliance's warehouse and draws what its two looks have in common. ApriMagazzino is the
 * entry: it fetches the stored items, the day's count and the log, keeps the items that match
 * filtroMagazzino, then hands over to MagazzinoDipinto or MagazzinoClassico. Both looks draw
 * items, the empty notice and the log through the helpers here. A choice of filter changes the
 * field and calls ApriMagazzino again, so the page is rebuilt from a new reply.
 */
using System.Globalization;

namespace Zorv.Client;

// The alliance's warehouse: what its two looks share.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Mock-up pixels from one log line to the next: 60 for the line and 26 of gap. Both looks also
    /// size their log panel with it.
    /// </summary>
    const int PassoRegistroMagazzino = 86;

    /// <summary>In the order of <see cref="GruppoTipo"/>, after the one that shows everything.</summary>
    static readonly string[] FiltriMagazzino = ["Tutti", "Armi", "Difesa", "Altro"];

    /// <summary>
    /// An index into FiltriMagazzino, 0 for everything; being a field, it outlives the rebuilding
    /// of the page.
    /// </summary>
    int filtroMagazzino;

    public void ProvaMag(string v) => ApriMagazzino();

    internal void ApriMagazzino() => ZorvApi.Io.Get("magazzino", r =>
    {
        // The painted look needs its background picture as well as the switch; without the picture
        // the classic cabinet is drawn.
        bool dipinto = restyling && D5("Fondi/magall_c") is not null;
        // The list is counted before filtering, so the places in the header stay the same under
        // every filter.
        var (tutti, presi, max) = (r.Lista("oggetti"), r.I("presi_oggi"), r.I("prese_max"));
        var f = Pagina5("Magazzino", dipinto ? "magall_c" : "fondo_alleanza", ApriAlleanza);
        string posti = $"{tutti.Count} / {r.I("posti")} posti  ·  oggi hai preso {presi} / {max}";
        T5(f, "Posti", posti, Pc(30, 466, 800, 518), 10.5f, c: new(.96f, .9f, .8f));
        Scuro5(f, "Lascia", "Lascia ›", Pc(820, 462, 1040, 522), 10, LasciaMagazzino, "ferro_9");

        var den = tutti.FindAll(g => filtroMagazzino == 0 || GruppoTipo(g.D("oggetto").S("tipo")) == filtroMagazzino);
        if (dipinto)
            MagazzinoDipinto(f, r, den, finite: presi >= max);
        else
            MagazzinoClassico(f, r, den, finite: presi >= max);
    });

    /// <summary>
    /// The results must match the positions in FiltriMagazzino. An unknown type falls into 3, so it
    /// still appears under a filter.
    /// </summary>
    internal static int GruppoTipo(string t) => t switch
    {
        "arma" => 1,
        "scudo" or "armatura" or "elmo" or "guanti" or "scarpe" => 2,
        _ => 3,
    };

    static Color ColoreRarita(int r) => r <= 0 ? Tenue : Rarita[IndiceRarita(r)].WithAlpha(1);

    /// <summary>When a line of the log happened; nothing for a date that cannot be read.</summary>
    internal static string Quando(string creato)
    {
        if (!DateTime.TryParse(creato, CultureInfo.InvariantCulture, out var momento))
            return "";
        // Calendar days are compared, not spans of 24 hours: 23:50 seen at 00:10 is already
        // "ieri". A date ahead of the clock counts as today.
        return (Clock.LocalNow.Date - momento.Date).Days switch
        {
            <= 0 => "oggi " + momento.ToString("HH:mm", CultureInfo.InvariantCulture),
            1 => "ieri",
            var giorni => $"{giorni} giorni fa",
        };
    }

    /// <summary>
    /// Tabs are 236 wide at steps of 252, so the four start at 40, 292, 544 and 796.
    /// </summary>
    static Rett AreaFiltroMagazzino(int filtro, float y0, float y1) => Pc(40, y0, 276, y1).DestraPx(252 * filtro);

    void ScaffaleVuoto(Node f, Rett area, float size, Color colore)
    {
        string testo = filtroMagazzino != 0
            ? "Nessun oggetto di questo tipo."
            : "Il magazzino è vuoto: lascia qui gli oggetti\nche possono servire ai compagni.";
        T5(f, "Vuoto", testo, area, size, c: colore).ACapo();
    }

    /// <summary>A stored item in its halo, which is centred a little below it.</summary>
    void OggettoInMagazzino(Node f, object? g, bool finite, Rett area, float raggioAlone, float forzaAlone)
    {
        var oggetto = g.D("oggetto");
        Alone5(f, area.Cx, area.Cy + Px(10), raggioAlone, ColoreRarita(oggetto.I("rarita")), forzaAlone);
        OggettoSenzaLuce(f, oggetto, area, () => PrendiMagazzino(g, finite));
    }

    void OggettoSenzaLuce(Node p, object? oggetto, Rett area, Action tocco) =>
        CambiaToccoOggetto(Oggetto(p, oggetto, area), tocco).Find("Luce")?.Destroy();

    /// <summary>The inks of the log, and the mock-up y of its first line.</summary>
    sealed record StileRegistroMagazzino(Color Testo, Color Tenue, Color Oggetto, Color Lascia, Color Prende, float Corpo, int PrimaRiga);

    void RegistroMagazzino(Node pannello, List<object?> voci, StileRegistroMagazzino stile)
    {
        if (voci.Count == 0)
        {
            const string Nessuno = "Nessuno ha ancora usato il magazzino.";
            T5(pannello, "Vuoto", Nessuno, Px(40, 96, 990, 160), stile.Corpo, Align.MiddleLeft, stile.Tenue, ombra: false);
        }

        foreach (var (i, voce) in voci.Index())
        {
            // PrimaRiga is the middle of the first line, hence the 30 taken off: with 116 the
            // lines start at 86, 172 and 258.
            int y = stile.PrimaRiga + PassoRegistroMagazzino * i - 30;
            string azione = voce.S("azione") == "lascia"
                ? Markup.Colored("ha lasciato", stile.Lascia)
                : Markup.Colored("ha preso", stile.Prende);
            // The phrase is rich text, so names pass through Literal, which keeps their characters
            // from being read as markup.
            string oggetto = Markup.Colored(Markup.Literal(ZorvLingua.Tr(voce.S("oggetto"))), stile.Oggetto);
            string frase = $"{Markup.Literal(voce.S("nome"))} {azione} {oggetto}";
            VoltoAlleato(pannello, "V" + i, voce, 30, y, 60);
            T5(pannello, "R" + i, frase, Px(106, y, 830, y + 60), stile.Corpo, Align.MiddleLeft, stile.Testo).Ricco()
                .Adatta(7, stile.Corpo);
            T5(pannello, "Q" + i, Quando(voce.S("creato")), Px(760, y, 970, y + 60), 9.5f, Align.MiddleRight, stile.Tenue, ombra: false);
        }
    }
}
