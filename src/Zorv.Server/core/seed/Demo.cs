namespace Zorv.Server;

/// <summary>The advanced hero of the demo and the tour. Each feature's own seeding adds what its pages need.</summary>
static class Demo
{
    public const string Name = "Kaito";
    public const int Level = 45;

    static readonly (ItemType Type, int Rarity)[] Backpack =
    [
        (ItemType.Weapon, 4),
        (ItemType.Helmet, 2),
        (ItemType.Ring, 5),
        (ItemType.Amulet, 1),
        (ItemType.Food, 0),
        (ItemType.Food, 0),
        (ItemType.Potion, 1),
        (ItemType.Scroll, 1),
        (ItemType.Contract, 3),
        (ItemType.Armour, 3),
        (ItemType.Shield, 1),
        (ItemType.Gloves, 0),
    ];

    public static Hero DemoHero(this Kingdom kingdom) => Hero.Named(kingdom, Name)!;

    public static void Add(Kingdom kingdom)
    {
        var hero = Inhabitants.Add(kingdom, Name, Faction.Human, Sex.Male, Level, rarity: 3);
        hero.Crowns = 248_500;
        hero.Crystals = 640;
        hero.Hourglasses = 25;
        hero.Experience = Progression.ExperienceToLeave(Level) * 3 / 5;
        foreach (var (i, item) in hero.Inventory.Worn.Index())
        {
            item.Rarity = 2 + i % 3;
            item.Wear = item.MaxDurability * i / 10;
        }

        // The last three go to the second page, which leaves room on the first to move things about.
        foreach (var (i, (type, rarity)) in Backpack.Index())
        {
            int? position = i < Backpack.Length - 3 ? null : Inventory.PageCells + i % 3 * 2;
            hero.Inventory.Stow(kingdom.RandomItem(Level, type, rarity), position);
        }

        foreach (var (i, costume) in Costume.All.Index())
            hero.Wardrobe.Pieces[costume.Id] = Math.Max(0, Costume.Pieces - i);
        hero.Wardrobe.Costume = Costume.All[0].Id;
        hero.Wardrobe.FramesBought = ["f03", "f06"];
        hero.SetLife(hero.Values.MaxLife * 3 / 4);
        hero.ExpeditionPoints.Spend(2);
    }
}
