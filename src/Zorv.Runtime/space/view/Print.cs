namespace Zorv.Runtime;

/// <summary>A shot drawn into layers that only need laying over one another, from first to last.</summary>
sealed class Print : IDisposable
{
    /// <summary>One at a time: a print in the making takes tens of megabytes, and a page may ask for many at once.</summary>
    static readonly TaskFactory Darkroom = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>Each with the number, in its shot, of the first piece that it shows.</summary>
    public List<(Plate Plate, int Piece)> Layers { get; } = [];

    /// <summary>The layers that hide what lies behind them, from the backdrop forwards.</summary>
    public List<Plate> Solids { get; } = [];

    public long Bytes => Layers.Sum(layer => layer.Plate.Bytes);

    /// <summary>
    /// Draws on a pool thread. When <paramref name="layered"/>, the solids of each queue get a layer, and so does each blended
    /// piece: untinted, and already hidden where the solids stand before it. Otherwise all goes into one.
    /// </summary>
    public static Task<Print> Develop(Shot shot, bool layered) => Darkroom.StartNew(() =>
    {
        var meshes = Array.ConvertAll(shot.Pieces, piece => new PlacedMesh(piece));
        using var frame = new FrameBuffer(shot.Width, shot.Height, shot.Samples);
        using var lighting = new Lighting(shot, meshes);
        var print = new Print();
        frame.Colours.Fill(Texels.Pack(shot.Background));
        int first = 0;
        bool solid = true;
        foreach (var (number, mesh) in meshes.Index())
        {
            var surface = mesh.Piece.Surface;
            bool blended = surface.Blend != Blend.Solid;
            if (layered && (blended || !solid || surface.Queue != meshes[first].Piece.Surface.Queue))
            {
                print.Add(frame, first, solid);
                (first, solid) = (number, !blended);
            }
            var seen = mesh.SeenThrough(shot.Lens);
            var shading = new Shading(mesh, mesh.PictureFor(seen), solid ? surface.Tint : Vector4.One, lighting);
            new Rasteriser(frame, shot.Lens, mesh, seen, shading).Draw();
        }
        print.Add(frame, first, solid);
        return print;
    });

    public void Dispose() => Layers.ForEach(layer => layer.Plate.Dispose());

    void Add(FrameBuffer frame, int piece, bool solid)
    {
        if (Plate.Lift(frame, solid) is not { } plate)
            return;
        Layers.Add((plate, piece));
        if (solid)
            Solids.Add(plate);
        frame.Colours.Clear();
    }
}
