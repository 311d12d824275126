using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>One layer of a <see cref="Print"/>: what a frame buffer held, cropped to the pixels that are not clear.</summary>
sealed class Plate : IDisposable
{
    /// <summary>Depth only decides where particles go, so a coarse copy does.</summary>
    const int DepthStep = 4;

    readonly SKRectI pixels;
    readonly Vector2 frameSize;
    readonly float[] depths;
    readonly int depthColumns;

    /// <param name="isSolid">Whether the layer wrote the frame's depths, and so hides what lies behind it.</param>
    Plate(FrameBuffer frame, SKRectI pixels, bool isSolid)
    {
        (this.pixels, frameSize, IsSolid) = (pixels, new(frame.Width, frame.Height), isSolid);
        Area = new(pixels.Left / frameSize.X, pixels.Top / frameSize.Y, pixels.Right / frameSize.X, pixels.Bottom / frameSize.Y);
        Image = Resolve(frame, pixels);
        depthColumns = (frame.Width + DepthStep - 1) / DepthStep;
        depths = isSolid ? ReadDepths(frame) : [];
        MeanDepth = depths.Where(float.IsFinite).DefaultIfEmpty(float.PositiveInfinity).Average();
    }

    public SKImage Image { get; }

    /// <summary>Where it lies, in shares of the picture from the top-left corner.</summary>
    public SKRect Area { get; }

    public bool IsSolid { get; }
    public float MeanDepth { get; }
    public long Bytes => Image.Info.BytesSize64 + depths.Length * sizeof(float);

    /// <summary>Absent when the frame is clear all over.</summary>
    public static Plate? Lift(FrameBuffer frame, bool isSolid) => Used(frame) is { Height: > 0 } used ? new(frame, used, isSolid) : null;

    /// <summary>At shares of the picture; infinite where the layer is clear.</summary>
    public float DepthAt(Vector2 share)
    {
        var pixel = Vector2.Clamp(share * frameSize, Vector2.Zero, frameSize - Vector2.One);
        return depths[(int)pixel.Y / DepthStep * depthColumns + (int)pixel.X / DepthStep];
    }

    /// <summary>At a pixel of the whole picture, from its top-left corner.</summary>
    public Color ColorAt(int x, int y)
    {
        if (!pixels.Contains(x, y))
            return Color.Clear;
        using var map = Image.PeekPixels();
        var colour = map.GetPixelColor(x - pixels.Left, y - pixels.Top);
        return Color.FromBytes(colour.Red, colour.Green, colour.Blue, colour.Alpha);
    }

    public void Dispose() => Image.Dispose();

    /// <summary>With a clear pixel all round where there is room, so that the layer's rim fades when it is scaled.</summary>
    static SKRectI Used(FrameBuffer frame)
    {
        int samples = frame.Offsets.Length, left = frame.Width, right = 0, top = frame.Height, bottom = 0;
        for (int y = 0; y < frame.Height; y++)
        {
            var row = frame.Colours.Slice(frame.FirstSample(0, y), frame.Width * samples);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first / samples - 1), Math.Max(right, row.LastIndexOfAnyExcept(0u) / samples + 2));
            (top, bottom) = (Math.Min(top, y - 1), y + 2);
        }
        return new(Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, frame.Width), Math.Min(bottom, frame.Height));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static SKImage Resolve(FrameBuffer frame, SKRectI area)
    {
        using var bitmap = new SKBitmap(Texels.Layout(area.Width, area.Height));
        var target = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = area.Top, i = 0; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                target[i++] = frame.Resolve(x, y);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    float[] ReadDepths(FrameBuffer frame)
    {
        float[] coarse = new float[depthColumns * ((frame.Height + DepthStep - 1) / DepthStep)];
        for (int i = 0; i < coarse.Length; i++)
        {
            int at = frame.FirstSample(i % depthColumns * DepthStep, i / depthColumns * DepthStep);
            coarse[i] = frame.Colours[at] == 0 ? float.PositiveInfinity : 1 / frame.Nearness[at];
        }
        return coarse;
    }
}
