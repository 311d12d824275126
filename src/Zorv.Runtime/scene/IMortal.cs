using System.Diagnostics.CodeAnalysis;

namespace Zorv.Runtime;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortal
{
    /// <summary>Neither absent nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };
}
