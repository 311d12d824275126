/*
 * Lists the alliance's screens in five groups, which All joins: home, members, warehouse,
 * territory and views that are drawn by hand. Most stops walk as a player would: Home taps the
 * navigation bar, Tile goes on from Home to one entry, and Sheet goes on from Tile to one
 * building. Others call the game's own methods through Do, or draw from a fetched reply through
 * Older. What a screen needs is arranged beforehand, either in the server's world with Given or
 * only in the replies with Before and a wire edit.
 */
using Zorv.Client;
using Zorv.Server;

namespace Zorv.Tour;

sealed class AllianceStops() : Stops("alliance")
{
    /// <summary>
    /// The hero leaves before the game starts, so a Given chained after this one must not reach the
    /// alliance through hero.Alliance.
    /// </summary>
    public static readonly Setup Outsider = Demo.Given(hero => hero.Alliance!.Release(hero));

    /// <summary>
    /// Pins the restyle on, so that these stops keep it even when the whole tour runs with it off.
    /// </summary>
    static readonly Setup Restyled = Demo.Restyled();
    static readonly Setup Unpainted = Demo.Without("V5/AlleanzaDalv/*");
    /// <summary>
    /// Only the login changes: a Given added to this would still be handed the demo hero, not
    /// Persefone.
    /// </summary>
    static readonly Setup Necromancer = Demo.As("Persefone");

    /// <summary>
    /// Ranked(Rank.Member) makes the first member a plain one and the second the leader, so the
    /// alliance is not left without a leader. It needs an alliance of at least two members.
    /// </summary>
    public static Setup Ranked(Rank rank) => Demo.Given(hero =>
    {
        var members = hero.Alliance!.Members;
        (members[0].Rank, members[1].Rank) = (rank, Rank.Leader);
    });

    /// <summary>
    /// A stop runs as part of this tour only if its group is spread here; a new group has to be
    /// added to the list.
    /// </summary>
    protected override IEnumerable<Stop> All => [.. HomeStops, .. MemberStops, .. WarehouseStops, .. TerritoryStops, .. OlderViews];

    /// <summary>
    /// Setups build on one another in order: "founding-poor" first takes the hero out of the
    /// alliance and then sets 100 crowns. Crown goes through Before because the edit must be in
    /// place before the game first asks for the alliance.
    /// </summary>
    static IEnumerable<Stop> HomeStops =>
    [
        new("home", game => Home(game)),
        new("home-classic", game => Home(game), Demo.Classic()),
        new("home-champions", game => Home(game), Restyled.Without("V5/pk/all_voce_*").Before(Crown)),
        new("home-plain-tiles", game => Home(game), Necromancer.Restyled().Without("V5/pk/all_*")),
        new("message", game => Home(game).Tap("Messaggio")),
        new("founding", game => Home(game), Outsider),
        new("founding-poor", game => Home(game), Outsider.Given(hero => hero.Crowns = 100)) { Inert = ["Fonda/Fonda"] },
        new("founding-asked", game => Home(game).Tap("Chiedi"), Outsider) { Inert = ["Inviata"] },
        new("founding-classic", game => Home(game).Tap("Su richiesta").Tap("Piu"), Outsider.Classic()),
        new("hall", game => Home(game).Tap("Sala")),
        new("hall-emoticons", game => Home(game).Tap("Sala").Tap("Emoticon"), Demo.Classic()),
        new("chronicle", game => Home(game).Tap("Sala").Tap("Cronaca")),
        new("ranking", game => Tile(game, "Classifica")),
        new("ranking-members", game => Tile(game, "Classifica").Tap("Podio1")),
        new("donations", game => Tile(game, "Donazioni")),
        new("donations-classic", game => Tile(game, "Donazioni"), Demo.Classic()),
    ];

