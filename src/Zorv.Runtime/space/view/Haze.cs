using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// Large soft particles, summed at the knots of a coarse net and drawn as one sheet of graded colour.
/// Drawn one by one, a few dozen of them would fill the view many times over in every frame.
/// </summary>
sealed class Haze : IDisposable
{
    const int Columns = 10, Rows = 20, Knots = (Columns + 1) * (Rows + 1);

    /// <summary>A cloud thins out over this depth as it sinks into the backdrop.</summary>
    const float SinkDepth = .8f;

    static readonly int[] AllCells = Mesh.GridTriangles(Columns, Rows);

    readonly Vector4[] sums = new Vector4[Knots];

    // Those of the sheet being woven, and of the one before.
    SKPoint[] points = new SKPoint[Knots], lastPoints = new SKPoint[Knots];
    SKColor[] colours = new SKColor[Knots], lastColours = new SKColor[Knots];
    readonly ushort[] triangles = new ushort[AllCells.Length], cut = new ushort[AllCells.Length];

    /// <summary>Where each knot goes among those that a cut of the sheet keeps.</summary>
    readonly int[] kept = new int[Knots];
    readonly SKPaint paint = new();
    SKVertices? sheet;
    Vector2 cell;
    bool isEmpty = true;

    /// <summary>Begins a new sheet, which <see cref="Weave"/> finishes.</summary>
    public void Clear(Vector2 viewSize)
    {
        cell = viewSize / new Vector2(Columns, Rows);
        Array.Clear(sums);
        isEmpty = true;
    }

    /// <param name="seen">The particle's centre in the view, and its depth.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Texels sprite, Vector3 seen, float side, Color colour, Plate backdrop)
    {
        var corner = seen.AsVector2() - new Vector2(side / 2);
        var from = Vector2.Max(corner / cell, Vector2.Zero);
        var to = Vector2.Min((corner + new Vector2(side)) / cell, new(Columns, Rows));
        var tint = new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;
        for (int row = (int)MathF.Ceiling(from.Y); row <= to.Y; row++)
            for (int column = (int)MathF.Ceiling(from.X); column <= to.X; column++)
            {
                var uv = (new Vector2(column, row) * cell - corner) / side;
                float clearance = backdrop.DepthAt(new((float)column / Columns, (float)row / Rows)) - seen.Z;
                var puff = sprite.Sample(uv.X, 1 - uv.Y) * tint * Maths.Clamp01(.5f + clearance / SinkDepth);
                ref var sum = ref sums[row * (Columns + 1) + column];
                sum = puff + sum * (1 - puff.W);
            }
        isEmpty = false;
    }

    /// <summary>Finishes the sheet begun by <see cref="Clear"/>, keeping the last one if this one would lay the same pixels.</summary>
    /// <param name="changes">Gets the parts of the view, from its top-left corner, where it differs from the last one.</param>
    public void Weave(List<Rect> changes)
    {
        var everywhere = new Rect(0, 0, Columns * cell.X, Rows * cell.Y);
        if (isEmpty)
        {
            if (sheet is not null)
                changes.Add(everywhere);
            sheet?.Dispose();
            sheet = null;
            return;
        }
        (points, lastPoints, colours, lastColours) = (lastPoints, points, lastColours, colours);
        for (int i = 0; i < Knots; i++)
        {
            var straight = sums[i] / MathF.Max(sums[i].W, 1e-6f);
            points[i] = new(i % (Columns + 1) * cell.X, i / (Columns + 1) * cell.Y);
            colours[i] = new Color(straight.X, straight.Y, straight.Z, sums[i].W).ToSkia();
        }
        int before = changes.Count;
        if (sheet is null || !points.AsSpan().SequenceEqual(lastPoints))
            changes.Add(everywhere);
        else
            FindChanges(changes);
        if (changes.Count == before)
            return;

        for (int i = 0; i < AllCells.Length; i += 3)
        {
            // Triangles that would change no pixel collapse to a point.
            bool shows = colours[AllCells[i]].Alpha + colours[AllCells[i + 1]].Alpha + colours[AllCells[i + 2]].Alpha > 2;
            for (int corner = i; corner < i + 3; corner++)
                triangles[corner] = (ushort)(shows ? AllCells[corner] : 0);
        }
        sheet?.Dispose();
        sheet = Cut(triangles);
    }

