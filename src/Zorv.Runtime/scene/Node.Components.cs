namespace Zorv.Runtime;

public sealed partial class Node
{
    // Replaced rather than changed, so that a callback may add or remove components while they are walked.
    Component[] components = [];

    /// <summary>What this node draws, if anything.</summary>
    public Graphic? Graphic { get; private set; }

    internal ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component. On an active node its init runs before this returns; its start waits for the next frame.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Graphic graphic)
            Graphic = Graphic is null ? graphic : throw new InvalidOperationException($"{Path} already has a graphic.");
        components = [.. components, component];
        component.Attach(this);
        Refit();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this node and below it, in drawing order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node.components)
                if (component is T match)
                    found.Add(match);
            foreach (var child in node.children)
                if (includeInactive || child.Active)
                    Collect(child);
        }
    }

    /// <summary>A deep copy under <paramref name="parent"/>, with the same local values. Listeners are not copied.</summary>
    public Node Clone(Node? parent) => NodeCopier.Copy(this, parent);

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        if (Graphic == component)
            Graphic = null;
        Refit();
    }
}
