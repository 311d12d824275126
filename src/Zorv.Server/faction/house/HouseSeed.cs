/*
 * Fills a newly seeded kingdom with plausible houses and dragons. Seed first runs Build on the
 * heroes who have reached House.OpeningLevel, then sets the demo hero's house and dragon by hand
 * and adds a grudge against the hero of another faction nearest in level. The demo hero must come
 * last, because Build may already have drawn levels for the same house.
 */
namespace Zorv.Server;

/// <summary>The inhabitants' houses and dragons grow with their levels. The demo hero also has a score to settle.</summary>
static class HouseSeed
{
    static readonly string[] DragonNames = ["Ryujin", "Kurogane", "Homura", "Shiranui", "Mizuchi", "Ikazuchi"];

    [On]
    static void Seed(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        foreach (var hero in kingdom.Where<Hero>(hero => hero.Level >= House.OpeningLevel))
            Build(hero);

        var demo = kingdom.DemoHero();
        House.Of(demo).Levels = new()
        {
            [HousePart.Residence] = 12, [HousePart.Strongbox] = 11, [HousePart.Walls] = 9,
            [HousePart.Towers] = 8, [HousePart.Barracks] = 12, [HousePart.Lair] = 10,
        };
        var dragon = Dragon.Of(demo);
        (dragon.StepsDone, dragon.Stage, dragon.Name, dragon.Food) = (NestQuest.Steps.Length, 2, "Homura", 38_000);

        var raider = kingdom.Where<Hero>(hero => hero.Faction != demo.Faction).MinBy(hero => Math.Abs(hero.Level - demo.Level))!;
        kingdom.Add(new Grudge { HeroId = demo.Id, RaiderId = raider.Id, Crowns = 6_420, Expires = kingdom.Now + Raid.GrudgeLife * .7 });
    }

    static void Build(Hero hero)
    {
        // Seeding by hero id gives a hero the same draws on each run; a draw inserted earlier
        // shifts the later ones.
        var (house, dice) = (House.Of(hero), new Random(hero.Id));
        // One residence level per four hero levels stays within HeroLevelFor, which asks for
        // three: ten levels above the opening give 1 + 10 / 4 = 3, which needs only six.
        var residence = 1 + (hero.Level - House.OpeningLevel) / 4;
        house.Levels = Enum.GetValues<HousePart>().ToDictionary(part => part, _ => dice.Between(residence / 3, residence));
        house.Levels[HousePart.Residence] = residence;
        if (dice.Chance(20))
            house.ShieldUntil = hero.Kingdom.Now.AddHours(dice.Between(1, 4));
        if (hero.Level < Dragon.OpeningLevel || dice.Chance(40))
            return;

        var dragon = Dragon.Of(hero);
        (dragon.StepsDone, dragon.Stage, dragon.Name) = (NestQuest.Steps.Length, dragon.HighestStage, dice.Pick(DragonNames));
    }
}