    /// <summary>
    /// Lays the sheet, or where the canvas is clipped to a part of it, only the cells that meet the clip: the triangles do not
    /// overlap, so those left out would have laid no pixel in it, and the software driver need not set up hundreds of them
    /// for each part of a frame drawn again.
    /// </summary>
    public void Draw(SKCanvas canvas, float alpha)
    {
        if (sheet is null)
            return;
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        var seen = canvas.LocalClipBounds;
        var (from, to) = (CellAt(new(seen.Left, seen.Top), MathF.Floor), CellAt(new(seen.Right, seen.Bottom), MathF.Ceiling));
        if (from == (0, 0) && to == (Columns, Rows))
        {
            canvas.DrawVertices(sheet, SKBlendMode.Modulate, paint);
            return;
        }
        int count = 0;
        for (int row = from.Row; row < to.Row; row++)
            for (int column = from.Column; column < to.Column; column++)
            {
                var pair = triangles.AsSpan((row * Columns + column) * 6, 6);
                if (pair.ContainsAnyExcept((ushort)0))
                {
                    pair.CopyTo(cut.AsSpan(count));
                    count += 6;
                }
            }
        using var part = Cut(cut.AsSpan(0, count));
        if (part is not null)
            canvas.DrawVertices(part, SKBlendMode.Modulate, paint);
    }

    public void Dispose()
    {
        sheet?.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// The triangles given, but for those collapsed to a point, with only the knots that they use: the canvas would otherwise
    /// work out every knot of the sheet and every collapsed triangle again, for each part of a frame that it is drawn in.
    /// </summary>
    /// <returns>Null when none of them shows.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    SKVertices? Cut(ReadOnlySpan<ushort> corners)
    {
        Array.Fill(kept, -1);
        int knots = 0, shown = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (corners.Slice(i, 3).ContainsAnyExcept((ushort)0))
            {
                shown += 3;
                foreach (ushort knot in corners.Slice(i, 3))
                {
                    if (kept[knot] < 0)
                        kept[knot] = knots++;
                }
            }
        }
        if (shown == 0)
            return null;
        var (at, tint, order) = (new SKPoint[knots], new SKColor[knots], new ushort[shown]);
        for (int knot = 0; knot < Knots; knot++)
            if (kept[knot] >= 0)
                (at[kept[knot]], tint[kept[knot]]) = (points[knot], colours[knot]);
        for (int i = 0, next = 0; i < corners.Length; i += 3)
            if (corners.Slice(i, 3).ContainsAnyExcept((ushort)0))
                foreach (ushort knot in corners.Slice(i, 3))
                    order[next++] = (ushort)kept[knot];
        return SKVertices.CreateCopy(SKVertexMode.Triangles, at, null, tint, order);
    }

    /// <summary>The corner of the cell at or around a point of the view, from its top-left corner.</summary>
    (int Column, int Row) CellAt(Vector2 point, Func<float, float> round) =>
        (Math.Clamp((int)round(point.X / cell.X), 0, Columns), Math.Clamp((int)round(point.Y / cell.Y), 0, Rows));

    /// <summary>A knot's colour shades the cells around it, so each run of rows with changed knots gives the cells that they touch.</summary>
    void FindChanges(List<Rect> changes)
    {
        var run = default(Rect);
        for (int row = 0; row <= Rows; row++)
        {
            var knots = colours.AsSpan(row * (Columns + 1), Columns + 1);
            var last = lastColours.AsSpan(row * (Columns + 1), Columns + 1);
            int first = knots.CommonPrefixLength(last);
            if (first > Columns)
            {
                if (!run.IsEmpty)
                    changes.Add(run);
                run = default;
                continue;
            }
            int end = Columns + 1 - Reversed(knots, last);
            var cells = Rect.Between(new(Math.Max(first - 1, 0), Math.Max(row - 1, 0)), new(Math.Min(end, Columns), Math.Min(row + 1, Rows)));
            run = run.Union(cells with { X = cells.X * cell.X, Y = cells.Y * cell.Y, Width = cells.Width * cell.X, Height = cells.Height * cell.Y });
        }
        if (!run.IsEmpty)
            changes.Add(run);
    }

    /// <summary>How many knots at the end of a row are the same.</summary>
    static int Reversed(ReadOnlySpan<SKColor> knots, ReadOnlySpan<SKColor> last)
    {
        int same = 0;
        while (knots[^(same + 1)] == last[^(same + 1)])
            same++;
        return same;
    }
}
