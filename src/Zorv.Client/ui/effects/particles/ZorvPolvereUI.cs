/*
 * Scatters 44 dust grains over the node once, then places each of them afresh from the clock on
 * every frame. OnStart stores origin, speed, phase and alpha in g, and OnFrame only derives from
 * them, so no error builds up. The height is measured once, at the start.
 */
namespace Zorv.Client;

/// <summary>A layer of dust grains that drift upwards, laid out the same on every run.</summary>
public sealed class ZorvPolvereUI : Component
{
    const int Seme = 18;
    const float Sfumatura = 80;

    static readonly Color Calda = new(1, .6f, .95f);
    static readonly Color Fredda = new(.75f, .82f, 1);

    static readonly (int Quanti, float Minimo, float Scarto, float Velocita, float Alfa)[] Gruppi =
        [(20, 3, 2, 4, .85f), (14, 6, 4, 9, .7f), (10, 14, 10, 16, .4f)];

    public Sprite? punto;

    readonly List<Granello> g = [];
    float altezza;

    protected override void OnStart()
    {
        altezza = MathF.Max(Node.Height, 100);
        // The fixed seed repeats the layout only while the draws keep their order: size, tint, x,
        // y, phase.
        var caso = new Random(Seme);
        foreach (var (quanti, minimo, scarto, velocita, alfa) in Gruppi)
        {
            for (int i = 0; i < quanti; i++)
            {
                var im = Effetti.Immagine($"Granello{g.Count}", Node, new(.5f, 0), punto, new(minimo + scarto * caso.NextSingle()));
                im.Color = (caso.NextSingle() < .3f ? Calda : Fredda).WithAlpha(alfa);
                var origine = new Vector2(Node.Width * (caso.NextSingle() - .5f), altezza * caso.NextSingle());
                g.Add(new(im, origine, velocita, MathF.Tau * caso.NextSingle(), alfa));
            }
        }
    }

    protected override void OnFrame()
    {
        float t = Clock.Now;
        foreach (var (im, origine, velocita, fase, alfa) in g)
        {
            // Wraps a grain that leaves the top back to the bottom: 90 + 5 * 4 in a height of 100
            // gives 10.
            float y = Maths.Repeat(origine.Y + t * velocita, altezza);
            im.Node.Position = new(origine.X + velocita * MathF.Sin(.35f * t + fase), y);
            // The last factor is 0 at both edges, which hides the wrap, and reaches 1 only 80
            // units away from them.
            im.Alpha = alfa * (.55f + .45f * MathF.Sin(1.3f * t + 3 * fase)) * Maths.Clamp01(MathF.Min(y, altezza - y) / Sfumatura);
        }
    }

    readonly record struct Granello(Image Im, Vector2 Origine, float Velocita, float Fase, float Alfa);
}
