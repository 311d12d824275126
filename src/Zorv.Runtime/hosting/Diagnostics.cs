namespace Zorv.Runtime;

/// <summary>Lets tools watch for things that the game passes over in silence.</summary>
public static class Diagnostics
{
    /// <summary>A path that the built-in resources lack, and the kind of asset that was wanted.</summary>
    public static event Action<string, Type>? AssetMissed;

    /// <summary>A code point that no font has, and the text it stood in.</summary>
    public static event Action<int, string>? GlyphMissed;

    /// <summary>Makes every store act as if it lacked the asset names that this accepts.</summary>
    public static Predicate<string>? HideAsset { get; set; }

    internal static void MissAsset(string path, Type kind) => AssetMissed?.Invoke(path, kind);

    internal static void MissGlyph(int codePoint, string text) => GlyphMissed?.Invoke(codePoint, text);
}
