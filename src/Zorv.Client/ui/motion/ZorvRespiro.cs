namespace Zorv.Client;

/// <summary>A node with the place and scale that it has at rest.</summary>
public readonly record struct Pezzo(Node Nodo, Vector2 Posizione, Vector2 Scala)
{
    public Pezzo(Node nodo) : this(nodo, nodo.Position, nodo.Scale) { }
}

/// <summary>The slow pulse of something that asks to be tapped.</summary>
public sealed class ZorvRespiro : Component
{
    public float ampiezza = .022f;
    public float periodo = 2.6f;

    readonly List<Pezzo> pezzi = [];

    /// <summary>Scales each piece about its own centre, wherever its pivot is.</summary>
    public static void Scala(List<Pezzo> pezzi, float s)
    {
        foreach (var (nodo, posizione, scala) in pezzi)
        {
            nodo.Scale = scala * s;
            nodo.Position = posizione + (1 - s) * nodo.Rect.Center;
        }
    }

    protected override void OnStart() => pezzi.Add(new(Node));

    protected override void OnFrame() =>
        Scala(pezzi, ZorvGioco.RiduciMovimento ? 1 : 1 + ampiezza * (.5f + .5f * MathF.Sin(MathF.Tau * Clock.Now / periodo)));
}
