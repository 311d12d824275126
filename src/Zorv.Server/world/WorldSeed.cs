/*
 * Fills a kingdom that is being seeded through two handlers of Seeding: one ranks its heroes in
 * the arena and circus ladders, the other writes a past into the demo hero's states.
 */
namespace Zorv.Server;

static class WorldSeed
{
    [On]
    static void RankTheInhabitants(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        // Ladder.Enter puts a newcomer at the bottom, so the order of entry becomes the ranking:
        // highest level first, and seeded heroes ahead at equal level.
        var heroes = kingdom.All<Hero>().OrderByDescending(hero => hero.Level).ThenByDescending(hero => hero.IsSeeded).ToList();
        foreach (var kind in Ladder.Kinds)
        {
            foreach (var hero in heroes.Where(hero => hero.Level >= Progression.UnlockLevel(kind)))
                Ladder.Enter(hero, kind).PoolEmptied = kingdom.Now.AddHours(-6);
        }
    }

    /// <summary>The demo hero has cleared all that lies behind, and is half-way through the furthest place.</summary>
    [On]
    static void TellTheDemoHerosPast(Seeding seeding)
    {
        var hero = seeding.Kingdom.DemoHero();
        var bestiary = hero.State<Bestiary>();
        var places = Atlas.Places.Where(place => place.Level <= hero.Level).ToList();
        hero.State<Whereabouts>().RegionId = places[^1].Region.Id;
        foreach (var monster in places.SelectMany(place => place.Monsters).SkipLast(2))
        {
            // Gives 3 to 22 victories by id: monster 10 gets 3 + 70 % 20 = 13.
            bestiary.Victories[monster.Id] = 3 + monster.Id * 7 % 20;
            bestiary.Secrets[monster.Id] = [.. Enumerable.Range(0, monster.Id % 3 + 1)];
        }

        var delving = hero.State<Delving>();
        foreach (var place in places.SkipLast(2))
            delving.Descents[place.Id] = new Descent { Finished = 1 + place.Id % 3 };
        delving.Descents[places[^1].Id] = new Descent { Room = 2 };
    }
}
