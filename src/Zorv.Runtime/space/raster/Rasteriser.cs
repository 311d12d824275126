using System.Runtime.CompilerServices;

namespace Zorv.Runtime;

/// <summary>Draws one mesh into a frame buffer. Coverage and depth are worked out for each sample, colour once for each pixel.</summary>
/// <param name="seen">The mesh's vertices through the lens.</param>
/// <param name="shading">Absent to write the depth alone.</param>
sealed class Rasteriser(FrameBuffer frame, Lens lens, PlacedMesh mesh, Vector3[] seen, Shading? shading)
{
    /// <summary>The samples of a pixel are cut at alphas this far apart, which smooths the edge of a cut-out.</summary>
    const float CutoffSpread = .5f;

    /// <summary>Closes the cracks that rounding would leave between neighbours.</summary>
    const float Overlap = -1e-7f;

    /// <summary>The other cores are left to the frames that go on meanwhile.</summary>
    static readonly int Bands = Math.Clamp(Environment.ProcessorCount * 3 / 8, 1, 4);

    readonly Surface surface = mesh.Piece.Surface;
    readonly float nearest = 1 / lens.Near, farthest = 1 / lens.Far;

    public void Draw() => Parallel.For(0, Bands, band => DrawRows(frame.Height * band / Bands, frame.Height * (band + 1) / Bands));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawRows(int top, int bottom)
    {
        Vector2 first = new(0, top), last = new(frame.Width, bottom);
        int[] corners = mesh.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 a = seen[corners[i]], b = seen[corners[i + 1]], c = seen[corners[i + 2]];
            Vector2 from = first, to = last;
            if (a.Z > 0 && b.Z > 0 && c.Z > 0)
            {
                Vector2 p = a.AsVector2() / a.Z, q = b.AsVector2() / b.Z, r = c.AsVector2() / c.Z;
                from = Vector2.MaxNative(first, Vector2.MinNative(p, Vector2.MinNative(q, r)));
                to = Vector2.MinNative(last, Vector2.MaxNative(p, Vector2.MaxNative(q, r)));
            }
            if (from.X < to.X && from.Y < to.Y && (a.Z > 0 || b.Z > 0 || c.Z > 0))
                Fill(i, new(a, b, c), from, to);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(int corner, in Triangle triangle, Vector2 from, Vector2 to)
    {
        if (triangle.IsEdgeOn)
            return;
        Span<Vector3> offsets = stackalloc Vector3[frame.Offsets.Length];
        Span<float> nearness = stackalloc float[offsets.Length];
        for (int s = 0; s < offsets.Length; s++)
            offsets[s] = triangle.StepX * frame.Offsets[s].X + triangle.StepY * frame.Offsets[s].Y;

        var solid = frame.Nearness;
        for (int y = (int)from.Y; y < to.Y; y++)
            for (int x = (int)from.X; x < to.X; x++)
            {
                Vector3 centre = triangle.WeightsAt(x + .5, y + .5), covered = default;
                int at = frame.FirstSample(x, y);
                for (int s = 0; s < offsets.Length; s++)
                {
                    var weights = centre + offsets[s];
                    float near = Vector3.GreaterThanOrEqualAll(weights, new(Overlap)) ? Vector3.Sum(weights) : 0;
                    bool shows = near > solid[at + s] && near >= farthest && near <= nearest;
                    nearness[s] = shows ? near : 0;
                    if (shows)
                        covered += weights;
                }
                if (covered != default)
                    Write(at, nearness, shading?.ColourAt(corner, covered / Vector3.Sum(covered)) ?? Vector4.One);
            }
    }

    /// <param name="nearness">Zero for a sample that is not covered.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Write(int at, ReadOnlySpan<float> nearness, Vector4 colour)
    {
        var colours = frame.Colours;
        for (int s = 0; s < nearness.Length; s++)
        {
            if (nearness[s] == 0)
                continue;
            if (surface.Blend == Blend.Add)
            {
                // Light is stored as opaque, over black: a colour filter can then raise it beyond its own alpha.
                if ((Texels.Pack(colour) & 0xFEFEFE) != 0)
                    colours[at + s] = Texels.Pack((colour + Texels.Unpack(colours[at + s])) with { W = 1 });
            }
            else if (surface.Blend != Blend.Solid)
            {
                colours[at + s] = Texels.Pack(colour + Texels.Unpack(colours[at + s]) * (1 - MathF.Min(colour.W, 1)));
            }
            else if (surface.Cutoff == 0 || colour.W >= surface.Cutoff + CutoffSpread * frame.Offsets[s].Y)
            {
                colours[at + s] = Texels.Pack((colour / MathF.Max(colour.W, 1e-3f)) with { W = 1 });
                frame.Nearness[at + s] = nearness[s];
            }
        }
    }
}
