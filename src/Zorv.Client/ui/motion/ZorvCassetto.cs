namespace Zorv.Client;

/// <summary>A side drawer that slides in over a veil. It must sit on a node that stays active, so not on the veil.</summary>
public sealed class ZorvCassetto : Component
{
    public Node pannello = null!;
    public Node velo = null!;

    /// <summary>How far the panel slides out of sight.</summary>
    public float larghezza = 400;

    public float durata = .34f;
    public bool daDestra;
    public bool aperto;

    float t;
    float veloA = .55f;

    public void Alterna()
    {
        aperto = !aperto;
        velo.Active |= aperto;
    }

    public void Chiudi() => aperto = false;

    /// <summary>Draws the drawer from closed (0) to open (1).</summary>
    public void Applica(float k)
    {
        float a = 1 - MathF.Pow(1 - k, 4);
        velo.Graphic?.Alpha = a * veloA;
        pannello.GetOrAdd<AlphaGroup>().Alpha = .35f + .65f * a;
        pannello.X = (1 - a) * (daDestra ? larghezza : -larghezza);
    }

    protected override void OnStart()
    {
        veloA = velo.Graphic?.Alpha ?? veloA;
        Applica(0);
        velo.Active = aperto;
    }

    protected override void OnFrame()
    {
        float meta = aperto ? 1 : 0;
        if (t != meta)
        {
            t = Maths.MoveTowards(t, meta, Clock.Delta / durata);
            Applica(t);
        }

        // Out of sight, whatever moves on the panel rests too.
        pannello.Active = velo.Active = aperto || t > 0;
    }
}