    static IEnumerable<Stop> MemberStops =>
    [
        new("members", game => Tile(game, "Membri")),
        new("members-classic", game => Tile(game, "Membri"), Demo.Classic()),
        new("member-actions", game => Tile(game, "Membri").Tap("M1")),
        new("management", game => Tile(game, "Gestione")),
        new("management-member", game => Tile(game, "Gestione"), Ranked(Rank.Member)),
        new("management-kit", game => Tile(game, "Gestione"), Restyled.Without("V5/pk/ge2_*")),
        new("management-classic", game => Tile(game, "Gestione"), Demo.Classic()),
        new("least-level", game => Tile(game, "Gestione").Tap("Voce1")),
        new("name-and-tag", game => Tile(game, "Gestione").Tap("Voce3")),
    ];

    /// <summary>
    /// The slot to tap is named after an item's id, which is read from the server during the stop,
    /// so it follows the seeded shelf; the shelf must hold at least two items. For
    /// "warehouse-take-spent" the reply alone is changed: with a prese_max of 5, presi_oggi also
    /// reads 5, while the server's own count stays as it was.
    /// </summary>
    static IEnumerable<Stop> WarehouseStops =>
    [
        new("warehouse", game => Tile(game, "Magazzino")),
        new("warehouse-classic", game => Tile(game, "Magazzino"), Demo.Classic()),
        new("warehouse-log-classic", game => Tile(game, "Magazzino").ScrollToEnd(), Demo.Classic()),
        new("warehouse-take", game =>
            Tile(game, "Magazzino").Tap("Ogg_" + game.Read(hero => Warehouse.Of(hero.Alliance!).Shelf[1].Item.Id))),
        new("warehouse-leave", game => Tile(game, "Magazzino").Tap("Lascia")),
        new("warehouse-take-spent", game =>
            Tile(game, "Magazzino").Tap("Ogg_" + game.Read(hero => Warehouse.Of(hero.Alliance!).Shelf[1].Item.Id)),
            Demo.Before(game => game.Wire.Edit("GET magazzino", reply => reply["presi_oggi"] = reply["prese_max"]!.GetValue<int>())))
        {
            Inert = ["Prendi"],
        },
    ];

    /// <summary>
    /// One Select makes a stop for each kind of building: "banca" gives "inside-banca", which opens
    /// that building directly. "sheet-finished" runs with the painted art hidden and so taps a
    /// Targa_ node, not the Tocca_ node that Sheet would tap. In "praying-at-work" both
    /// arrangements run, the temple first and then the shift.
    /// </summary>
    static IEnumerable<Stop> TerritoryStops =>
    [
        new("territory", game => Tile(game, "Edifici")),
        new("territory-east", game => Tile(game, "Edifici").Swipe(380, 500, 10, 500)),
        new("territory-south", game => Tile(game, "Edifici").ScrollTo("Segno_campo")),
        new("territory-unbuilt", game => game.Open("ProvaEdificiDalv", "0")),
        new("territory-finished", game => game.Open("ProvaEdificiDalv", "16").Swipe(10, 600, 380, 400)),
        new("plaques", game => Tile(game, "Edifici"), Unpainted),
        new("plaques-necromancer", game => Tile(game, "Edifici"), Necromancer.Without("V5/AlleanzaDalv/*")),
        new("sheet", game => Sheet(game, "villa")) { Inert = ["Migliora"] },
        new("sheet-member", game => Sheet(game, "tempio"), Ranked(Rank.Member)) { Inert = ["Migliora"] },
        new("sheet-finished", game => Tile(game, "Edifici").Tap("Targa_magazzino"), Unpainted),
        new("sheet-classic", game => Sheet(game, "banca"), Demo.Classic()) { Inert = ["Migliora"] },
        .. new[] { "villa", "prigione", "banca", "biblioteca", "tempio", "magazzino", "mercato", "guerra" }
            .Select(kind => new Stop("inside-" + kind, game => game.Do(main => main.ApriEdificio(kind)), Demo.Given(BuildTemple))
            {
                // The array covers all eight kinds, but only the villa names a control here; the
                // others get an empty list.
                Inert = kind == "villa" ? ["Migliora"] : [],
            }),
        new("inside-prigione-fought", game => Tile(game, "Edifici").Tap("Tocca_prigione").Tap("Entra nell'edificio ›").Tap("PB0").Back())
        {
            Inert = ["PB0"],
        },
        new("inside-villa-healed", game => game.Do(main => main.ApriEdificio("villa")),
            Demo.Before(game => game.Wire.Edit("GET alleanza", reply => reply["cura_sec"] = 3600)))
        {
            Inert = ["Cura"],
        },
        new("praying", game => game.Do(main => main.ApriEdificio("tempio")).Tap("Ore2"), Demo.Given(BuildTemple)),
        new("praying-at-work", game => game.Do(main => main.ApriEdificio("tempio")).Tap("Ore2"), Demo.Given(BuildTemple).Given(AtWork)),
    ];

