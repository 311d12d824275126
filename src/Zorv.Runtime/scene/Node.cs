using System.Runtime.InteropServices;

namespace Zorv.Runtime;

/// <summary>
/// A named rectangle in the scene's tree. Nodes are drawn depth first, so a later sibling lies above an earlier one.
/// Every list that a node hands out is a copy or read-only, and may be walked while the tree changes.
/// </summary>
public sealed partial class Node : IMortal
{
    readonly List<Node> children = [];
    bool isRoot;

    /// <summary>Makes an empty node as the last child of <paramref name="parent"/>. Without a parent it is not in the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. Whether it shows also depends on its ancestors: see <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Touch();
            RefreshActivity();
        }
    } = true;

    public bool ActiveInTree { get; private set; }
    public int ChildCount => children.Count;

    /// <summary>A copy of the child list.</summary>
    public Node[] Children => [.. children];

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings. A value beyond either end means that end.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Touch();
        }
    }

    internal ReadOnlySpan<Node> LiveChildren => CollectionsMarshal.AsSpan(children);

    public Node Child(int index) => children[index];

    /// <summary>Becomes the last sibling, drawn above the others.</summary>
    public void BringToFront() => Index = int.MaxValue;

    /// <summary>Becomes the first sibling, drawn below the others.</summary>
    public void SendToBack() => Index = 0;

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping either its local values or its place on the screen.</summary>
    public void SetParent(Node? parent, bool keepScreenPlace = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var place = keepScreenPlace ? ScreenPlace() : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        Reshape();
        parent?.Touch();
        if (keepScreenPlace)
            Restore(place);
        RefreshActivity();

        // A late reply may still build into a page that has gone: what it builds goes the same way.
        if (parent is { IsAlive: false })
            Destroy();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first direct child of that name, active or not. "A/B" looks for B within A.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        int slash = name.IndexOf('/');
        return slash < 0 ? null : Find(name[..slash])?.Find(name[(slash + 1)..]);
    }

    /// <summary>The first node of that name at or below this one.</summary>
    public Node? FindDeep(string name, bool includeInactive = true)
    {
        if (!includeInactive && !ActiveInTree)
            return null;
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.FindDeep(name, includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>This node and all below it, parents before children.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            if (!includeInactive && !node.ActiveInTree)
                return;
            nodes.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>
    /// Leaves the tree at once, so that no look-up finds it again; the destroy callbacks run at the end of the frame.
    /// The dead node keeps its children and values, and changing it is harmless.
    /// </summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        Unlink();
        MarkDead();
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        while (IsAlive && children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(string name) => new(name) { isRoot = true, ActiveInTree = true };

    void Unlink()
    {
        if (Parent is null)
            return;
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.Touch();
        Parent = null;
    }

    void MarkDead()
    {
        IsAlive = false;
        foreach (var component in components)
            component.MarkDead();
        foreach (var child in children)
            child.MarkDead();
    }

    void RefreshActivity()
    {
        bool active = IsAlive && Active && (Parent?.ActiveInTree ?? isRoot);
        if (active == ActiveInTree)
            return;
        ActiveInTree = active;
        foreach (var component in components)
            component.RefreshActivity();
        foreach (var child in children.Count == 0 ? [] : Children)
            child.RefreshActivity();
    }
}
