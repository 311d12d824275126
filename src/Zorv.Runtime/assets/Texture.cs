using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// A picture. Pixel coordinates start at the bottom-left corner. A loaded texture keeps only its file's bytes for good:
/// it is decoded when first needed, at the size it is seen at, and may be dropped again under <see cref="TextureBudget"/>.
/// </summary>
public sealed class Texture : Asset
{
    const int MaxHalvings = 5;

    /// <summary>A halved copy serves until it would be enlarged by more than this.</summary>
    const float TolerableStretch = 1.12f;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    readonly SKImage?[] levels = new SKImage?[MaxHalvings + 1];

    /// <summary>By level, clamped then repeated.</summary>
    readonly SKShader?[] shaders = new SKShader?[2 * (MaxHalvings + 1)];
    byte[]? encoded;
    SKBitmap? pixels;
    (int Halvings, Task<SKImage>? Image) ahead;
    Texels? texels;

    /// <summary>A transparent texture to be filled by code.</summary>
    public Texture(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether coordinates beyond 0..1 wrap around instead of holding the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>The file has no alpha channel.</summary>
    internal bool IsOpaque { get; private init; }

    /// <summary>Grows with every change of the pixels.</summary>
    internal int Revision { get; private set; }

    internal long LastUse { get; set; }

    internal long DecodedBytes =>
        levels.Sum(level => level?.Info.BytesSize64 ?? 0) + (encoded is null ? 0 : pixels?.ByteCount ?? 0) + (texels?.Bytes ?? 0)
        + (ahead.Image is { IsCompletedSuccessfully: true } done ? done.Result.Info.BytesSize64 : 0);

    SKBitmap Pixels => pixels ??= CreatePixels();

    /// <summary>A texture whose pixel (x, y) is <paramref name="colorAt"/>(x, y).</summary>
    public static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(x, y));
        return texture;
    }

    /// <summary>Coordinates beyond the edge read the edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>The colour between pixels, at shares of the width and height.</summary>
    public Color Sample(float u, float v)
    {
        float x = u * Width - .5f, y = v * Height - .5f;
        int left = (int)MathF.Floor(x), below = (int)MathF.Floor(y);
        return Color.Lerp(Row(below), Row(below + 1), y - below);

        Color Row(int row) => Color.Lerp(GetPixel(left, row), GetPixel(left + 1, row), x - left);
    }

    /// <summary>
    /// A copy of the pixels that is quick to sample from any thread. A picture made by code keeps its copy under the budget. One
    /// read from a file keeps none: the scenes that draw it hold the pixels, and while they do, or until the collector takes
    /// them, the same file finds them again, so that each new drawing of a scene does not decode its pictures again and pixels
    /// that nothing draws any more do not stay.
    /// </summary>
    public Texels ReadTexels()
    {
        TextureBudget.Admit(this);
        return encoded is null ? texels ??= Texels.Copy(Pixels) : Texels.Decode(encoded, Width, Height);
    }

    /// <summary>Shows after <see cref="Apply"/>, or when the texture is first drawn.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) =
            (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
    }

    /// <summary>Replaces every pixel: four bytes each, red first, rows from the top.</summary>
    public void SetRgba(ReadOnlySpan<byte> rgba)
    {
        rgba.CopyTo(Pixels.GetPixelSpan());
        Apply();
    }

    public void Apply()
    {
        DropLevels();
        Revision++;
        Stage.Current.Invalidate();
    }

    public override void Destroy()
    {
        base.Destroy();
        Revision++;
        DropLevels();
        pixels?.Dispose();
        pixels = null;
    }

    internal static Texture FromEncoded(string name, byte[] bytes)
    {
        // Packages are opened anew after every check for updates; the pictures that they have not changed stay decoded.
        if (TextureBudget.Decoded.FirstOrDefault(known => known.Name == name && bytes.AsSpan().SequenceEqual(known.encoded)) is { } same)
            return same;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a picture");
        return new(codec.Info.Width, codec.Info.Height) { Name = name, encoded = bytes, IsOpaque = codec.Info.IsOpaque };
    }

    /// <summary>The smallest copy that is still sharp when one of its pixels covers <paramref name="scale"/> screen pixels.</summary>
    internal SKImage ImageFor(float scale)
    {
        int halvings = HalvingsFor(scale);
        TextureBudget.MarkUsed(this);
        return levels[halvings] ??= CreateLevel(halvings);
    }

    /// <summary>The copy that <see cref="ImageFor"/> gives, as a shader over the unit square. It is kept with that copy: never dispose it.</summary>
    internal SKShader UnitShaderFor(float scale, bool repeat)
    {
        var image = ImageFor(scale);
        var tiling = repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        return shaders[2 * HalvingsFor(scale) + (repeat ? 1 : 0)] ??=
            image.ToShader(tiling, tiling, Bilinear, SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));
    }

    /// <summary>Starts on what <see cref="ImageFor"/> will be asked for, so that a new page's pictures decode side by side.</summary>
    internal void DecodeAhead(float scale)
    {
        int halvings = HalvingsFor(scale);
        if (encoded is { } file && levels[halvings] is null && ahead.Image is null)
            ahead = (halvings, DecodeLater(file, halvings));

        static Task<SKImage> DecodeLater(byte[] file, int halvings) => Task.Run(() => Decoding.Level(file, halvings));
    }

    /// <summary>Whether every pixel of an area is opaque, from a copy already decoded; unknown while there is none.</summary>
    /// <param name="area">In pixels from the top-left corner. A halved copy is asked only well inside it.</param>
    internal bool? IsOpaqueWithin(SKRectI area)
    {
        if (IsOpaque)
            return true;
        int halvings = Array.FindIndex(levels, level => level is not null);
        using var pixmap = halvings >= 0 ? levels[halvings]!.PeekPixels() : encoded is null ? Pixels.PeekPixels() : null;
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888)
            return null;
        if (pixmap.AlphaType == SKAlphaType.Opaque)
            return true;

        // A halved pixel mixes the pixels of its square, some of which may lie beyond the area.
        var (shift, margin) = halvings > 0 ? (halvings, 1) : (0, 0);
        var inside = SKRectI.Intersect(new((area.Left >> shift) + margin, (area.Top >> shift) + margin,
            (area.Right >> shift) - margin, (area.Bottom >> shift) - margin), new(0, 0, pixmap.Width, pixmap.Height));
        var bytes = pixmap.GetPixelSpan();
        for (int y = inside.Top; y < inside.Bottom; y++)
            for (int x = inside.Left; x < inside.Right; x++)
                if (bytes[y * pixmap.RowBytes + 4 * x + 3] != byte.MaxValue)
                    return false;
        return !inside.IsEmpty;
    }

    /// <summary>Frees all that can be made again.</summary>
    internal void Unload()
    {
        DropLevels();
        DropAhead();
        if (encoded is null)
            return;
        pixels?.Dispose();
        pixels = null;
    }

    Span<byte> PixelAt(int x, int y)
    {
        x = Repeats ? (x % Width + Width) % Width : Math.Clamp(x, 0, Width - 1);
        y = Repeats ? (y % Height + Height) % Height : Math.Clamp(y, 0, Height - 1);
        return Pixels.GetPixelSpan().Slice(((Height - 1 - y) * Width + x) * 4, 4);
    }

    void DropLevels()
    {
        foreach (var level in levels)
            level?.Dispose();
        Array.Clear(levels);
        foreach (var shader in shaders)
            shader?.Dispose();
        Array.Clear(shaders);
        texels = null;
    }

    int HalvingsFor(float scale)
    {
        int halvings = 0;
        while (halvings < MaxHalvings && scale * (2 << halvings) <= TolerableStretch && Math.Min(Width, Height) >> halvings >= 8)
            halvings++;
        return halvings;
    }

    SKImage CreateLevel(int halvings)
    {
        if (encoded is null)
            return Decoding.Reduce(Decoding.Resample(Pixels, Width, Height), Width, halvings);
        TextureBudget.Admit(this);
        var image = ahead.Halvings == halvings ? ahead.Image?.Result : null;
        if (image is null)
            DropAhead();
        ahead = default;
        return image ?? Decoding.Level(encoded, halvings);
    }

    /// <summary>A copy decoded ahead that will not be drawn is freed once it is finished, not whenever the collector finalizes it.</summary>
    void DropAhead()
    {
        ahead.Image?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        ahead = default;
    }

    SKBitmap CreatePixels()
    {
        if (encoded is null)
            return new(new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), SKBitmapAllocFlags.ZeroPixels);
        TextureBudget.Admit(this);
        return Decoding.Decode(encoded, SKAlphaType.Unpremul, halvings: 0).Bitmap;
    }
}
