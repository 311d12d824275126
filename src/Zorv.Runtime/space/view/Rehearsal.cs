namespace Zorv.Runtime;

/// <summary>
/// Compiling the 3D path takes longer than drawing a picture with it. A host that keeps real time draws a tiny set on a
/// spare thread while it starts, so that the first real one does not hold up a frame.
/// </summary>
static class Rehearsal
{
    const int Side = 8;

    public static void Begin() => Task.Run(async () =>
    {
        var camera = new Camera("Camera", new("Set"));
        _ = new Emitter("Emitter", camera.Root);
        var grid = Mesh.Grid(1, 1, (u, v) => (new(u, v, 0), default));
        foreach (var mesh in (Mesh[])[Mesh.Quad, grid])
            _ = new Body("Sheet", camera.Root) { Mesh = mesh, Materials = [new()], Position = Vector3.UnitZ };
        var shot = new Shot(camera, Side, Side, samples: 2);
        using var compositor = new Compositor(camera, shot);
        using var print = await Print.Develop(shot, layered: true);
    });
}
