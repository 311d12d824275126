/*
 * Keeps one fixed set of embers, as many as quante says at start, and resets each in place when
 * its life runs out. Only vita builds up: OnFrame derives position, brightness and rebirth from
 * it.
 */
using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>A fixed swarm of embers that float up through the node for ever.</summary>
public sealed class ZorvBraci : Component
{
    public Sprite? punto;
    public Color colore = new(1, .55f, .15f);
    public int quante = 26;

    /// <summary>The mean rise, in units a second.</summary>
    public float velocita = 34;

    readonly List<Brace> braci = [];

    protected override void OnStart()
    {
        for (int i = 0; i < quante; i++)
        {
            var brace = Nuova();
            // Random first ages keep the swarm from rising and fading as one.
            brace.vita = Range(0, brace.durata);
            braci.Add(brace);
        }
    }

    protected override void OnFrame()
    {
        float fondo = -.45f * Node.Height;
        foreach (var b in braci)
        {
            b.vita += Clock.Delta;
            if (b.vita >= b.durata)
                Rinasci(b);
            // The half sine is 0 at birth and at death, which hides the jump back to the bottom;
            // the second factor flickers between .1 and 1.
            float luce = MathF.Sin(MathF.PI * b.vita / b.durata) * (.55f + .45f * MathF.Sin(9 * b.vita + b.x0));
            // Height follows from age: at 34 units a second, an ember aged 2 s is 68 above its
            // start.
            b.Im.Node.Position = new(b.x0 + b.ondaA * MathF.Sin(2 * b.ondaF * b.vita), fondo + b.vita * b.vel);
            b.Im.Color = colore.WithAlpha(Maths.Clamp01(luce));

            // The sprite may arrive after the swarm has started.
            b.Im.Sprite = punto;
        }
    }

    Brace Nuova()
    {
        var brace = new Brace(Effetti.Immagine("Brace", Node, Node.Middle, punto));
        Rinasci(brace);
        return brace;
    }

    void Rinasci(Brace b)
    {
        (b.vita, b.durata) = (0, Range(2.5f, 5.5f));
        (b.ondaF, b.ondaA) = (Range(.6f, 1.6f), Range(4, 14));
        b.x0 = Range(-.42f, .42f) * Node.Width;
        b.Im.Node.Size = new(Range(3, 8));
        b.vel = velocita * Range(.6f, 1.4f);
    }

    sealed record Brace(Image Im)
    {
        public float vita, durata, ondaF, ondaA, x0, vel;
    }
}
