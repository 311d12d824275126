/*
 * Visits the hub, expeditions, places, traveller and training, mostly by tapping as a player
 * would. The route helpers build on one another: Traveller and TooEarly go through Expeditions,
 * which goes through Hub, so a renamed button in Hub breaks them all. Training has its own way in,
 * through the menu. Setups supply what taps alone can't, such as a new hero, a running wait or a
 * lack of crowns.
 */
using Zorv.Server;

namespace Zorv.Tour;

/// <summary>The hub, the places, the journeys and the training.</summary>
sealed class WorldStops() : Stops("world")
{
    /// <summary>A hero who has just been created, with nothing but the starting kit.</summary>
    public static Setup Novice => Demo with
    {
        Login = kingdom =>
        {
            // The account joins the kingdom before the hero is created on it. The result of Create
            // is not kept, because the session is issued for the account.
            var account = kingdom.Add(new Account());
            HeroCreation.Create(account, "Neria", Faction.Human, Sex.Female);
            return Session.Issue(account);
        },
    };

    /// <summary>
    /// Taps add up along a route: training presses Piu0 twice and Piu4 once, and place-locked opens
    /// Luogo0 and then moves on with Successivo.
    /// </summary>
    protected override IEnumerable<Stop> All =>
    [
        new("hub", game => Hub(game)),
        new("hub-novice", game => Hub(game), Novice),
        new("hub-plain", game => Hub(game), Demo.Without("V5/pk/comb_*", "V5/pm/*")),
        new("hub-classic", game => Hub(game), Demo.Classic()),

        new("expeditions", game => Expeditions(game)),
        new("expeditions-novice", game => Expeditions(game), Novice),
        new("expeditions-plain", game => Expeditions(game), Demo.Without("V5/pk/sped_*", "V5/Fondi/spedizioni_c")),
        new("expeditions-classic", game => Expeditions(game).ScrollTo("Luogo7"), Demo.Classic()),

        new("place", game => Expeditions(game).Tap("Luogo0"), Novice) { Inert = ["SuaSegreta", "Precedente"] },
        new("place-boss", game => Expeditions(game).Tap("Luogo2")) { Inert = ["Successivo"] },
        new("place-locked", game => Expeditions(game).Tap("Luogo0").Tap("Successivo"), Novice),
        new("place-classic", game => Expeditions(game).Tap("Luogo1"), Demo.Classic()),
        new("waiting", game => TooEarly(game), Resting),
        new("hourglass", game => TooEarly(game).Tap("Usa"), Resting),

        new("traveller", game => Traveller(game)),
        new("traveller-on-the-road", game => Traveller(game).Tap("Viaggia0")),
        new("traveller-far-on-the-road", game => Traveller(game).Tap("Viaggia0"), Demo.Given(hero => hero.Level = 50)) { Inert = ["Viaggia2"] },
        new("traveller-arrive", game => Traveller(game).Tap("Viaggia0").Tap("ArrivaSubito")),
        new("traveller-plain", game => Traveller(game), Demo.Classic().Without("V5/kk/*", "V5/Fondi/spedizioni_c")),

        new("training", game => Training(game).Tap("Piu0").Tap("Piu0").Tap("Piu4"), Demo.Restyled()),
        new("training-grid", game => Training(game).Tap("Piu0").Tap("Piu0"), Demo.Restyled().Without("V5/pk/al2_*")),
        new("training-rows", game => Training(game).Tap("Riga0/Piu"), Demo.Without("V5/pk/al_rotolo")),
        new("training-classic", game => Training(game).Tap("Riga0/Piu").ScrollTo("Allena"), Demo.Classic().Given(hero => hero.Crowns = 15)),
    ];

    /// <summary>
    /// Starts a 50-second expedition wait, so that the attack in TooEarly comes while it is still
    /// running. A stop that uses TooEarly needs this setup.
    /// </summary>
    static Setup Resting => Demo.Given(hero => hero.StartWait(FightKind.Expedition, TimeSpan.FromSeconds(50)));

    public static GameSession Hub(GameSession game) => game.Tap("Nav_Combatti");

    /// <summary>
    /// Comb_0/Vai is tapped on the hub, so Hub has to come first.
    /// </summary>
    public static GameSession Expeditions(GameSession game) => Hub(game).Tap("Comb_0/Vai");

    public static GameSession Traveller(GameSession game) => Expeditions(game).Tap("Viaggiatore");

    public static GameSession Training(GameSession game) => game.Tap("Btn_Menu").Tap("Menu_Allenamento");

    /// <summary>
    /// Stops at whatever the refused attack shows; the hourglass stop goes on from there by tapping
    /// Usa.
    /// </summary>
    static GameSession TooEarly(GameSession game) => Expeditions(game).Tap("Luogo0").Tap("Attacca");
}
