/*
 * Fills in the demo hero's tasks, honours, favour, missions and login streak while the world is
 * seeded. It sets progress and collected marks straight on the hero's states and not through the
 * requests, so no prizes are paid on the way.
 */
namespace Zorv.Server;

/// <summary>The demo hero has something under way, and something to collect, on every tab.</summary>
static class PantheonSeed
{
    /// <summary>After the hero's past fights, which the achievements count.</summary>
    [On(Order = 300)]
    static void TellTheDemoHerosDevotion(Seeding seeding)
    {
        var hero = seeding.Kingdom.DemoHero();
        SeedTasks(hero.State<TaskBoard>());
        SeedHonours(hero.State<Honours>());

        int[] favours = [85, 40, 12, 160, 25, 0];
        // Zip pairs by position in God.All, so Kaen gets 85 and Yomi 0. Reordering the gods moves
        // the amounts.
        hero.State<Favour>().ByGod = God.All.Zip(favours).ToDictionary(pair => pair.First.Id, pair => pair.Second);

        var missions = DailyMissions.Of(hero).Missions;
        // The first two missions are complete, the third stands at half and the fourth at a third,
        // rounded down.
        foreach (var (i, mission) in missions.Index())
            mission.Progress = i < 2 ? mission.Amount : mission.Amount / i;
        missions[0].IsCollected = true;

        // Day 3 collected yesterday makes day 4 the gift that can be collected today.
        var streak = hero.State<LoginStreak>();
        (streak.LastDay, streak.LastCollected) = (3, seeding.Kingdom.Now.AddDays(-1));
    }

    static void SeedTasks(TaskBoard board)
    {
        var now = board.Kingdom.Now;
        (string God, Feat Feat, int Amount, bool Timed, DateTimeOffset? Accepted, int Progress)[] tasks =
        [
            ("kaen", Feat.Arena, 2, false, now, 2),
            ("iwao", Feat.Dungeon, 4, true, now.AddMinutes(-35), 1),
            ("tsuki", Feat.Expedition, 3, false, null, 0),
            ("hayate", Feat.Boss, 2, true, null, 0),
            ("hikari", Feat.Loot, 3, false, null, 0),
        ];
        foreach (var seed in tasks)
        {
            // Offer sets the id and the level and dates the offers today, so opening the board
            // does not clear them. Three stay offers, as many as Replenish wants, so it adds none.
            var task = board.Offer(God.WithId(seed.God), seed.Feat, seed.Amount, seed.Timed);
            (task.Accepted, task.Progress) = (seed.Accepted, seed.Progress);
        }
    }

    /// <summary>All that was reached has been collected, but for the latest step in level.</summary>
    static void SeedHonours(Honours honours)
    {
        honours.Feats = new() { [Feat.Work] = 62, [Feat.Loot] = 214, [Feat.Purchase] = 47 };
        honours.Steps = Achievement.All.ToDictionary(achievement => achievement.Id, achievement => achievement.StepsReached(honours.Hero));
        var level = Achievement.All[0];
        // One step back leaves the newest level step to collect. It must come before the title,
        // which is read from the lowered count.
        honours.Steps[level.Id]--;
        honours.Title = level.Title(honours.Steps[level.Id] - 1);
    }
}
