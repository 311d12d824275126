namespace Zorv.Server;

/// <summary>The heroes and alliances that a new kingdom begins with, so that a lone player has company at every level.</summary>
static class Inhabitants
{
    const int TopLevel = 60;

    /// <summary>Those below stay free, and so does every fifth hero: someone is left to invite or to ask to join.</summary>
    const int AllianceLevel = 4;

    // Men and women in turn. None is among the names that the creation page offers to a new player. "Zaino" is a word of the
    // interface too, and the tag "DRAGO" one in capitals: in English they show whether a page translates what players wrote.
    static readonly string[] Humans =
    [
        "Haruki", "Yumi", "Renzo", "Akane", "Sandro", "Chiyo", "Takeo", "Livia", "Ichiro", "Midori",
        "Corrado", "Hotaru", "Saburo", "Fiamma", "Kenshiro", "Asuka", "Brando", "Mizuki", "Hayato", "Ginevra",
        "Ryoma", "Kasumi", "Zaino", "Shizuka", "Munenori", "Isotta", "Katsuro", "Tsubaki", "Yoshimori", "Aurelia",
    ];

    static readonly string[] Necromancers =
    [
        "Ossian", "Nerissa", "Kuro", "Vespera", "Malachia", "Yomiko", "Draven", "Cinerea", "Gashira", "Morgause",
        "Tetro", "Ombretta", "Karasu", "Belladonna", "Zoltar", "Kagome", "Funesto", "Ecate", "Mukuro", "Silvana",
        "Baldassarre", "Kuzuha", "Caronte", "Nivea", "Gaikotsu", "Moira", "Azrakel", "Tenebra", "Magatsu", "Persefone",
    ];

    static readonly (string Name, string Tag, Faction Faction)[] Alliances =
    [
        ("Draghi Cremisi", "DRAGO", Faction.Human),
        ("Lame dell'Alba", "ALBA", Faction.Human),
        ("Clan della Gru", "GRU", Faction.Human),
        ("Guardia di Giada", "GIADA", Faction.Human),
        ("Ossa Nere", "OSSA", Faction.Necromancer),
        ("Luna Spenta", "LUNA", Faction.Necromancer),
        ("Corvi Funesti", "CORVI", Faction.Necromancer),
        ("Nebbia Eterna", "NEBB", Faction.Necromancer),
    ];

    /// <summary>A hero of the level, trained and equipped like a fair player; <paramref name="rarity"/> fixes that of the gear.</summary>
    public static Hero Add(Kingdom kingdom, string name, Faction faction, Sex sex, int level, int? rarity = null)
    {
        var random = kingdom.Random;
        var hero = HeroCreation.AddHero(kingdom.Add(new Account()), name, faction, sex);
        hero.Level = level;
        hero.Experience = random.Next(Progression.ExperienceToLeave(level) / 2);
        hero.Crowns = Progression.Crowns(level) * random.Between(5, 30);
        hero.Glory = level * level * random.Between(4, 9);
        hero.Prestige = level * random.Between(2, 12);
        hero.Created = kingdom.Now.AddDays(-2 * level);
        hero.Trained = Stats.ForAttributes(_ => 4 + level * random.Between(13, 23) / 10);

        // The young have not yet found something for every slot.
        hero.Inventory.Items.AddRange(Gear(kingdom, level, slots: 2 + level / 2, rarity));
        var companions = level < Progression.UnlockLevel(FightKind.Circus) ? 0 : Math.Min(Squad.Places - 1, 1 + level / 12);
        foreach (var kind in new[] { MercenaryKind.ShieldBearer, MercenaryKind.Healer, MercenaryKind.Ronin }.Take(companions))
            hero.Squad.Hire(Mercenary.Roll(random, level, rarity, kind)).Items.AddRange(Gear(kingdom, level, slots: 3, rarity - 1));
        return hero;
    }

    static List<Item> Gear(Kingdom kingdom, int level, int slots, int? rarity) =>
    [
        .. ItemTypes.Wearable.Take(slots).Select(type =>
            kingdom.RandomItem(level - kingdom.Random.Next(3), type, rarity is { } fixedAt ? Math.Max(0, fixedAt) : null) with
            {
                Slot = (Slot)type,
            }),
    ];

    [On(Order = 10)]
    static void SeedHeroes(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        Demo.Add(kingdom);
        foreach (var (names, faction) in new[] { (Humans, Faction.Human), (Necromancers, Faction.Necromancer) })
        {
            foreach (var (i, name) in names.Index())
            {
                // Crowded at the bottom, where a new player looks for rivals.
                var level = 1 + (int)((TopLevel - 1) * Math.Pow(i / (names.Length - 1.0), 1.5));
                var hero = Add(kingdom, name, faction, i % 2 == 0 ? Sex.Male : Sex.Female, level);
                hero.IsSeeded = true;
                hero.LastSeen = kingdom.Now.AddMinutes(-Math.Pow(2, kingdom.Random.Next(13)));
                Dress(hero);
            }
        }
    }

    static void Dress(Hero hero)
    {
        var random = hero.Kingdom.Random;
        if (hero.Level < AllianceLevel)
            return;
        hero.Wardrobe.Costume = random.Pick(Costume.All).Id;
        hero.Wardrobe.Pieces[hero.Wardrobe.Costume] = Math.Min(Costume.Pieces, 1 + hero.Level / 7);
        hero.Frame = random.Pick(Frame.All).Id;
        hero.Wardrobe.FramesBought.Add(hero.Frame);
    }

    [On(Order = 20)]
    static void SeedAlliances(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        foreach (var clans in Alliances.GroupBy(clan => clan.Faction))
        {
            // The demo hero is first in line, and so leads the first alliance.
            var recruits = new Queue<Hero>(kingdom.Where<Hero>(hero => hero.Faction == clans.Key && hero.Level >= AllianceLevel)
                .OrderBy(hero => hero.IsSeeded)
                .ThenByDescending(hero => hero.Level)
                .Where((_, i) => i % 5 != 4));
            var founded = clans.Select(clan => Alliance.Found(recruits.Dequeue(), clan.Name, clan.Tag)).ToList();
            founded.ForEach(alliance => alliance.Founded = alliance.Leader!.Created.AddDays(10));

            // The first alliance of a faction gets two recruits to the others' one.
            Alliance[] rota = [.. founded, founded[0]];
            foreach (var (i, hero) in recruits.Index())
                rota[i % rota.Length].Admit(hero, i < founded.Count ? Rank.Deputy : Rank.Member);
        }
    }
}
