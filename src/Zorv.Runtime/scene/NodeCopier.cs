/*
 * Copying has two stages: CopyNode builds a detached twin of each node and component and records
 * the pairs in one map, then CopyFields fills the component twins by reflection, using that map to
 * redirect references. Only then is the new tree attached to its parent, which is when it can
 * become active.
 */
using System.Reflection;

namespace Zorv.Runtime;

/// <summary>
/// Copies a subtree. A component's values and assets are carried over, references into the subtree are pointed
/// at the copy, and everything else (listeners, lists, caches) starts afresh.
/// </summary>
sealed class NodeCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = [];

    public static Node Copy(Node source, Node? parent)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyNode(source, null);
        var pairs = copier.copies.Where(pair => pair.Key is Component).ToList();
        // Fields wait until every twin exists, since a component may refer to a node that comes
        // later in the tree.
        foreach (var (from, to) in pairs)
            copier.CopyFields(from, to);
        // By now the walk is over, so a parent inside the source does not get its own copy copied
        // in turn.
        copy.SetParent(parent);

        // Init callbacks have just run and may have put back defaults.
        foreach (var (from, to) in pairs.Where(pair => pair.Key is Graphic))
            copier.CopyFields(from, to);
        return copy;
    }

    Node CopyNode(Node source, Node? parent)
    {
        var copy = new Node(source.Name, parent)
        {
            Active = source.Active,
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            Size = source.Size,
            Position = source.Position,
            Scale = source.Scale,
            Rotation = source.Rotation,
        };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
        }
        foreach (var child in source.LiveChildren)
            CopyNode(child, copy);
        return copy;
    }

    void CopyFields(object from, object to)
    {
        // GetFields omits the private fields of base classes, so each level is read by itself,
        // short of Component. Null values are skipped, and the twin keeps what its constructor
        // set.
        for (var type = from.GetType(); type != typeof(Component); type = type.BaseType!)
            foreach (var field in type.GetFields(OwnFields))
                if (field.GetValue(from) is { } value and (ValueType or string or Asset or Node or Component))
                    field.SetValue(to, value is Node or Component ? copies.GetValueOrDefault(value, value) : value);
    }
}
