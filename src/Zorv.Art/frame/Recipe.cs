using System.Text;
using System.Text.Json;

namespace Zorv.Art;

/// <summary>How to make the asset that the client loads from <paramref name="Path"/>, which has no extension.</summary>
abstract record Recipe(string Path)
{
    /// <summary>Ships with the program whatever its album's package, as all must that shows before the first download.</summary>
    public bool BuiltIn { get; init; }

    public abstract string Extension { get; }

    /// <summary>The paths of the assets made, in the order in which <see cref="Make"/> returns them.</summary>
    public virtual string[] Paths => [Path];

    public abstract byte[][] Make();
}

/// <summary>Any asset that is not a picture: a model, a font, a text. The extension includes its dot.</summary>
sealed record Blob(string Path, string FileExtension, Func<byte[]> Content) : Recipe(Path)
{
    public override string Extension => FileExtension;

    public static Blob Text(string path, string text) => new(path, ".txt", () => Encoding.UTF8.GetBytes(text));

    public static Blob Json(string path, object value) => Of(path, ".json", JsonSerializer.SerializeToUtf8Bytes(value));

    public static Blob Of(string path, string extension, byte[] content) => new(path, extension, () => content);

    public override byte[][] Make() => [Content()];
}
