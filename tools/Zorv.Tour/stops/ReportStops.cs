/*
 * Tours the battle reports, from the tabbed list to duels, dungeons, raids, sieges and the
 * statistics page. Stops that the local kingdom can feed go through List and Latest, which tap
 * their way in as a player would. The others take an invented report from SampleReports: Show and
 * Assault put it on the wire as the reply to a request and then open the page, while Older skips
 * the wire and hands the parsed record straight to the page. The anonymous objects at the top are
 * detail entries that Duel and Squads lay over their usual ones, so their property names have to
 * match the keys that the report pages read.
 */
using System.Text.Json;
using static Zorv.Tour.SampleReports;

namespace Zorv.Tour;

sealed class ReportStops() : Stops("reports")
{
    /// <summary>
    /// Goes over the details of a six-hit duel, so that the notes appear together on one page. It
    /// has no gloria entry, and therefore the usual 47 from DuelDetails stays in the report.
    /// </summary>
    static readonly object EveryNote = new
    {
        oggetto = Loot, zaino_pieno = true, allenamento = true, segreta = true, stanza = 5, stanze = 5, finita = true, segreto_nuovo = 1,
        livelli_guadagnati = 1, usura = 3, ko = true,
    };

    /// <summary>
    /// Holds only what sets a raid apart. Fighters, damage and turns still come from Squads, since
    /// none of these keys hides one of those.
    /// </summary>
    static readonly object RichRaid = new
    {
        razzia = true, trasporto = 1260, drago = true, vendetta = true, gloria = 47, prestigio = 12, oggetto = Loot, livelli_guadagnati = 1,
    };

    /// <summary>
    /// Four names in trovati beside the separate oggetto give the older page both a list of finds
    /// and a single item to show.
    /// </summary>
    static readonly object Findings = new
    {
        gloria = 47, prestigio = 12, guerra = 5, pezzo = "Elmo del drago", oggetto = Loot,
        trovati = new[] { "Pergamena antica", "Lana", "Scaglia di drago", "Runa della luna" },
    };

    /// <summary>
    /// Blanks carta in the state reply before the client reads it, leaving the kingdom's own hero
    /// untouched. The reply must have a personaggio object, or the edit fails. Being a property, it
    /// builds a new Setup at each use, and the result can be chained, as statistics-classic does
    /// with Classic.
    /// </summary>
    static Setup NoCard => Demo.Before(game => game.Wire.Edit("GET stato", reply => reply["personaggio"]!["carta"] = null));

