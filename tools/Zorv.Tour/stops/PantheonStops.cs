/*
 * Lists the stops of the pantheon and the daily reward. EveryTab makes one stop per tab for a
 * given look, and Pages adds those that need a special state or further taps. All then puts
 * "pantheon-" before every name, so the names in Pages are written without it.
 */
using Zorv.Server;

namespace Zorv.Tour;

/// <summary>The pantheon's four tabs in their three looks, and the daily reward.</summary>
sealed class PantheonStops() : Stops("world")
{
    /// <summary>
    /// The index is the tab's number: EveryTab passes it to Pantheon and uses it to pick the row of
    /// NotYetDue, so both arrays must keep the same order and length.
    /// </summary>
    static readonly string[] Tabs = ["tasks", "gods", "missions", "achievements"];

    /// <summary>On each tab of the demo hero, a reward that is not yet due.</summary>
    static readonly string[][] NotYetDue = [[], [], ["Carta2/Ritira"], ["Carta1/Rit"]];

    /// <summary>
    /// The with expression copies the stop and changes only its name: "tasks" and "-classic" end up
    /// as "pantheon-tasks-classic".
    /// </summary>
    protected override IEnumerable<Stop> All => Pages.Select(stop => stop with { Name = "pantheon-" + stop.Name });

    static Stop[] Pages =>
    [
        .. EveryTab("", Demo),
        .. EveryTab("-classic", Demo.Classic()),
        .. EveryTab("-plain", Demo.Without("V5/pk/pb_tab", "Dei/*_busto")),
        new("tasks-novice", game => Pantheon(game), WorldStops.Novice),
        new("tasks-failed", game => Pantheon(game.Jump(TimeSpan.FromHours(1))).Tap("Acc", index: 1)) { Inert = ["Carta3/Acc"] },
        new("gods-prayed", game => Pantheon(game, 1).Tap("Dio3").Tap("Prega1")),
        .. ((int[])[1, 2, 4, 5]).Select(i => new Stop($"gods-{God.All[i].Id}", game => Pantheon(game, 1).Tap("Dio" + i))),
        new("missions-collected", game => Pantheon(game, 2).ScrollToEnd(), Demo.Given(CollectEveryMission)),
        new("achievements-novice", game => Pantheon(game, 3).ScrollToEnd(), WorldStops.Novice),
        new("daily-reward", game => DailyReward(game)),
        new("daily-reward-chest", game => DailyReward(game), Demo.Given(hero => hero.State<LoginStreak>().LastDay = 6)),
        new("daily-reward-classic", game => DailyReward(game), Demo.Classic()),
    ];

    public static GameSession Pantheon(GameSession game, int tab = 0)
    {
        game.Tap("Btn_Menu").Tap("Menu_Pantheon");
        // Tab 0 is open from the start and needs no tap; Pantheon(game, 3) taps "TabP3".
        return tab == 0 ? game : game.Tap("TabP" + tab);
    }

    public static GameSession DailyReward(GameSession game) => game.Restart(atLauncher: true).Tap("Gioca").Expect("Premio di accesso");

    static IEnumerable<Stop> EveryTab(string look, Setup setup) =>
        Tabs.Select((name, tab) => new Stop(name + look, game => Pantheon(game, tab), setup) { Inert = NotYetDue[tab] });

    /// <summary>
    /// Progress is raised to the full Amount as well, so that a collected mission is also a
    /// finished one.
    /// </summary>
    static void CollectEveryMission(Hero hero) =>
        DailyMissions.Of(hero).Missions.ForEach(mission => (mission.Progress, mission.IsCollected) = (mission.Amount, true));
}
