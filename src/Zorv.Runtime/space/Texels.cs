using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>The pixels of a texture, premultiplied, for any thread to sample. A file is decoded by the first that does.</summary>
public sealed class Texels
{
    const int MostSizes = 256;

    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    /// <summary>
    /// Files decoded before, by length and size, while the collector has not yet taken their pixels: a picture unloaded under
    /// the budget and drawn again, or read anew from a package that has not changed, takes them back instead of decoding the
    /// file again, which would leave the old pixels, megabytes each, waiting as garbage beside the new. Nothing is kept alive.
    /// </summary>
    static readonly Dictionary<(int Length, int Width, int Height), List<WeakReference<Texels>>> DecodedBefore = [];

    byte[]? File { get; init; }
    readonly Lazy<uint[]> source;
    readonly Func<Texels>? smaller;
    Texels? halved;
    uint[]? pixels;

    /// <param name="smaller">Makes <see cref="Halved"/> without these pixels; when absent it is worked out from them.</param>
    Texels(int width, int height, Lazy<uint[]> source, Func<Texels>? smaller = null) =>
        (Width, Height, this.source, this.smaller) = (width, height, source, smaller);

    internal int Width { get; }
    internal int Height { get; }

    /// <summary>The same picture at half the size.</summary>
    internal Texels Halved => halved ??= smaller?.Invoke() ?? new((Width + 1) / 2, (Height + 1) / 2, new(Halve));

    /// <summary>What the sizes decoded so far take.</summary>
    internal long Bytes => (source.IsValueCreated ? 4L * Width * Height : 0) + (halved?.Bytes ?? 0);

    /// <summary>The colour between pixels, at shares from the bottom-left corner. Beyond the edge it reads the edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Sample(float u, float v)
    {
        uint[] all = pixels ??= source.Value;
        float x = MathF.Max(Maths.Clamp01(u) * Width - .5f, 0), y = MathF.Max(Maths.Clamp01(1 - v) * Height - .5f, 0);
        int column = (int)x, row = (int)y, at = row * Width + column;
        int right = column + 1 < Width ? 1 : 0, down = row + 1 < Height ? Width : 0;
        var upper = Vector4.Lerp(Unpack(all[at]), Unpack(all[at + right]), x - column);
        var lower = Vector4.Lerp(Unpack(all[at + down]), Unpack(all[at + down + right]), x - column);
        return Vector4.Lerp(upper, lower, y - row);
    }

    internal static Texels Copy(SKBitmap bitmap) => new(bitmap.Width, bitmap.Height, new(Read(bitmap)));

    /// <summary>
    /// A format that can leave out detail as it decodes gives each smaller size straight from the file, so that a picture
    /// seen small is never unpacked whole.
    /// </summary>
    internal static Texels Decode(byte[] file, int width, int height)
    {
        lock (DecodedBefore)
        {
            var size = (file.Length, width, height);
            if (!DecodedBefore.TryGetValue(size, out var known))
            {
                ForgetCollected();
                DecodedBefore[size] = known = [];
            }
            foreach (var reference in known)
                if (reference.TryGetTarget(out var same) && same.File.AsSpan().SequenceEqual(file))
                    return same;
            known.RemoveAll(reference => !reference.TryGetTarget(out _));
            var decoded = Decode(file, width, height, ShrinksWhileDecoding(file));
            known.Add(new(decoded));
            return decoded;
        }
    }

    /// <summary>Leaves out the sizes whose pixels have all been collected, once there are many.</summary>
    static void ForgetCollected()
    {
        if (DecodedBefore.Count < MostSizes)
            return;
        foreach (var (size, known) in DecodedBefore.ToList())
            if (!known.Exists(reference => reference.TryGetTarget(out _)))
                DecodedBefore.Remove(size);
    }

    static Texels Decode(byte[] file, int width, int height, bool shrinks) =>
        new(width, height, new(() => Read(file, width, height)),
            shrinks && Math.Min(width, height) > 1 ? () => Decode(file, (width + 1) / 2, (height + 1) / 2, shrinks) : null)
        { File = file };

    static bool ShrinksWhileDecoding(ReadOnlySpan<byte> file) =>
        file is [0xFF, 0xD8, 0xFF, ..] || (file.Length >= 12 && file[..4].SequenceEqual("RIFF"u8) && file[8..12].SequenceEqual("WEBP"u8));

    internal static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector4 Unpack(uint pixel)
    {
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()));
        return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4() * (1 / 255f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Pack(Vector4 colour)
    {
        var scaled = Vector4.ClampNative(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
        var channels = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(channels, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }

    static unsafe uint[] Read(SKBitmap bitmap)
    {
        uint[] copy = new uint[bitmap.Width * bitmap.Height];
        using var from = bitmap.PeekPixels();
        fixed (uint* to = copy)
            from.ReadPixels(Layout(bitmap.Width, bitmap.Height), (nint)to, bitmap.Width * sizeof(uint));
        return copy;
    }

    /// <summary>At any size up to the file's own. What a damaged file lacks stays clear.</summary>
    static unsafe uint[] Read(byte[] file, int width, int height)
    {
        uint[] decoded = new uint[width * height];
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return decoded;
        fixed (uint* to = decoded)
        {
            // A size that the decoder cannot shrink to is scaled from the whole picture.
            if (codec.GetPixels(Layout(width, height), (nint)to) != SKCodecResult.InvalidScale)
                return decoded;
            using var whole = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height), SKBitmapAllocFlags.ZeroPixels);
            codec.GetPixels(whole.Info, whole.GetPixels());
            using var from = whole.PeekPixels();
            using var target = new SKPixmap(Layout(width, height), (nint)to);
            from.ScalePixels(target, Linear);
        }
        return decoded;
    }

    uint[] Halve()
    {
        var (width, height) = (Halved.Width, Halved.Height);
        uint[] smaller = new uint[width * height];
        for (int i = 0; i < smaller.Length; i++)
            smaller[i] = Pack(Sample((i % width + .5f) / width, 1 - (i / width + .5f) / height));
        return smaller;
    }
}
