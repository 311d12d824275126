namespace Zorv.Server;

// Queries answer in order of id, which is the order of arrival. A predicate only looks: it changes nothing and keeps nothing.
sealed partial class Kingdom
{
    readonly Dictionary<Type, Table> tables = [];

    public T? Find<T>(int id) where T : Entity => (T?)TableOf(typeof(T)).Find(id);

    public T? FindByKey<T>(string key) where T : Entity, IKeyed => (T?)TableOf(typeof(T)).FindByKey(key);

    /// <summary>Whether an entity of the type has the key, although it may count as absent: see <see cref="Table.HoldsKey"/>.</summary>
    public bool HoldsKey<T>(string key) where T : Entity, IKeyed => TableOf(typeof(T)).HoldsKey(key);

    /// <summary>The text of each row of the type that could not be read, by id: nothing is found, made or written in their place.</summary>
    public IReadOnlyDictionary<int, string> SetAside<T>() where T : Entity => TableOf(typeof(T)).SetAside;

    /// <summary>Whether a row of the type that could not be read seems to hold the key: see <see cref="Table.SetAsideWithKey"/>.</summary>
    public bool SetAsideWithKey<T>(string key) where T : Entity, IKeyed => TableOf(typeof(T)).SetAsideWithKey(key);

    /// <summary>A view kept beside the entities of a type: see <see cref="TableView"/>.</summary>
    public TView View<T, TView>() where T : Entity where TView : TableView, new() => TableOf(typeof(T)).View<TView>();

    /// <summary>Refuses the request when there is no such entity.</summary>
    public T Get<T>(int id) where T : Entity => Find<T>(id) ?? throw new Refusal("err_non_trovato");

    /// <summary>Those under the ids that are there, in the order given: one that is missing or counts as absent is left out.</summary>
    public List<T> FindEach<T>(IEnumerable<int> ids) where T : Entity => [.. ids.Select(Find<T>).OfType<T>()];

    public T? First<T>(Func<T, bool> match) where T : Entity => Peek<T>().FirstOrDefault(match) is { } found ? Find<T>(found.Id) : null;

    public List<T> Where<T>(Func<T, bool> match) where T : Entity => [.. Peek<T>().Where(match).Select(found => Get<T>(found.Id))];

    /// <summary>The newest few that match, newest first.</summary>
    public List<T> Latest<T>(int count, Func<T, bool> match) where T : Entity =>
        [.. Peek<T>().Reverse().Where(match).Take(count).Select(found => Get<T>(found.Id))];

    public List<T> All<T>() where T : Entity => Where<T>(_ => true);

    public bool Any<T>(Func<T, bool> match) where T : Entity => Peek<T>().Any(match);

    public int Count<T>(Func<T, bool> match) where T : Entity => Peek<T>().Count(match);

    /// <summary>The one entity of its type in the kingdom, created on first use.</summary>
    public T State<T>() where T : KingdomState, new() => Find<T>(1) ?? Add(new T { Id = 1 });

    /// <summary>Stores a new entity, and gives it an id unless it has one.</summary>
    public T Add<T>(T entity) where T : Entity
    {
        if (entity.Id == 0)
            entity.Id = NextId();
        TableOf(entity.GetType()).Add(entity);
        return entity;
    }

    public void Remove(Entity entity) => TableOf(entity.GetType()).Remove(entity.Id);

    public void RemoveWhere<T>(Func<T, bool> match) where T : Entity => Where(match).ForEach(Remove);

    /// <summary>
    /// The last id that the counter gives. No kingdom gives a billion: an id past it was written by something else, a damaged digit
    /// say, and the counter that moved past it would have no room left, so that every login after would fail.
    /// </summary>
    public const int TopId = 1_000_000_000;

    /// <summary>An id that nothing else in the kingdom has, for things that live inside an entity.</summary>
    /// <exception cref="OverflowException">Every id has been given.</exception>
    public int NextId() => State<IdCounter>().Last < TopId ? ++State<IdCounter>().Last : throw new OverflowException("Every id has been given.");

    /// <summary>Why an id that a row holds for something inside it cannot be one that the counter gave, or null.</summary>
    public static string? IdBeyondTop(int id) => id > TopId ? $"its id {id} lies past every id that the kingdom gives" : null;

    /// <summary>
    /// Moves the counter past every id in use, when it has fallen behind them, as a store put together by hand may have it: an id
    /// given twice would meet the first at the next login, or make two things one. A counter past <see cref="TopId"/> followed a
    /// damaged id, as older code let it, and gives nothing more: it goes back to the largest id in use.
    /// </summary>
    void CatchUpIds()
    {
        int largest = database.LargestId();
        Run(kingdom =>
        {
            var counter = kingdom.State<IdCounter>();
            if (counter.Last >= largest && counter.Last <= TopId)
                return;
            options.Faults(counter.Last > TopId
                ? $"[Zorv] {database.File}: the id counter stood at {counter.Last}, past every id that the kingdom gives, so it goes back to the id {largest} in use."
                : $"[Zorv] {database.File}: the id counter stood at {counter.Last}, below the id {largest} in use, so it moves past it.");
            counter.Last = largest;
        });
    }

    /// <summary>Removes every <see cref="HeroState"/> and <see cref="Owned"/> entity of a hero.</summary>
    public void RemoveBelongings(int heroId)
    {
        foreach (var type in Discovery.Subclasses<HeroState>())
            TableOf(type).Remove(heroId);
        foreach (var table in Discovery.Subclasses<Owned>().Select(TableOf))
            table.Entities.Cast<Owned>().Where(owned => owned.HeroId == heroId).ToList().ForEach(Remove);
    }

    /// <summary>How many times the queries above have gone through every entity of the type, since the kingdom was opened.</summary>
    public int Scans<T>() where T : Entity => TableOf(typeof(T)).Scans;

    IEnumerable<T> Peek<T>() where T : Entity
    {
        var table = TableOf(typeof(T));
        table.Scans++;
        return table.Entities.Cast<T>();
    }

    Table TableOf(Type type)
    {
        RefuseOutsideRun();
        if (!tables.TryGetValue(type, out var table))
            tables[type] = table = new Table(this, type, database, Unreadable, AbsenceOf(type));
        return table;
    }

    void Unreadable(string row, string reason) => options.Faults(
        $"[Zorv] {database.File}: the row {row} cannot be read ({reason}), so it is set aside as it is, "
        + "and the kingdom plays on without it.");

    void Commit()
    {
        var pending = tables.Values.Select(table => (Table: table, Changes: table.Changes())).ToList();
        if (pending.Any(entry => entry.Changes.Count > 0))
            database.Write(pending.SelectMany(entry => entry.Changes));
        foreach (var (table, changes) in pending)
            table.Accept(changes);
    }

    void RollBack()
    {
        foreach (var table in tables.Values)
            table.RollBack();
    }

    sealed class IdCounter : KingdomState
    {
        public int Last { get; set; }
    }
}
