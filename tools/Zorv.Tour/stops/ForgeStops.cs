/*
 * Lists the forge stops in groups, which All joins into one sequence. A group starts from a helper
 * that taps its way to a page: Forge for the forge's tabs, Compose for a filled recipe, Teller and
 * Board for the fortune teller and the work board. Setups then show the same path restyled,
 * classic or with some art withheld, or with the hero in a special state. The last group reaches
 * its pages by calling their openers directly.
 */
using Zorv.Server;

namespace Zorv.Tour;

sealed class ForgeStops() : Stops("forge")
{
    /// <summary>
    /// Held in static fields because several groups use them; the groups themselves are properties
    /// and build their stops anew on each read.
    /// </summary>
    static readonly Setup Restyled = Demo.Restyled();
    static readonly Setup Classic = Demo.Classic();

    protected override IEnumerable<Stop> All => [.. Benches, .. Workshop, .. Recipes, .. FortuneTeller, .. Work, .. Unlinked];

    /// <summary>
    /// Covers tab 0, the anvils, and tab 1, melting. Two stops withhold the rows' art: anvil-grid
    /// lacks only that, while anvils-bare withholds three patterns more.
    /// </summary>
    static IEnumerable<Stop> Benches =>
    [
        new("anvils", game => Forge(game)),
        new("job", game => Forge(game).Tap("Incudine1"), Restyled),
        new("melting", game => Forge(game, 1), Restyled),
        new("melt-picker", game => Forge(game, 1).Tap("Incudine1"), Restyled),
        new("melt-nothing", game => Forge(game, 1).Tap("Incudine1"), Restyled.Given(Strip)),
        new("anvil-grid", game => Forge(game).Wait(2), Restyled.Without("V5/pk/fuc_riga_*")),
        new("anvils-bare", game => Forge(game),
            Restyled.Without("V5/pk/fuc_riga_*", "V5/kk/incudine*", "V5/kk/anello_fuoco", "V5/kk/targa")),
        new("anvils-classic", game => Forge(game), Classic),
        new("melt-list-classic", game => Forge(game, 1).Tap("Nuovo"), Classic),
        new("finish-now-asks-classic", game => Forge(game).Tap("Subito"), Classic),
    ];

    /// <summary>
    /// Covers tab 2, materials and gems, and tab 3, repairs. The stop repair-done has to wait after
    /// its tap before it scrolls back to the same button, which by then is listed as inert.
    /// </summary>
    static IEnumerable<Stop> Workshop =>
    [
        new("materials", game => Forge(game, 2)) { Inert = ["MatAlza4"] },
        new("gems", game => Forge(game, 2).ScrollTo("GemV11"), Restyled),
        new("materials-classic", game => Forge(game, 2), Classic),
        new("raise-asks", game => Forge(game, 2).Tap("MatAlza3")),
        new("repair", game => Forge(game, 3)),
        new("repair-sheet", game => Forge(game, 3).ScrollTo("Tutto"), Restyled),
        new("repair-nothing", game => Forge(game, 3), Restyled.Given(Strip)),
        new("repair-classic", game => Forge(game, 3).ScrollToEnd(), Classic),
        new("repair-done", game => Forge(game, 3).Tap("Ripara").Wait(3.5f).ScrollTo("Ripara")) { Inert = ["Ripara"] },
    ];

    /// <summary>
    /// A quote needs a complete recipe, so quote and quote-wanting start from Compose. The latter
    /// then taps Mat5 with the hero's gems cleared by the setup, while quote-classic skips the taps
    /// and opens ForgiaProva with 3.
    /// </summary>
    static IEnumerable<Stop> Recipes =>
    [
        new("recipe", game => Forge(game).Tap("Incudine2"), Restyled) { Inert = ["Sigillo"] },
        new("bases", game => Forge(game).Tap("Incudine2").Tap("Voce1").Tap("Base1").Tap("Voce1"), Restyled),
        new("scrolls", game => Compose(game).Tap("Voce2"), Restyled),
        new("quote", game => Compose(game), Restyled),
        new("quote-wanting", game => Compose(game).Tap("Mat5").ScrollTo("Sigillo"),
            Restyled.Given(hero => hero.State<Stores>().Gems.Clear())),
        new("recipe-classic", game => Forge(game).Tap("Nuovo"), Classic),
        new("bases-classic", game => Forge(game).Tap("Nuovo").Tap("Voce1").Tap("Tipo2"), Classic),
        new("scrolls-classic", game => Forge(game).Tap("Nuovo").Tap("Voce0"), Classic),
        new("quote-classic", game => game.Open("ForgiaProva", 3), Classic),
    ];

