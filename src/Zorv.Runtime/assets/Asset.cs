namespace Zorv.Runtime;

/// <summary>Something that is loaded by path or made by code, and shared between nodes.</summary>
public abstract class Asset : IMortal
{
    /// <summary>For a loaded asset, the last step of its path.</summary>
    public string Name { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    /// <summary>Frees an asset made by code. Loaded ones are shared and are never destroyed.</summary>
    public virtual void Destroy() => IsAlive = false;

    public override string ToString() => Name;
}

public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
