namespace Zorv.Runtime;

/// <summary>A rectangle from its lowest corner. In the runtime y grows upwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public float Area => IsEmpty ? 0 : Width * Height;
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public bool Overlaps(in Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public Rect Inflate(float dx, float dy) => new(X - dx, Y - dy, Width + 2 * dx, Height + 2 * dy);

    public Rect Deflate(Edges by) => new(X + by.Left, Y + by.Bottom, Width - by.Left - by.Right, Height - by.Bottom - by.Top);

    public Rect Intersect(in Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(in Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Adds the bands of this rectangle that a hole within it leaves: those above and below it, and those beside it.</summary>
    internal void Around(Rect hole, List<Rect> bands)
    {
        hole = Intersect(hole);
        int first = bands.Count;
        bands.Add(Between(Min, new(XMax, hole.Y)));
        bands.Add(Between(new(X, hole.YMax), Max));
        bands.Add(Between(new(X, hole.Y), new(hole.X, hole.YMax)));
        bands.Add(Between(new(hole.XMax, hole.Y), new(XMax, hole.YMax)));
        for (int i = bands.Count - 1; i >= first; i--)
            if (bands[i].IsEmpty)
                bands.RemoveAt(i);
    }

    /// <summary>Replaces each of the bands that a hole overlaps by the bands of it that the hole leaves.</summary>
    internal static void Cut(List<Rect> bands, Rect hole)
    {
        for (int i = bands.Count - 1; i >= 0; i--)
        {
            var band = bands[i];
            if (!band.Overlaps(hole))
                continue;
            bands.RemoveAt(i);
            band.Around(hole, bands);
        }
    }

    /// <summary>The upright box around this rectangle once transformed.</summary>
    public Rect Transform(in Matrix3x2 m)
    {
        var centre = Vector2.Transform(Center, m);
        var half = new Vector2(
            MathF.Abs(m.M11 * Width) + MathF.Abs(m.M21 * Height),
            MathF.Abs(m.M12 * Width) + MathF.Abs(m.M22 * Height)) / 2;
        return Between(centre - half, centre + half);
    }

    /// <summary>The same rectangle in the y-down space that graphics draw in.</summary>
    internal SkiaSharp.SKRect ToSkia() => new(X, -YMax, XMax, -Y);
}

/// <summary>Four distances from a rectangle's sides: a slice border or a padding.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public bool IsZero => this == default;
}
