namespace Zorv.Client;

/// <summary>
/// Keeps the name plates of a view that scrolls sideways inside it: a plate whose place lies past an edge waits at that edge,
/// whole and still to be tapped, until the view brings its place in.
/// </summary>
public sealed class ZorvTargheInVista : Component
{
    const float Margine = 4;

    readonly List<(Node Targa, Node? Ombra, float X)> targhe = [];

    /// <summary>Puts a plate, and the shadow that goes with it, under the care of the view that scrolls it.</summary>
    public static void Tieni(Node targa, Node? ombra = null)
    {
        if (targa.GetInParents<ScrollView>() is not { Horizontal: true } vista)
            return;
        var cura = vista.Node.Get<ZorvTargheInVista>() ?? vista.Node.Add<ZorvTargheInVista>();
        cura.targhe.Add((targa, ombra, targa.X));
    }

    /// <summary>How far to move the span x0 to x1 sideways to bring it between da and a; its left end wins when it is wider.</summary>
    public static float Spinta(float x0, float x1, float da, float a) =>
        x0 < da ? da - x0 : x1 > a ? MathF.Max(a - x1, da - x0) : 0;

    protected override void OnLateFrame()
    {
        var vista = Node.WorldRect;
        foreach (var (targa, ombra, casa) in targhe)
        {
            if (!targa.IsAlive || targa.Parent is not { } padre)
                continue;
            float scala = MathF.Max(padre.WorldScale.X, 1e-4f);
            var posto = targa.WorldRect;
            float x0 = posto.X + (casa - targa.X) * scala;
            float x = casa + Spinta(x0, x0 + posto.Width, vista.X + Margine, vista.XMax - Margine) / scala;
            if (ombra is not null && ombra.IsAlive)
                ombra.X += x - targa.X;
            targa.X = x;
        }
    }
}