    /// <summary>
    /// The stop teller-closed lowers the hero to level 4 but taps the same way in, so Teller's path
    /// must stay open at that level.
    /// </summary>
    static IEnumerable<Stop> FortuneTeller =>
    [
        new("teller", game => Teller(game)),
        new("teller-rules", game => Teller(game).ScrollToEnd(), Restyled),
        new("teller-chooser", game => Teller(game).Tap("Casella0"), Restyled),
        new("teller-closed", game => Teller(game), Restyled.Given(hero => hero.Level = 4)),
        new("teller-nothing", game => Teller(game), Restyled.Given(Strip)),
        new("teller-classic", game => Teller(game), Classic),
        new("teller-chooser-unpainted", game => Teller(game).Tap("Casella1"), Restyled.Without("V5/pk/crom_pannello")),
    ];

    /// <summary>
    /// Sigillo is tapped once to start a shift and a second time to get to work-stop. For
    /// work-capped the reply to GET stato is edited ahead of the path: with a maximum of 3 hours,
    /// Ore4 lies beyond the limit and is listed as inert.
    /// </summary>
    static IEnumerable<Stop> Work =>
    [
        new("work", game => Board(game)),
        new("working", game => Board(game).Tap("Ore3").Tap("Sigillo"), Restyled),
        new("work-stop", game => Board(game).Tap("Sigillo").Tap("Sigillo"), Restyled),
        new("work-unpainted", game => Board(game), Restyled.Without("V5/kk/lav_ore_*")),
        new("work-classic", game => Board(game), Classic),
        new("work-capped", game => Board(game), Demo.Before(game => game.Wire.Edit("GET stato", CapTheShift))) { Inert = ["Ore4"] },
        new("working-classic", game => Board(game).Tap("Lavora"), Classic),
        new("work-while-praying", game => Board(game).Tap("Ore3").Tap("Sigillo"), Restyled.Given(Praying)),
    ];

    /// <summary>
    /// In all-in-one-quote the helpers nest: Compose runs first, then AllInOne opens on the recipe
    /// it left. Both affix stops open with "prefisso"; the suffixes are reached from there through
    /// Tab1.
    /// </summary>
    static IEnumerable<Stop> Unlinked =>
    [
        new("all-in-one-ready", game => AllInOne(game)),
        new("all-in-one-busy", game => AllInOne(game).Tap("Tocca1")),
        new("all-in-one-recipe", game => AllInOne(game).Tap("Tocca3")),
        new("all-in-one-quote", game => AllInOne(Compose(game)).Tap("Tocca2"), Restyled),
        new("prefixes", game => game.Do(main => main.ApriAffissi("prefisso")), Demo.Given(hero => hero.Level = 10)),
        new("suffixes-classic", game => game.Do(main => main.ApriAffissi("prefisso")).Tap("Tab1"), Classic),
    ];

    public static GameSession Forge(GameSession game, int tab = 0)
    {
        // Tap acts on the session it is called on, so the chain's result can be dropped and game
        // itself returned.
        game.Tap("Btn_Menu").Tap("Menu_Fucina");
        // The menu already opens on tab 0, so that one needs no tap; Forge(game, 3) taps
        // "Scheda3".
        return tab == 0 ? game : game.Tap("Scheda" + tab);
    }

    /// <summary>A base between two scrolls, on the demo hero's first free anvil.</summary>
    public static GameSession Compose(GameSession game) =>
        Forge(game).Tap("Incudine2").Tap("Voce1").Tap("Base2").Tap("Voce0").Tap("Tendina/R1").Tap("Voce2").Tap("Tendina/R2");

    public static GameSession Teller(GameSession game) => game.Tap("Nav_Citta").Tap("Targa_Cromante");

    public static GameSession Board(GameSession game) => game.Tap("Btn_Menu").Tap("Menu_Lavoro");

    public static GameSession AllInOne(GameSession game) => game.Do(main => main.ApriFucinaG());

    /// <summary>
    /// Shared by the melting, repair and teller stops, which show their pages with nothing to work
    /// on.
    /// </summary>
    static void Strip(Hero hero) => hero.Inventory.Items.Clear();

    /// <summary>
    /// Until is reckoned on the kingdom's clock and agrees with Hours: a prayer of 2 hours that
    /// ends 2 hours from now, so it is still running when the stop tries to start work.
    /// </summary>
    static void Praying(Hero hero) => hero.Kingdom.Add(new Prayer { Id = hero.Id, Hours = 2, Until = hero.Kingdom.Now.AddHours(2) });

    /// <summary>Shifts of up to three hours.</summary>
    static void CapTheShift(System.Text.Json.Nodes.JsonNode reply) => reply["personaggio"]!["lavoro_ore_max"] = 3;
}
