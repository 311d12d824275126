namespace Zorv.Server;

// A mark that Marks settled must stay settled when the request that read it is refused, or the far mark would be found again
// the next day and taken as made then.
sealed partial class Kingdom
{
    readonly HashSet<Entity> settled = [];

    /// <summary>Stores the entity as it reads now at the end of the transaction, whether or not the transaction is undone.</summary>
    public void KeepSettled(Entity owner)
    {
        if (settled.Add(owner))
            TableOf(owner.GetType()).Find(owner.Id);
    }

    /// <summary>After a rollback: a transaction of its own that writes the settled marks again, or leaves them for the next reader.</summary>
    void StoreSettled()
    {
        var owners = settled.Select(owner => (owner.GetType(), owner.Id)).ToList();
        settled.Clear();
        if (owners.Count == 0)
            return;
        try
        {
            foreach (var (type, id) in owners)
                TableOf(type).Find(id);
            Commit();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            RollBack();
        }
        settled.Clear();
    }
}
