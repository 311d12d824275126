namespace Zorv.Server;

/// <summary>A stop of the expeditions: a chain of monsters, each unlocked by beating the one before. The last is the boss.</summary>
sealed record Place(int Id, string Name, params string[] MonsterNames)
{
    const int LevelsApart = 3;

    /// <summary>The hero level that opens it, which is also that of its first monster.</summary>
    public int Level => 1 + LevelsApart * (Id - 1);

    public Region Region => Atlas.Regions.First(region => Id <= region.LastPlace);

    public IEnumerable<Monster> Monsters => MonsterNames.Select((_, rank) => new Monster(this, rank));

    /// <summary>The picture of the monster of that rank; the rank after the boss's is the dungeon's guardian.</summary>
    public string Picture(int rank) => $"mostro_{Id}_{rank}";
}

/// <param name="Rank">The position in the place's chain, from 0.</param>
sealed record Monster(Place Place, int Rank)
{
    const int IdsPerPlace = 10;

    public int Id => Place.Id * IdsPerPlace + Rank;

    public string Name => Place.MonsterNames[Rank];

    public string Image => Place.Picture(Rank);

    public int Level => Place.Level + Rank;

    public bool IsBoss => Rank == Place.MonsterNames.Length - 1;

    public Monster? Previous => Rank == 0 ? null : this with { Rank = Rank - 1 };

    /// <summary>Refuses the request when there is no such monster.</summary>
    public static Monster WithId(int id) =>
        Atlas.Places.WithId(id / IdsPerPlace).Monsters.ElementAtOrDefault(id % IdsPerPlace) ?? throw new Refusal("err_non_trovato");

    /// <summary>The first places go easy on a hero who has neither equipment nor training yet.</summary>
    public Fighter Fighter() => Server.Fighter.Monster(Name, Image, Level, Math.Min(.7, .3 + .08 * Place.Id) + (IsBoss ? .15 : 0));
}
