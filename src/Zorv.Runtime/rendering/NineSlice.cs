using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Draws a sprite with its border at a fixed size. Borders shrink together in a box too small for them.</summary>
static class NineSlice
{
    /// <summary>Beyond this many tiles on an axis they are stretched, to keep a tiny sprite from stalling the frame.</summary>
    const int MostTiles = 64;

    public static void Draw(Painter painter, Sprite sprite, SKRect area, float borderScale, bool tiled, Color color, Material? material)
    {
        var (source, border) = (sprite.Source, sprite.Border);
        if (tiled && border.IsZero && sprite.IsWhole)
        {
            var span = new SKRect(0, sprite.Height - area.Height * borderScale, area.Width * borderScale, sprite.Height);
            painter.Picture(sprite.Texture, span, area, color, material, repeat: true);
            return;
        }

        Span<Cut> columns = stackalloc Cut[MostTiles + 3], rows = stackalloc Cut[MostTiles + 3];
        columns = Divide(columns, new(source.Left, source.Right, area.Left, area.Right), border.Left, border.Right, borderScale, tiled);
        rows = Divide(rows, new(-source.Bottom, -source.Top, -area.Bottom, -area.Top), border.Bottom, border.Top, borderScale, tiled);

        // Patches meet exactly only without edge smoothing, and must all come from the same copy of the texture.
        float density = 1 / borderScale;
        var middle = Middle(columns, rows, border);
        bool hollow = !middle.IsEmpty && material?.Shader?.Effect is null
            && painter.IsClear(sprite.Texture, middle, density);
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                // A glowing border's empty middle would cost as many pixels as the rest of it, for nothing.
                var part = new SKRect(column.From, -row.To, column.To, -row.From);
                if (hollow && part.Left >= middle.Left && part.Top >= middle.Top && part.Right <= middle.Right && part.Bottom <= middle.Bottom)
                    continue;
                painter.Picture(sprite.Texture, part,
                    new(column.Start, -row.End, column.End, -row.Start), color, material, patchDensity: density);
            }
        }
    }

    /// <summary>The part of the sprite within its border, in pixels from its top-left corner; empty where a border is missing.</summary>
    static SKRect Middle(Span<Cut> columns, Span<Cut> rows, Edges border)
    {
        if (columns.Length < 3 || rows.Length < 3 || border.Left <= 0 || border.Right <= 0 || border.Top <= 0 || border.Bottom <= 0)
            return SKRect.Empty;
        return new(columns[0].To, -rows[^1].From, columns[^1].From, -rows[0].To);
    }

    static Span<Cut> Divide(Span<Cut> cuts, Cut whole, float first, float last, float borderScale, bool tiled)
    {
        float shrink = MathF.Min(1, (whole.End - whole.Start) * borderScale / MathF.Max(first + last, .001f)) / borderScale;
        var middle = new Cut(whole.From + first, whole.To - last, whole.Start + first * shrink, whole.End - last * shrink);
        if (middle.To - middle.From < 1)
            middle = middle with { From = middle.From - .5f, To = middle.From + .5f };

        int count = 0;
        if (first > 0)
            cuts[count++] = new(whole.From, whole.From + first, whole.Start, middle.Start);
        float length = middle.End - middle.Start;
        float step = tiled ? MathF.Max((middle.To - middle.From) / borderScale, length / MostTiles) : length;
        for (float start = middle.Start; start < middle.End - .001f && count <= MostTiles + 1; start += step)
        {
            float share = MathF.Min(1, (middle.End - start) / step);
            cuts[count++] =
                new(middle.From, float.Lerp(middle.From, middle.To, share), start, share < 1 || !tiled ? middle.End : start + step);
        }
        if (last > 0)
            cuts[count++] = new(whole.To - last, whole.To, middle.End, whole.End);
        return cuts[..count];
    }

    /// <summary>On one axis, the pixels From..To drawn over the units Start..End.</summary>
    readonly record struct Cut(float From, float To, float Start, float End);
}
