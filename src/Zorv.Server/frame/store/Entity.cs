using System.Text.Json.Serialization;

namespace Zorv.Server;

/// <summary>
/// Something that the kingdom keeps, as one JSON row: its public auto-properties are stored, computed ones are not.
/// Changes are noticed when the transaction ends. An entity refers to another by id and is not kept beyond the transaction.
/// </summary>
abstract class Entity
{
    /// <summary>Given by <see cref="Kingdom.Add{T}"/>. Ids only grow and are never used twice.</summary>
    public int Id { get; set; }

    [JsonIgnore]
    public Kingdom Kingdom { get; set; } = null!;
}

/// <summary>
/// The one entity of its type in the kingdom, which <see cref="Kingdom.State{T}"/> creates on first use. The whole kingdom needs it,
/// so a row of it that cannot be read stops the kingdom at start, rather than every request that needs it.
/// </summary>
abstract class KingdomState : Entity;

/// <summary>What a feature keeps for each hero. <see cref="Hero.State{T}"/> creates it on first use; it is deleted with the hero.</summary>
abstract class HeroState : Entity
{
    public Hero Hero => Kingdom.Get<Hero>(Id);
}

/// <summary>One of many things that belong to a hero, like a letter or a report. It is deleted with the hero.</summary>
abstract class Owned : Entity
{
    public int HeroId { get; set; }
}

/// <summary>
/// An entity that is looked up by a key of its own. One whose key changes is found by the new key once the transaction ends.
/// </summary>
interface IKeyed
{
    string Key { get; }
}
