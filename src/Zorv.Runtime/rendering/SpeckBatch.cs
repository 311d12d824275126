using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// Gathers small live pictures into one call for each image, whatever their tints. Light adds up in any order, so sparks and
/// glows may be interleaved as they like; specks that cover one another are gathered only while their image stays the same.
/// </summary>
sealed class SpeckBatch
{
    const int Corners = 6;
    const int Growth = 16 * Corners;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    /// <summary>Lengths of arrays kept to send, at most.</summary>
    const int MostSizes = 16;

    readonly List<Group> groups = [];
    readonly Dictionary<int, Arrays> sized = [];

    public bool IsEmpty => groups.Count == 0 || groups[0].Image is null;
    public bool IsAdditive { get; private set; }

    public bool Takes(SKImage image, bool additive) => IsEmpty || (additive == IsAdditive && (additive || groups[0].Image == image));

    /// <param name="matrix">From the space of <paramref name="area"/> to the canvas.</param>
    public void Add(SKImage image, SKRect source, SKRect area, in SKMatrix matrix, SKColor color, bool additive)
    {
        IsAdditive = additive;
        var group = GroupFor(image);
        if (group.Count == group.Points.Length)
        {
            Array.Resize(ref group.Points, group.Count + Growth);
            Array.Resize(ref group.Sources, group.Count + Growth);
            Array.Resize(ref group.Colors, group.Count + Growth);
        }
        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
        {
            group.Points[group.Count] = matrix.MapPoint(Corner(area, corner));
            group.Sources[group.Count] = Corner(source, corner);
            group.Colors[group.Count++] = color;
        }
    }

    public void Flush(SKCanvas canvas, SKPaint paint)
    {
        canvas.ResetMatrix();
        foreach (var group in groups)
        {
            if (group.Image is null)
                break;
            using var shader = group.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Bilinear);
            using var vertices = Sent(group);
            paint.Shader = shader;
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            (group.Image, group.Count, paint.Shader) = (null, 0, null);
        }
    }

    /// <summary>
    /// The group's corners in arrays of a length rounded up from their count, since Skia takes whole arrays and a group's own
    /// are as long as the most it has ever held: a page's glows gathered in several passes would each send all of them.
    /// </summary>
    SKVertices Sent(Group group)
    {
        int length = (group.Count + Growth - 1) / Growth * Growth;
        if (!sized.TryGetValue(length, out var arrays))
        {
            if (sized.Count >= MostSizes)
                sized.Clear();
            sized[length] = arrays = new(new SKPoint[length], new SKPoint[length], new SKColor[length]);
        }
        group.Points.AsSpan(0, group.Count).CopyTo(arrays.Points);
        group.Sources.AsSpan(0, group.Count).CopyTo(arrays.Sources);
        group.Colors.AsSpan(0, group.Count).CopyTo(arrays.Colors);
        arrays.Points.AsSpan(group.Count).Clear();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, arrays.Points, arrays.Sources, arrays.Colors);
    }

    static SKPoint Corner(SKRect rect, int index) => new(index % 2 == 0 ? rect.Left : rect.Right, index < 2 ? rect.Top : rect.Bottom);

    Group GroupFor(SKImage image)
    {
        foreach (var group in groups)
            if ((group.Image ??= image) == image)
                return group;
        groups.Add(new() { Image = image });
        return groups[^1];
    }

    /// <summary>Their unused tail is triangles of no size.</summary>
    readonly record struct Arrays(SKPoint[] Points, SKPoint[] Sources, SKColor[] Colors);

    // They are kept from frame to frame.
    sealed class Group
    {
        public SKImage? Image;
        public SKPoint[] Points = [];
        public SKPoint[] Sources = [];
        public SKColor[] Colors = [];
        public int Count;
    }
}