    protected override IEnumerable<Stop> All =>
    [
        new("list", game => List(game, "Spedizione")),
        new("list-defences", game => List(game, "Difese")),
        new("list-tiles", game => List(game, "Arena"), Demo.Without("V5/pk/rap_*")),
        new("list-classic", game => List(game, "Spedizione"), Demo.Classic()),
        new("list-empty", game => List(game, "Difese"), Demo.Before(game => game.Wire.Reply("GET rapporti", "[]"))),

        new("duel", game => Latest(game, "Spedizione")),
        new("duel-log", game => Latest(game, "Spedizione").ScrollToEnd()),
        new("duel-values", game => Latest(game, "Spedizione").Tap("TabStat").ScrollTo("Ex")),
        new("duel-loot", game => Latest(game, "Spedizione").Tap("Premi/Oggetto")),
        new("duel-arena", game => Latest(game, "Arena")),
        new("duel-defence", game => Latest(game, "Difese")),
        new("duel-classic", game => Latest(game, "Spedizione"), Demo.Classic()),
        new("duel-no-card", game => Latest(game, "Arena"), NoCard),
        new("duel-notes", game => Show(game, Duel(6, EveryNote))),
        new("duel-lost", game => Show(game, Duel(6, new { oro_perso = 1500, difesa = true }, won: false))),
        new("duel-draw", game => Show(game, Duel(6, new { pareggio = true }, won: false))),
        new("duel-300-hits", game => Show(game, Duel(300))),
        new("unavailable", game => Show(game, new { })),

        new("dungeon", game => Latest(game, "Segreta")),
        new("dungeon-no-card", game => Latest(game, "Segreta"), NoCard),
        new("circus", game => Latest(game, "Circus").Tap("Q0_1")),
        new("circus-log", game => Latest(game, "Circus").ScrollToEnd()),
        new("circus-values", game => Latest(game, "Circus").Tap("TabStat").ScrollTo("Tot")),
        new("circus-classic", game => Latest(game, "Circus"), Demo.Classic()),
        new("raid", game => Show(game, Squads(RichRaid))),
        new("raid-events", game => Show(game, Squads(RichRaid)).ScrollToEnd()),
        new("raid-flat-necromancer", game => Show(game, Squads(new { razzia = true, difesa = true }, false)), Demo.Without("Carta/nm8")),

        new("siege", game => game.Open("ApriAssedio").Tap("DiarioBtn").Tap("Finestra/R0").Tap("TabTutti"), SiegeStops.InSiegeOf("GIADA")),
        new("siege-20-heroes", game => Assault(game, Siege())),
        new("siege-other-fighter", game => Assault(game, Siege(rounds: 3, collapsed: true)).Tap("Q1_3").ScrollToEnd()),
        new("siege-all-events", game => Assault(game, Siege()).Tap("TabTutti").ScrollToEnd()),
        new("siege-plain", game => Assault(game, Siege()), Demo.Without("V5/Fondi/rapporto_assedio")),

        new("older-squad-report", game => Older(game, Squads(Findings))),
        new("older-squad-report-log", game => Older(game, Squads(Findings)).ScrollTo("Rapporti")),

        new("statistics", game => Statistics(game)),
        new("statistics-end", game => Statistics(game).ScrollToEnd()),
        new("statistics-attribute", game => Statistics(game).Tap("T_forza")),
        new("statistics-value", game => Statistics(game).Tap("T_armatura")),
        new("statistics-classic", game => Statistics(game), NoCard.Classic()),
        new("victories", game => game.Tap("Btn_Menu").Tap("Tab_Vittorie")),
    ];

    /// <summary>
    /// Buttons are numbered by the tab's position in NomiRapporti, so a tab that stands third there
    /// is tapped as Voce2. The name must match an entry exactly: IndexOf gives -1 for an unknown
    /// one, and the tap would then look for Voce-1.
    /// </summary>
    public static GameSession List(GameSession game, string tab) =>
        game.Tap("Btn_Menu").Tap("Altro_Rapporti").Tap($"Voce{Array.IndexOf(ZorvGioco.NomiRapporti, tab)}");

    /// <summary>Opens the first row of a tab.</summary>
    public static GameSession Latest(GameSession game, string tab) => List(game, tab).Tap("Ora");

    public static GameSession Statistics(GameSession game) => game.Tap("Btn_Menu").Tap("Menu_Statistiche");

    /// <summary>
    /// The 1 passed to MostraRapporto is only a number to ask with, because the prepared reply
    /// decides what is shown. An empty object as the report gives the "unavailable" stop.
    /// </summary>
    public static GameSession Show(GameSession game, object report, bool fresh = false)
    {
        // The reply has to be in place before the page is opened, since opening it is what sends
        // the request.
        game.Wire.Reply("GET rapporto", report);
        return game.Do(main => main.MostraRapporto(1, fresh));
    }

    /// <summary>
    /// Works as Show does, but for the siege request, whose reply wraps everything in a rapporto
    /// object. No siege has to be running for it, unlike the "siege" stop, which first moves the
    /// hero into a besieged alliance.
    /// </summary>
    public static GameSession Assault(GameSession game, object report)
    {
        game.Wire.Reply("GET rapporto_assedio", report);
        return game.Do(main => main.ApriRapportoAssedio(1));
    }

    /// <summary>
    /// Calls RapportoCircus directly, passing the whole record, its dettagli and the vinto flag
    /// separately. The report must therefore have the shape that SampleReports.Report gives it.
    /// </summary>
    public static GameSession Older(GameSession game, object report) => game.Do(main =>
    {
        // Writing the object out as JSON and parsing it again turns it into the client's own
        // record type, as if it had come from the server.
        var record = ZorvJson.ParseTollerante(JsonSerializer.Serialize(report));
        var page = main.Pagina("Rapporto di battaglia");
        main.RapportoCircus(record, record.D("dettagli"), page, record.B("vinto"), main.ChiudiPagina, "Circus", torna: true);
    });
}
