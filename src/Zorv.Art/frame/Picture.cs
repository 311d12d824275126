namespace Zorv.Art;

enum Format
{
    /// <summary>Exact, with transparency: icons, nine-slices, maps of data.</summary>
    Png,

    /// <summary>Opaque, and much the fastest: backgrounds.</summary>
    Jpeg,

    /// <summary>Small, with transparency: large cut-outs such as figures and buildings.</summary>
    Webp,
}

/// <summary>The margins of a nine-slice that keep their size when it is stretched.</summary>
readonly record struct Borders(int Left, int Bottom, int Right, int Top)
{
    public Borders(int all) : this(all, all, all, all) { }

    public Borders(int sides, int ends) : this(sides, ends, sides, ends) { }
}

/// <summary>A picture: its painter gets a transparent sheet of the given size.</summary>
sealed record Picture(string Path, int Width, int Height, Action<Sheet> Paint) : Recipe(Path)
{
    const int Quality = 88;

    public Format Format { get; init; }

    /// <summary>In pixels of the stored picture.</summary>
    public Borders? Borders { get; init; }

    /// <summary>Stored pixels to each unit of the sheet: paint in a mock-up's coordinates, and store smaller.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Also yields the twin "PATH_prof", which the painter fills through <see cref="Sheet.Depth"/>.</summary>
    public bool WithDepth { get; init; }

    public override string Extension => Format switch { Format.Jpeg => ".jpg", Format.Webp => ".webp", _ => ".png" };

    public override string[] Paths => WithDepth ? [Path, Path + "_prof"] : [Path];

    public override byte[][] Make()
    {
        using var depth = WithDepth ? new Sheet(Width, Height, Scale / 2, Path) : null;
        using var sheet = new Sheet(Width, Height, Scale, Path) { Depth = depth };
        depth?.Canvas.Clear(SKColors.Black);
        Paint(sheet);
        return depth == null ? [Encode(sheet)] : [Encode(sheet), Encode(depth)];
    }

    byte[] Encode(Sheet sheet)
    {
        using var pixels = sheet.Bitmap.PeekPixels();
        using var data = Format switch
        {
            Format.Jpeg => pixels.Encode(new SKJpegEncoderOptions(Quality)),
            Format.Webp => pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality)),
            _ => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)),
        };
        return data?.ToArray() ?? throw new ArtException($"It cannot be encoded as {Format}.");
    }
}
