/*
 * Fills in the alliances already in the kingdom when the world is seeded. Seed gives each one its
 * settings, crowns and building levels, and the demo hero's alliance then has some of these
 * replaced by fixed values. Gifts, warehouse and hall talk follow, all dated back from the
 * kingdom's present time. The warehouse and the hall draw on seeded members only and need at least
 * one in each alliance.
 */
namespace Zorv.Server;

/// <summary>Gives the alliances that the world begins with a past: buildings, gifts, a stocked warehouse and some talk.</summary>
static class AllianceSeeding
{
    const int DemoBank = 46_500;

    // The temple is left for the player to build, and the warehouse shows a finished building.
    static readonly Dictionary<BuildingKind, int> DemoBuildings = new()
    {
        [BuildingKind.Forum] = 9,
        [BuildingKind.Bank] = 6,
        [BuildingKind.Warehouse] = 10,
        [BuildingKind.Market] = 5,
        [BuildingKind.WarHall] = 5,
        [BuildingKind.TrainingGround] = 3,
        [BuildingKind.Baths] = 2,
        [BuildingKind.Villa] = 5,
        [BuildingKind.Library] = 4,
        [BuildingKind.Prison] = 4,
    };

    /// <summary>
    /// Each number is looked up among Atlas.Dungeons, so it must be the id of a dungeon there.
    /// </summary>
    static readonly (int Dungeon, bool Advanced)[] DemoPrisoners = [(15, false), (9, true)];

    static readonly string[] Messages =
    [
        "Colpite il boss ogni giorno e donate quello che potete: il prossimo cantiere è il Tempio.",
        "Chi si alza presto ha già vinto.",
        "Pazienza e lame affilate.",
        "Cerchiamo guerrieri fedeli.",
        "Le nostre ossa non si piegano.",
        "Si combatte solo di notte.",
        "Un corvo non vola mai da solo.",
        "Nella nebbia c'è posto per tutti.",
    ];

    /// <summary>
    /// SeedHall gives the last line to the leader and the others to the members in turn, so a line
    /// added at the end becomes the leader's.
    /// </summary>
    static readonly string[] Talk =
    [
        "Buongiorno a tutti! :1f44b:",
        "Ho lasciato qualcosa nel magazzino, servitevi pure.",
        "Grazie! Stasera ci sono per l'assedio :2694:",
        "Il boss vacilla: usate le chiavi!",
        "Ancora qualche corona e il cantiere parte :1f4b0:",
    ];

    /// <summary>
    /// In order of deposit, oldest first. SeedWarehouse derives the times from the length and hands
    /// out the third from the end, here the armour.
    /// </summary>
    static readonly ItemType[] Stock =
    [
        ItemType.Gloves, ItemType.Potion, ItemType.Food, ItemType.Weapon, ItemType.Ring,
        ItemType.Shield, ItemType.Armour, ItemType.Helmet, ItemType.Weapon,
    ];

    /// <summary>
    /// This handler founds nothing, so it must run after the alliances have been added.
    /// </summary>
    [On(Order = 30)]
    static void Seed(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        foreach (var (i, alliance) in kingdom.All<Alliance>().Index())
        {
            alliance.Message = Messages[i % Messages.Length];
            // Alliances at even positions take members on request. The least level of 10 falls on
            // positions 2, 6, 10 and so on, which are all even, so those alliances also ask for a
            // request.
            alliance.Entry = i % 2 == 0 ? Entry.OnRequest : Entry.Free;
            alliance.LeastLevel = i % 4 == 2 ? 10 : 0;
            alliance.Bank = kingdom.Random.Between(8, 60) * 1_000;
            alliance.Buildings = Building.All.ToDictionary(building => building.Kind, _ => kingdom.Random.Between(1, 6));
            // This comes after the general values, which it overwrites, and before the hall, whose
            // chronicle quotes the bank's level.
            if (alliance.Leader == kingdom.DemoHero())
                SeedDemo(alliance);
            SeedGifts(alliance);
            SeedWarehouse(alliance);
            SeedHall(alliance);
        }
    }

    static void SeedDemo(Alliance alliance)
    {
        (alliance.Bank, alliance.Buildings) = (DemoBank, new(DemoBuildings));
        // The list is empty when no hero of the faction is without an alliance, and the demo then
        // starts with no applicants.
        var free = alliance.Kingdom.Latest<Hero>(1, hero => hero.AllianceId == 0 && hero.Faction == alliance.Faction);
        alliance.Applicants = [.. free.Select(hero => hero.Id)];
        foreach (var (place, advanced) in DemoPrisoners)
        {
            var dungeon = Atlas.Dungeons.WithId(place);
            var (name, image, level) = dungeon.EnemyIn(dungeon.Rooms - 1, advanced);
            alliance.Imprison(new Prisoner(place, advanced, dungeon.Name, name, image, level));
        }
    }

    static void SeedGifts(Alliance alliance)
    {
        var kingdom = alliance.Kingdom;
        foreach (var (i, hero) in alliance.Heroes.Index())
        {
            var crowns = hero.Level * kingdom.Random.Between(2, 6) * 50;
            // The minus binds before the remainder, so the days run 0, -1, -2, 0, -1 for the first
            // five heroes. The gift is only a record here and leaves the alliance's bank as it is.
            kingdom.Add(new Donation { HeroId = hero.Id, AllianceId = alliance.Id, Crowns = crowns, Given = kingdom.Now.AddDays(-i % 3) });
        }
    }

    static void SeedWarehouse(Alliance alliance)
    {
        var (kingdom, warehouse, members) = (alliance.Kingdom, Warehouse.Of(alliance), Mates(alliance));
        foreach (var (i, type) in Stock.Index())
        {
            // With nine items the deposits run from 73 hours ago to 1 hour ago, nine hours apart.
            // The item handed out came in 19 hours ago and leaves 18 hours ago, before the next
            // deposit.
            var (hero, when) = (members[i % members.Count], kingdom.Now.AddHours(9 * (i - Stock.Length) + 8));
            var item = kingdom.RandomItem(hero.Level, type, type == ItemType.Food ? 0 : i % 5);
            warehouse.Store(hero, item, when);
            if (i == Stock.Length - 3)
                warehouse.Hand(members[0], item.Id, when.AddHours(1));
        }
    }

    static void SeedHall(Alliance alliance)
    {
        var members = Mates(alliance);
        var bank = Building.Of(BuildingKind.Bank);
        // Listed oldest first, because the loop below dates the entries by position.
        List<HallEntry> entries =
        [
            alliance.Chronicle($"{members[^1].Name} si unisce all'alleanza."),
            alliance.Chronicle($"{bank.Name} al livello {alliance.LevelOf(bank.Kind)}!"),
            .. Talk.Select((line, i) => alliance.Say(i == Talk.Length - 1 ? alliance.Leader! : members[i % members.Count], line)),
        ];
        // Replaces the time of writing: seven entries run from 119 to 17 minutes ago, 17 minutes
        // apart.
        foreach (var (i, entry) in entries.Index())
            entry.Written = alliance.Kingdom.Now.AddMinutes(17 * (i - entries.Count));
    }

    /// <summary>
    /// A list rather than a query, since callers index it and take its count.
    /// </summary>
    static List<Hero> Mates(Alliance alliance) => [.. alliance.Heroes.Where(hero => hero.IsSeeded)];
}
