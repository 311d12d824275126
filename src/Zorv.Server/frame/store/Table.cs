using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zorv.Server;

/// <summary>
/// The entities of one type, held in memory beside the JSON last stored for each. Only an entity that was handed out can have
/// changed, so only those are compared at the end of a transaction, or rebuilt from their JSON when it is rolled back.
/// </summary>
sealed class Table
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,

        // A name that the kingdom does not keep is a row damaged or written by something else: read as it stands, what the name
        // held would be lost at the next write.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredProperties } },
    };

    readonly Kingdom kingdom;
    readonly Type type;
    readonly SortedList<int, Entity> live = [];
    readonly Dictionary<int, string> stored = [];
    readonly HashSet<int> touched = [];
    readonly Dictionary<string, int>? byKey;

    // The key that each entity is found by, and those whose key an older one holds, as a store written by older code may have:
    // each takes the key when the holder goes.
    readonly Dictionary<int, string> keys = [];
    readonly HashSet<int> shadowed = [];
    readonly Dictionary<Type, TableView> views = [];

    // The rows that could not be read, by id, with their text: nothing is found, made or written in their place.
    readonly Dictionary<int, string> setAside = [];

    // Whether an entity that could be read counts as absent all the same, because what it belongs to could not: see Kingdom.Absence.
    readonly Func<Entity, bool>? absent;

    /// <param name="unreadable">Told once of each row that is set aside, and why.</param>
    /// <param name="absent">Whether an entity is absent although it was read; null when each entity stands for itself.</param>
    public Table(Kingdom kingdom, Type type, Database database, Action<string, string> unreadable, Func<Entity, bool>? absent)
    {
        this.kingdom = kingdom;
        this.type = type;
        this.absent = absent;
        byKey = typeof(IKeyed).IsAssignableFrom(type) ? new(StringComparer.Ordinal) : null;
        var (rows, unread) = database.ReadKind(Kind);
        foreach (var row in unread)
        {
            if (row.Id is { } id)
                setAside[id] = row.Text;
            unreadable($"{type.Name} {row.Key}", row.Reason);
        }
        foreach (var document in rows)
        {
            if (Flaw(type, document.Id, document.Json!, kingdom, out var entity) is { } flaw)
            {
                setAside[document.Id] = document.Json!;
                unreadable($"{type.Name} {document.Id}", flaw);
                continue;
            }
            stored[document.Id] = document.Json!;
            Live(entity!);
        }
    }

    /// <summary>Whether a row cannot be read as an entity of the type, or breaks a rule; for the rules of an entity that needs no kingdom.</summary>
    public static bool Unreadable(Type type, int id, string json) => Flaw(type, id, json, null, out _) is not null;

    /// <summary>The text of each row that could not be read, by id.</summary>
    public IReadOnlyDictionary<int, string> SetAside => setAside;

    /// <summary>
    /// In order of id, for looking only: whatever is kept from it must pass through <see cref="Find"/>. Those that count as absent are
    /// left out.
    /// </summary>
    public IEnumerable<Entity> Entities => absent is null ? live.Values : live.Values.Where(entity => !absent(entity));

    public int Scans { get; set; }

    string Kind => type.FullName!;

    /// <summary>Null for an entity that is not there, could not be read, or counts as absent.</summary>
    public Entity? Find(int id)
    {
        if (!live.TryGetValue(id, out var entity) || absent?.Invoke(entity) == true)
            return null;
        touched.Add(id);
        return entity;
    }

    /// <summary>Those that count as absent, for looking only.</summary>
    public IEnumerable<Entity> Absent => absent is null ? [] : live.Values.Where(absent);

    /// <summary>Whether an entity under the id was read or added, absent or not; nothing is handed out.</summary>
    public bool Holds(int id) => live.ContainsKey(id);

    /// <summary>Whether an entity of an <see cref="IKeyed"/> type has the key, absent or not; nothing is handed out.</summary>
    public bool HoldsKey(string key) => byKey!.ContainsKey(key);

    /// <summary>The entity of an <see cref="IKeyed"/> type that has the key, found without a search; the oldest of several.</summary>
    public Entity? FindByKey(string key) => byKey!.TryGetValue(key, out var id) ? Find(id) : null;

    /// <summary>The view of this kind kept beside the table, made from its entities on first use.</summary>
    public TView View<TView>() where TView : TableView, new()
    {
        if (views.TryGetValue(typeof(TView), out var kept))
            return (TView)kept;
        var view = new TView();
        foreach (var entity in live.Values)
            view.Added(entity);
        views[typeof(TView)] = view;
        return view;
    }

    /// <summary>
    /// Whether a row that could not be read seems to hold the key of an <see cref="IKeyed"/> type, as the kingdom writes it: its text
    /// is searched, in any case, since what a damaged row meant to hold cannot be known for sure.
    /// </summary>
    public bool SetAsideWithKey(string key)
    {
        var written = JsonSerializer.Serialize(key, Format)[1..^1];
        return setAside.Values.Any(text => text.Contains(written, StringComparison.OrdinalIgnoreCase));
    }

    /// <exception cref="Refusal">A row that could not be read holds the id, or seems to hold the key: it is kept for whoever can
    /// mend it, and a second under its key would be found in its place, as a new record of gift codes would pay them again. So is
    /// one that counts as absent, which is kept as it is until what it belongs to is mended.</exception>
    public void Add(Entity entity)
    {
        Refusal.If(
            setAside.ContainsKey(entity.Id)
            || live.TryGetValue(entity.Id, out var held) && absent?.Invoke(held) == true
            || entity is IKeyed keyed && setAside.Count > 0 && SetAsideWithKey(keyed.Key),
            Refusal.Unreadable);
        entity.Kingdom = kingdom;
        live.Add(entity.Id, entity);
        Notify(entity, added: true);
        touched.Add(entity.Id);
    }

    public void Remove(int id)
    {
        if (Unlive(id))
            touched.Add(id);
    }

    public List<Document> Changes() =>
    [
        .. from id in touched
           let json = live.TryGetValue(id, out var entity) ? JsonSerializer.Serialize(entity, type, Format) : null
           where json != stored.GetValueOrDefault(id)
           select new Document(Kind, id, json),
    ];

    /// <summary>Takes note that the changes have reached the database, and finds an entity whose key has changed by its new one.</summary>
    public void Accept(List<Document> changes)
    {
        foreach (var change in changes)
        {
            if (change.Json is null)
                stored.Remove(change.Id);
            else
                stored[change.Id] = change.Json;
        }
        foreach (var id in touched)
        {
            if (live.TryGetValue(id, out var entity) && entity is IKeyed keyed && keys[id] != keyed.Key)
            {
                Unindex(id);
                Index(entity);
            }
        }
        touched.Clear();
    }

    public void RollBack()
    {
        foreach (var id in touched)
        {
            Unlive(id);
            if (stored.ContainsKey(id))
                Revive(id);
        }
        touched.Clear();
    }

    /// <summary>Drops computed properties, and lets an auto-property with no public setter be restored through its field.</summary>
    static void KeepStoredProperties(JsonTypeInfo info)
    {
        foreach (var property in info.Properties.Where(property => property.Set is null).ToList())
        {
            var field = property.DeclaringType.GetField(
                $"<{property.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic);
            if (field is null || property.Get is null)
                info.Properties.Remove(property);
            else
                property.Set = field.SetValue;
        }
    }

    /// <summary>
    /// Why a stored row cannot be used, on one line: it cannot be read, or what it holds breaks a rule of the kingdom (see
    /// <see cref="Rules"/>), as a row damaged by hand or by a disk may, although each part of it reads.
    /// </summary>
    static string? Flaw(Type type, int id, string json, Kingdom? kingdom, out Entity? entity)
    {
        try
        {
            entity = Read(type, json);
        }
        catch (JsonException e)
        {
            entity = null;
            return e.Message.ReplaceLineEndings(" ");
        }
        if (entity.Id != id)
            return $"it holds the id {entity.Id}";
        entity.Kingdom = kingdom!;
        return Rules.FirstBroken(entity, Format) is { } broken ? $"it breaks a rule of the kingdom: {broken}".ReplaceLineEndings(" ") : null;
    }

    static Entity Read(Type type, string json) =>
        JsonSerializer.Deserialize(json, type, Format) as Entity ?? throw new JsonException("It holds no entity.");

    void Revive(int id) => Live(Read(type, stored[id]));

    void Live(Entity entity)
    {
        entity.Kingdom = kingdom;
        live[entity.Id] = entity;
        Notify(entity, added: true);
    }

    void Notify(Entity entity, bool added)
    {
        foreach (var view in views.Values)
        {
            if (added)
                view.Added(entity);
            else
                view.Removed(entity);
        }
        if (added)
            Index(entity);
        else
            Unindex(entity.Id);
    }

    void Index(Entity entity)
    {
        if (entity is not IKeyed keyed)
            return;
        var key = keys[entity.Id] = keyed.Key;
        if (!byKey!.TryGetValue(key, out var holder))
            byKey[key] = entity.Id;
        else if (holder < entity.Id)
            shadowed.Add(entity.Id);
        else
        {
            shadowed.Add(holder);
            byKey[key] = entity.Id;
        }
    }

    void Unindex(int id)
    {
        if (!keys.Remove(id, out var key) || shadowed.Remove(id))
            return;
        byKey!.Remove(key);
        var heir = shadowed.Where(other => keys[other] == key).DefaultIfEmpty().Min();
        if (heir != 0)
        {
            shadowed.Remove(heir);
            byKey[key] = heir;
        }
    }

    bool Unlive(int id)
    {
        if (!live.Remove(id, out var entity))
            return false;
        Notify(entity, added: false);
        return true;
    }
}

/// <summary>
/// Something worked out from the entities of one type and kept beside their table, such as running sums: the table tells it of each
/// entity that comes to live there or leaves, also when a rollback undoes a change, so it always agrees with the table. It suits
/// entities that do not change once added.
/// </summary>
abstract class TableView
{
    public abstract void Added(Entity entity);

    public abstract void Removed(Entity entity);
}
