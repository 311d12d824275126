namespace Zorv.Client;

/// <summary>
/// Keeps the name plates of a view that scrolls sideways inside it: a plate whose place lies past an edge waits at that edge,
/// whole and still to be tapped, until the view brings its place in. A waiting plate that would lie on another steps below it.
/// </summary>
public sealed class ZorvTargheInVista : Component
{
    const float Margine = 4;

    readonly List<(Node Targa, Node? Ombra, Vector2 Casa)> targhe = [];

    /// <summary>Puts a plate, and the shadow that goes with it, under the care of the view that scrolls it.</summary>
    public static void Tieni(Node targa, Node? ombra = null)
    {
        if (targa.GetInParents<ScrollView>() is not { Horizontal: true } vista)
            return;
        var cura = vista.Node.Get<ZorvTargheInVista>() ?? vista.Node.Add<ZorvTargheInVista>();
        cura.targhe.Add((targa, ombra, targa.Position));
    }

    /// <summary>How far to move the span x0 to x1 sideways to bring it between da and a; its left end wins when it is wider.</summary>
    public static float Spinta(float x0, float x1, float da, float a) =>
        x0 < da ? da - x0 : x1 > a ? MathF.Max(a - x1, da - x0) : 0;

    protected override void OnLateFrame()
    {
        var vista = Node.WorldRect;
        List<Rect> ferme = [];
        List<(Node Targa, Node? Ombra, Rect Posto)> spinte = [];
        foreach (var (targa, ombra, casa) in targhe)
        {
            if (!targa.IsAlive || targa.Parent is null)
                continue;
            var posto = Sposta(targa.WorldRect, (casa - targa.Position) * targa.Parent.WorldScale);
            float spinta = Spinta(posto.X, posto.XMax, vista.X + Margine, vista.XMax - Margine);
            if (spinta != 0)
            {
                spinte.Add((targa, ombra, Sposta(posto, new(spinta, 0))));
                continue;
            }
            Metti(targa, ombra, casa);
            ferme.Add(posto);
        }

        // World space runs upwards: stepping below a plate lowers y.
        foreach (var (targa, ombra, posto) in spinte)
        {
            var qui = posto;
            while (ferme.Find(altra => altra.Overlaps(qui)) is { Width: > 0 } altra)
                qui = Sposta(qui, new(0, altra.Y - qui.YMax - 2));
            ferme.Add(qui);
            Metti(targa, ombra, targa.Position + (qui.Min - targa.WorldRect.Min) / targa.Parent!.WorldScale);
        }
    }

    static Rect Sposta(Rect r, Vector2 d) => r with { X = r.X + d.X, Y = r.Y + d.Y };

    static void Metti(Node targa, Node? ombra, Vector2 posizione)
    {
        if (ombra is not null && ombra.IsAlive)
            ombra.Position += posizione - targa.Position;
        targa.Position = posizione;
    }
}
