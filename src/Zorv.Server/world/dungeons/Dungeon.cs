namespace Zorv.Server;

/// <summary>The rooms under a place: its own monsters, then their picked kin, and last the guardian. The squad fights there.</summary>
sealed record Dungeon(int Id, string Name, int Rooms, string Guardian)
{
    const int LevelsAbovePlace = 2;
    const int AdvancedLevels = 5;

    public Place Place => Atlas.Places.WithId(Id);

    public int Level => Place.Level + LevelsAbovePlace;

    public int Prestige(bool advanced) => (4 + Id + Rooms) * (advanced ? 2 : 1);

    /// <summary>The least rarity of the item for finishing.</summary>
    public static int PrizeRarity(bool advanced) => advanced ? 2 : 1;

    public (string Name, string Image, int Level) EnemyIn(int room, bool advanced)
    {
        var level = Level + room / 2 + (advanced ? AdvancedLevels : 0);
        var kinds = Place.MonsterNames.Length;
        if (room == Rooms - 1)
            return (Guardian, Place.Picture(kinds), level);
        var monster = new Monster(Place, room % kinds);
        return (room < kinds ? monster.Name : $"{monster.Name} d'élite", monster.Image, level);
    }

    /// <summary>A lone hero can clear the first dungeons; the deeper ones expect companions.</summary>
    public Fighter FighterIn(int room, bool advanced)
    {
        var (name, image, level) = EnemyIn(room, advanced);
        var power = .55 + Math.Min(.6, .04 * Id) + (room == Rooms - 1 ? .15 : 0);
        return Fighter.Monster(name, image, level, power);
    }
}
