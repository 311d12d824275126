/*
 * Lists the stops for the house, its raids and the dragon's lair. Home opens the house, Lair goes
 * on from there, and the raids are opened from the house or directly. Setups prepare the server's
 * hero beforehand: StartSite puts a building site under way, AtStep sets how far the search for
 * the nest has come, and a further Given adds one more change to either kind of setup.
 */
using Zorv.Server;

namespace Zorv.Tour;

/// <summary>No control leads to the house, so these stops call its opener.</summary>
sealed class HouseStops() : Stops("faction")
{
    static Setup Necromancer => Demo.Given(hero => hero.Faction = Faction.Necromancer);

    /// <summary>
    /// Level 7 is too low for these pages: it serves the closed house, the closed raids and the far
    /// dragon.
    /// </summary>
    static Setup Young => Demo.Given(hero => hero.Level = 7);

    /// <summary>
    /// The inside of the house is reached by the same path as the outside, only with the
    /// V5/Casa/esterno_* art withheld. Both dragon-egg and dragon-brooding start with three steps
    /// done, but the first has no lair, while the second taps Cova and moves the clock five hours
    /// on.
    /// </summary>
    protected override IEnumerable<Stop> All =>
    [
        new("house", game => Home(game)),
        new("house-site", game => Home(game).Swipe(100, 600, 300, 600), Demo.Given(StartSite)),
        new("house-necromancer", game => Home(game), Necromancer),
        new("house-inside", game => Home(game), Demo.Without("V5/Casa/esterno_*")),
        new("house-inside-necromancer", game => Home(game).Swipe(380, 700, 20, 700), Necromancer.Without("V5/Casa/esterno_*")),
        new("house-building", game => Home(game).Tap("Targa_cassaforte")),
        new("house-building-during-site", game => Home(game).Tap("Targa_torri"), Demo.Given(StartSite)) { Inert = ["Mig"] },
        new("house-building-blocked", game => Home(game).Tap("Targa_dimora")),
        new("house-closed", game => Home(game), Young),
        new("house-list", game => OlderList(game), Demo.Given(StartSite)) { Inert = ["Edificio_cassaforte/Mig"] },
        new("raids", game => Home(game).Tap("Razzie")) { Inert = ["B833_0/Att"] },
        new("raids-closed", game => game.Open("ApriRazzie"), Young),
        new("raids-report", game => Home(game).Tap("Razzie").Tap("Porta Homura").Tap("Att")),
        new("raids-waiting", game => Home(game).Tap("Razzie").Tap("Porta Homura").Tap("Razzia").Open("ApriRazzie").Tap("Rinnova"))
        {
            Inert = ["Stato/Rinnova", "Stato/Drago", "Razzia"],
        },
        new("raids-nobody", game => game.Open("ApriRazzie"), Demo.Given(hero => hero.Level = 90)),
        new("dragon", game => Lair(game)),
        new("dragon-classic", game => Lair(game), Demo.Classic()),
        new("dragon-penniless", game => Lair(game), Demo.Given(hero => hero.Crowns = 0)) { Inert = ["Nutri0"] },
        new("dragon-far", game => game.Open("ApriDrago"), Young),
        new("dragon-quest", game => Lair(game), AtStep(0).Given(hero => Dragon.Of(hero).Victories = 4)),
        new("dragon-offering", game => Lair(game), AtStep(2)),
        new("dragon-egg", game => Lair(game), AtStep(3).Given(hero => House.Of(hero).Levels.Remove(HousePart.Lair))),
        new("dragon-brooding", game => Lair(game).Tap("Cova").Jump(TimeSpan.FromHours(5)), AtStep(3)),
        new("dragon-cramped", game => Lair(game), Demo.Given(hero => Dragon.Of(hero).Stage = 3)),
        new("dragon-bone", game => Lair(game), Necromancer.Given(hero => Dragon.Of(hero).Stage = Dragon.Stages)),
    ];

    public static GameSession Home(GameSession game) => game.Open("ApriCasa");

    public static GameSession Lair(GameSession game) => Home(game).Tap("Drago");

    /// <summary>
    /// Requests casa and hands the reply to CasaElencoVecchio, so the older list is drawn without
    /// going through ApriCasa.
    /// </summary>
    public static GameSession OlderList(GameSession game) => game.Do(main => ZorvApi.Io.Get("casa", main.CasaElencoVecchio));

    /// <summary>The demo hero without a dragon, and with so many steps of the search for its nest done.</summary>
    public static Setup AtStep(int done) => Demo.Given(hero =>
    {
        // The demo hero already has a dragon, so Stage and Food go back to 0 along with the step
        // count; AtStep(3) leaves 3 steps, stage 0 and no food.
        var dragon = Dragon.Of(hero);
        (dragon.StepsDone, dragon.Stage, dragon.Food) = (done, 0, 0);
    });

    static void StartSite(Hero hero)
    {
        var (house, now) = (House.Of(hero), hero.Kingdom.Now);
        // The site began an hour ago and has 107 minutes to go, so 60 of its 167 minutes, about
        // 36%, are done. It builds the level after the present one.
        house.Site = new(HousePart.Towers, house.LevelOf(HousePart.Towers) + 1, now.AddHours(-1), now.AddMinutes(107));
        house.ShieldUntil = now.AddHours(3);
    }
}