    /// <summary>Nothing in the game opens these.</summary>
    static IEnumerable<Stop> OlderViews =>
    [
        new("older-territory", game => game.Do(main => main.ApriTerrenoVecchio())),
        new("older-sheet", game => Older(game, (main, _, reply) => main.SchedaEdificio(reply.Lista("edifici").ElementAtOrDefault(1), capo: true))),
        new("older-sheet-member", game => Older(game, (main, _, reply) => main.SchedaEdificio(reply.Lista("edifici").ElementAtOrDefault(1), capo: false)))
        {
            Inert = ["Migliora"],
        },
        new("older-citadel", game => Older(game, (main, page, reply) => main.CittadellaDipinta(page, reply, necro: false))),
        new("older-citadel-necromancer", game => Older(game, (main, page, reply) => main.CittadellaDipinta(page, reply, necro: true))),
        new("older-model", game => Older(game, (main, page, reply) => main.Cittadella3D(page, reply, necro: false))),
        new("older-model-necromancer", game => Older(game, (main, page, reply) => main.Cittadella3D(page, reply, necro: true))),
        new("older-list", game => Older(game, (main, page, reply) => main.EdificiLista(page, reply, capo: true, banca: 50_000))),
        new("older-banners", game => game.Do(main =>
        {
            // The banners stand three to a row, 115 apart across and 195 down: id 4 lands in the
            // second column of the second row, at 135 and 245. The number of rows follows the
            // length of ColoriAlleanza.
            var page = main.Pagina("Stendardo");
            foreach (int id in Enumerable.Range(0, ZorvGioco.ColoriAlleanza.Length))
                main.Stendardo(page, "Stendardo" + id, 20 + id % 3 * 115, 50 + id / 3 * 195, 100, id);
        })),
    ];

    public static GameSession Home(GameSession game) => game.Tap("Nav_Alleanza");

    /// <summary>
    /// The name is the part after the prefix: "Membri" taps "Voce_Membri". It starts from Home, so
    /// the hero needs an alliance whose home shows that entry.
    /// </summary>
    public static GameSession Tile(GameSession game, string name) => Home(game).Tap("Voce_" + name);

    static GameSession Sheet(GameSession game, string kind) => Tile(game, "Edifici").Tap("Tocca_" + kind);

    /// <summary>
    /// Drawing waits for the reply, since the page is made and filled inside the callback. Each
    /// view gets the same fresh "Edifici" page, which the sheets ignore. Those take the second
    /// building of the reply, or null if there are fewer than two.
    /// </summary>
    static GameSession Older(GameSession game, Action<ZorvGioco, Node, object?> draw) =>
        game.Do(main => ZorvApi.Io.Get("alleanza", reply => draw(main, main.Pagina("Edifici"), reply)));

    static void Crown(GameSession game) => game.Wire.Edit("GET alleanza", reply => reply["campioni_torneo"] = true);

    /// <summary>
    /// Sets the entry outright, whatever the seed gave it, and needs a hero who is still in an
    /// alliance.
    /// </summary>
    static void BuildTemple(Hero hero) => hero.Alliance!.Buildings[BuildingKind.Temple] = 8;

    /// <summary>
    /// Hours and end must agree: two hours from the kingdom's own clock, not the machine's, so the
    /// shift is still running when the game starts.
    /// </summary>
    static void AtWork(Hero hero) => (hero.State<Shift>().Hours, hero.State<Shift>().Ends) = (2, hero.Kingdom.Now.AddHours(2));
}
