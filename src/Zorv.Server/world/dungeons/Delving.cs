namespace Zorv.Server;

/// <summary>How far a hero has come in one dungeon.</summary>
sealed class Descent
{
    /// <summary>The room to fight next, from 0.</summary>
    public int Room { get; set; }

    public int Finished { get; set; }

    public bool Advanced { get; set; }
}

/// <summary>A hero's descents, by dungeon.</summary>
sealed class Delving : HeroState
{
    public Dictionary<int, Descent> Descents { get; set; } = [];

    /// <summary>The descent as it stands, without starting one.</summary>
    public Descent Peek(Dungeon dungeon) => Descents.GetValueOrDefault(dungeon.Id) ?? new();

    /// <summary>The descent to be changed. Refuses the request while the dungeon is closed to the hero.</summary>
    public Descent Enter(Dungeon dungeon)
    {
        Hero.RequireLevel(dungeon.Level);
        return Descents[dungeon.Id] = Peek(dungeon);
    }
}
