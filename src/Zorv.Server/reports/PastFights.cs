/*
 * Gives the demo hero a history when a kingdom is seeded. For each age in HoursAgo, Seed runs six
 * kinds of fight, files the reports and moves them back in time, 36 in all. Each fight method
 * picks an opponent and passes the result to Tell, which works out the hero's side and the spoils
 * and makes the Report. The spoils are written into the report and not paid out. Report.File does
 * not touch the tally, so FillTally sets the totals at the end.
 */
namespace Zorv.Server;

/// <summary>The demo hero's last few days. The fights are really fought, but leave nothing behind except their reports.</summary>
sealed class PastFights(Hero hero)
{
    /// <summary>Each kind gets a fight at each of these many hours ago, the oldest first.</summary>
    static readonly double[] HoursAgo = [75, 29, 26, 3.4, 1.7, .3];

    readonly Kingdom kingdom = hero.Kingdom;
    /// <summary>
    /// The last place in the atlas's order that the hero's level reaches. Last throws when there is
    /// none.
    /// </summary>
    readonly Place place = Atlas.Places.Last(place => place.Level <= hero.Level);

    /// <summary>
    /// Rivals come from other factions, those closest to five levels above the hero first: for a
    /// hero of level 20, a rival of level 25 scores 0, and rivals of 20 and 30 both score 5. Raid
    /// reads up to index 5 + 2, so at least eight rivals must exist.
    /// </summary>
    readonly List<Hero> rivals =
    [
        .. hero.Kingdom.Where<Hero>(other => other.Faction != hero.Faction).OrderBy(other => Math.Abs(other.Level - hero.Level - 5)),
    ];

    // After every other feature, so that the hero fights with all that they have given.
    [On(Order = 200)]
    static void Seed(Seeding seeding)
    {
        var hero = seeding.Kingdom.DemoHero();
        var past = new PastFights(hero);
        Func<int, Report>[] kinds = [past.Expedition, past.Room, past.Duel, past.Match, past.Defence, past.Raid];
        foreach (var (i, hours) in HoursAgo.Index())
        {
            foreach (var (k, fight) in kinds.Index())
            {
                var report = Report.File(hero, fight(i));
                // Must follow Report.File, which sets Created to the present. The seven minutes
                // per kind keep one round's fights apart: the raid of the 3.4 hour round, with k =
                // 5, lands 3 hours 59 minutes ago.
                report.Created -= TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(7 * k);
                // Keeps the seeded defences off the badge, which counts unseen ones.
                report.Seen = true;
            }
        }
        past.FillTally();
    }

    Report Expedition(int i)
    {
        var monster = new Monster(place, i % 2);
        var fight = Fight.Duel(kingdom.Random, Fighter.Rested(hero), monster.Fighter());
        return Tell(fight, FightKind.Expedition, monster.Level, new { luogo_id = place.Id }, loot: i % 3 == 2);
    }

    Report Room(int i)
    {
        var dungeon = Atlas.Dungeons.WithId(place.Id - 1);
        // Walks through the dungeon's last six rooms, counted from 0: with ten rooms, i from 0 to
        // 5 gives 4 to 9, shown as 5 to 10. In a shorter dungeon the first fights share room 0.
        var room = Math.Max(0, dungeon.Rooms - HoursAgo.Length + i);
        var enemy = dungeon.FighterIn(room, advanced: false);
        var fight = Fight.Battle(kingdom.Random, Fighter.SquadOf(hero), [enemy]);
        var details = new { segreta = true, luogo_id = dungeon.Id, stanza = room + 1, stanze = dungeon.Rooms };
        return Tell(fight, FightKind.Dungeon, enemy.Values.Level, details, loot: i % 3 == 2);
    }

    Report Duel(int i) =>
        Tell(Fight.Duel(kingdom.Random, Fighter.Rested(hero), Fighter.Rested(rivals[i])), FightKind.Arena, rivals[i].Level);

    Report Match(int i) => Tell(Battle(hero, rivals[i]), FightKind.Circus, rivals[i].Level, new { circus = true });

    Report Defence(int i)
    {
        // Shifted by one, and by two in Raid, so that a round's defence and raid meet other rivals
        // than its duel and match.
        var rival = rivals[i + 1];
        // The attacker goes first, so the hero stands on side 1 here. Rounds 0 and 3 are squad
        // battles, the others duels.
        var fight = i % 3 == 0 ? Battle(rival, hero) : Fight.Duel(kingdom.Random, Fighter.Rested(rival), Fighter.Rested(hero));
        return Tell(fight, FightKind.Defence, rival.Level);
    }

    Report Raid(int i)
    {
        var (rival, defending) = (rivals[i + 2], i % 2 == 0);
        var fight = defending ? Battle(rival, hero) : Battle(hero, rival);
        // Crowns are lost on the road only in a raid that the hero led and won.
        var lostOnTheRoad = !defending && fight.Won ? Progression.Crowns(rival.Level) / 10 : 0;
        return Tell(fight, FightKind.Raid, rival.Level, new { razzia = true, trasporto = lostOnTheRoad, vendetta = !defending });
    }

    Fight Battle(Hero attacker, Hero defender) => Fight.Battle(kingdom.Random, Fighter.SquadOf(attacker), Fighter.SquadOf(defender));

    Report Tell(Fight fight, FightKind kind, int enemyLevel, object? extra = null, bool loot = false)
    {
        // Side 0 is the attacker. The hero is on it when its first fighter is theirs.
        var side = fight.Sides[0][0].Hero == hero ? 0 : 1;
        // An attacker who wins earns spoils, and a defender who wins gets none. The loot is made
        // just to be shown: the report keeps its record, and the item never reaches the backpack.
        var spoils = (side, won: fight.Winner == side) switch
        {
            (0, true) => Spoils.ForBeating(hero, enemyLevel) with { Loot = loot ? kingdom.RandomItem(enemyLevel, rarity: 3) : null },
            (1, false) => new Spoils { CrownsLost = Progression.Crowns(enemyLevel) },
            _ => Spoils.None,
        };
        // Report has no properties for lost crowns, glory or the item itself, so they travel in
        // the details.
        var rewards = new { oro_perso = spoils.CrownsLost, gloria = spoils.Glory, oggetto = spoils.Loot?.Record() };
        return Report.Of(fight, side, kind, spoils, fight.Details(side).With(rewards).With(extra));
    }

    /// <summary>The wins agree with the monsters and the dungeons that the hero is known to have beaten.</summary>
    void FillTally()
    {
        var tally = hero.State<FightTally>();
        // A finished descent counts every room of its dungeon: two through a dungeon of five rooms
        // make ten wins. Needs the state that other features seed, hence the late order of Seed.
        var rooms = hero.State<Delving>().Descents.Sum(entry => entry.Value.Finished * Atlas.Dungeons.WithId(entry.Key).Rooms);
        (FightKind Kind, int Won, int Lost)[] counts =
        [
            (FightKind.Expedition, hero.State<Bestiary>().Victories.Values.Sum(), 64),
            (FightKind.Dungeon, rooms, 37),
            (FightKind.Arena, 132, 58),
            (FightKind.Circus, 71, 44),
        ];
        // Replaces the counts instead of adding to them. Defences and raids are not set here.
        foreach (var (kind, won, lost) in counts)
            (tally.Won[kind], tally.Lost[kind]) = (won, lost);
    }
}
