using System.Collections.Concurrent;
using System.Reflection;

namespace Zorv.Server;

/// <summary>One game world: its entities, its clock and its dice. All work on it happens in transactions, one at a time.</summary>
sealed partial class Kingdom : IDisposable
{
    static readonly ILookup<Type, MethodInfo> Listeners = Discovery.MethodsMarked<OnAttribute>()
        .OrderBy(found => found.Mark.Order)
        .ToLookup(found => found.Method.GetParameters().Single().ParameterType, found => found.Method);

    // Tests and the tour start hundreds of kingdoms at the same moment of a stopped clock: they share one seeding.
    static readonly ConcurrentDictionary<(KingdomInfo, DateTimeOffset), Lazy<List<Document>>> SeededWorlds = new();

    readonly Lock gate = new();
    readonly Database database;
    readonly ServerOptions options;
    readonly Dictionary<Type, object> transient = [];

    Kingdom(KingdomInfo info, Database database, Outbox outbox, ServerOptions options)
    {
        this.database = database;
        this.options = options;
        Info = info;
        Outbox = outbox;
        Random = NewDice();
    }

    public KingdomInfo Info { get; }

    public Outbox Outbox { get; }

    public Random Random { get; private set; }

    /// <summary>Keeps passwords and codes. Call it outside <see cref="Run{T}"/>: see <see cref="Afterwards"/>.</summary>
    public ISecretHasher Hasher => options.Hasher;

    /// <summary>The time of the running transaction, in the clock's own zone and in whole seconds. It stands still until the end.</summary>
    public DateTimeOffset Now { get; private set; }

    /// <summary>The midnight that began the day.</summary>
    public DateTimeOffset Today => Now - Now.TimeOfDay;

    /// <summary>
    /// The checked file of a kingdom: see <see cref="Database.Open"/>. What the whole kingdom needs is read at once; the world is seeded
    /// in the file when first played in.
    /// </summary>
    /// <exception cref="UnusableDatabaseException">It cannot serve.</exception>
    public static Database OpenFile(KingdomInfo info, string dataFolder, bool heldKingdom)
    {
        PrivateFiles.CreateFolder(dataFolder);
        var database = Database.Open(FileOf(info, dataFolder), heldKingdom);
        foreach (var type in Discovery.Subclasses<KingdomState>())
        {
            var (rows, unread) = database.ReadKind(type.FullName!);
            if (unread.Count > 0 || rows.Any(row => Table.Unreadable(type, row.Id, row.Json!)))
            {
                database.Dispose();
                throw new UnusableDatabaseException(database.File, $"its row {type.Name} 1, which the whole kingdom needs, cannot be read");
            }
        }
        return database;
    }

    /// <summary>Takes over the file from <see cref="OpenFile"/>, and seeds the world when it holds none.</summary>
    public static Kingdom Open(KingdomInfo info, Database database, string dataFolder, ServerOptions options)
    {
        var kingdom = new Kingdom(info, database, new Outbox(dataFolder), options);
        if (database.IsEmpty)
            kingdom.Reset();
        else
            kingdom.CatchUpIds();
        return kingdom;
    }

    /// <summary>
    /// Whether a player has made an account in one of the folder's kingdoms: the seeded heroes' have no address. A file that cannot
    /// be read counts as one, so that its kingdom starts and says what is wrong with it, rather than another being played in its place.
    /// Nothing is written.
    /// </summary>
    public static bool HoldsPlayers(string dataFolder) => KingdomInfo.All.Select(info => FileOf(info, dataFolder)).Any(file =>
    {
        if (!File.Exists(file))
            return false;
        try
        {
            return Database.AnyWith(file, typeof(Account).FullName!, nameof(Account.Email));
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            return true;
        }
    });

    /// <summary>One transaction: everything that the work changed is stored when it returns, and undone when it throws.</summary>
    public T Run<T>(Func<Kingdom, T> work) => gate.IsHeldByCurrentThread ? work(this) : RunAt(null, work);

    public void Run(Action<Kingdom> work) => Run(kingdom =>
    {
        work(kingdom);
        return true;
    });

    /// <summary>Calls the methods marked <see cref="OnAttribute"/> for this event, and hands it back with what they added.</summary>
    public T Raise<T>(T news) where T : Event
    {
        foreach (var listener in Listeners[news.GetType()])
            listener.Call(news);
        return news;
    }

    /// <summary>The one object of its type that the kingdom keeps in memory alone, so that a restart or a reset forgets it.</summary>
    public T Transient<T>() where T : class, new()
    {
        RefuseOutsideRun();
        if (!transient.TryGetValue(typeof(T), out var kept))
            transient[typeof(T)] = kept = new T();
        return (T)kept;
    }

    /// <summary>Writes a line for whoever reads the server's log: see <see cref="ServerOptions.Notices"/>. One that cannot be written is lost.</summary>
    public void Tell(string notice)
    {
        try
        {
            options.Notices(notice);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
        }
    }

    /// <summary>Whole seconds left until a moment; 0 once it has passed.</summary>
    public int SecondsTo(DateTimeOffset moment) => (int)Math.Clamp(Math.Ceiling((moment - Now).TotalSeconds), 0, int.MaxValue);

    /// <summary>How long a wait lasts at this kingdom's speed.</summary>
    public TimeSpan Paced(TimeSpan wait) => wait / Info.Speed;

    /// <summary>Replaces everything with the seeded world.</summary>
    public void Reset()
    {
        lock (gate)
        {
            var minute = ClockRoundedDown(TimeSpan.TicksPerMinute);
            database.Write(SeededWorlds.GetOrAdd((Info, minute), _ => new(() => Seed(minute))).Value, replaceAll: true);
            tables.Clear();
            unreadHeroes = null;
            transient.Clear();
            Random = NewDice();
        }
    }

    /// <summary>Everything that is stored, for comparing two moments.</summary>
    public List<Document> Snapshot() => Run(_ => database.ReadAll());

    public void Dispose()
    {
        lock (gate)
            database.Dispose();
    }

    void RefuseOutsideRun()
    {
        if (!gate.IsHeldByCurrentThread)
            throw new InvalidOperationException("The kingdom can be read and changed only inside Run.");
    }

    static string FileOf(KingdomInfo info, string dataFolder) => Path.Combine(dataFolder, $"kingdom-{info.Number}.db");

    T RunAt<T>(DateTimeOffset? moment, Func<Kingdom, T> work)
    {
        lock (gate)
        {
            Now = moment ?? ClockRoundedDown(TimeSpan.TicksPerSecond);
            settled.Clear();
            try
            {
                var result = work(this);
                Commit();
                return result;
            }
            catch
            {
                RollBack();
                StoreSettled();
                throw;
            }
        }
    }

    List<Document> Seed(DateTimeOffset moment)
    {
        using var scratch = new Kingdom(Info, Database.Scratch(), Outbox, options with { Seed = Info.Number });
        try
        {
            scratch.RunAt(moment, kingdom => kingdom.Raise(new Seeding(kingdom)));
        }
        catch (Refusal refusal)
        {
            throw new InvalidOperationException("The seeding of the world broke a rule of the game.", refusal);
        }
        return scratch.database.ReadAll();
    }

    DateTimeOffset ClockRoundedDown(long ticks)
    {
        var now = options.Time.GetLocalNow();
        return now.AddTicks(-(now.Ticks % ticks));
    }

    Random NewDice() => options.Seed is { } seed ? new Random(seed) : new Random();
}
