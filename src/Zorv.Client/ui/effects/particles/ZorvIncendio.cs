/*
 * Keeps a fire burning with flames, smoke and embers on two separate timers. OnFrame paces flames
 * and smoke by forza and has Nuovo build each particle, then calls MuoviTutte. Nuovo stores the
 * kind in Tipo, and Muovi reads it back to choose alpha and scale, so a new kind needs a case in
 * both.
 */
using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>A whole fire within its node: flames, smoke and embers.</summary>
public sealed class ZorvIncendio : Emettitore
{
    const int Fiamma = 0;
    const int Fumo = 1;
    const int Brace = 2;

    public Sprite[]? fiamme;
    public Sprite? fumo;

    /// <summary>The ember, which also stands in for a missing flame or smoke sprite.</summary>
    public Sprite? brace;

    public Material? mat;

    /// <summary>Rates follow it from 0 to 1; sizes and alphas follow it beyond.</summary>
    public float forza = .5f;

    float prossima;
    float prossimoFumo;

    /// <param name="tipo">0 for a flame, 1 for smoke, anything else for an ember.</param>
    public void Nuovo(int tipo)
    {
        var (w, h) = (Node.Width, Node.Height);
        var (nome, lato, durata) = tipo switch
        {
            Fiamma => ("Fiamma", w * Range(.25f, .45f) * (forza + .6f), Range(.5f, .9f)),
            Fumo => ("Fumo", w * Range(.3f, .5f), Range(2.2f, 3.5f)),
            _ => ("Brace", Range(2, 4), Range(1, 1.8f)),
        };
        // Starts in the middle half of the width and within a quarter of the height. The pivot set
        // next lies at the foot, so a particle that is scaled grows upwards from there.
        var nuova = Emetti(nome, Node, Vector2.Zero, new(w * Range(.25f, .75f), h * Range(0, .25f)), lato, durata);
        (nuova.Tipo, nuova.Nodo.Pivot, nuova.Immagine.KeepAspect) = (tipo, new(.5f, 0), true);
        switch (tipo)
        {
            case Fiamma:
                // Flames and smoke start transparent because the arc in Muovi begins at 0; embers
                // start opaque because theirs is 1 - p.
                nuova.Vesti(fiamme is { Length: > 0 } ? fiamme[Between(0, fiamme.Length)] : brace, mat, Color.White.WithAlpha(0));
                nuova.Nodo.Height *= 1.4f;
                nuova.Velocita = new(0, .05f * h);
                break;
            case Fumo:
                nuova.Vesti(fumo ?? brace, null, new(.25f, .22f, .22f, 0));
                nuova.Nodo.Y += .3f * h;
                nuova.Velocita = new(Range(-4, 6), .35f * h);
                break;
            default:
                nuova.Vesti(brace, mat, new(1, Range(.5f, .85f), .2f));
                nuova.Velocita = new(Range(-8, 8), Range(20, 45));
                break;
        }
    }

    protected override void OnFrame()
    {
        float ritmo = Maths.Clamp01(forza);
        if (Ora > prossima)
        {
            // The pause runs from .22 at no force to .05 at full force; the default .5 gives .135.
            prossima = Ora + .22f - .17f * ritmo;
            Nuovo(Fiamma);
            if (Value < .6f)
                Nuovo(Brace);
        }
        if (Ora > prossimoFumo)
        {
            // Likewise from .9 down to .35, with .625 at the default force.
            prossimoFumo = Ora + .9f - .55f * ritmo;
            Nuovo(Fumo);
        }
        MuoviTutte();
    }

    protected override void Muovi(Particella particella, float p, int i)
    {
        particella.Avanza();
        // Zero at both ends of life and 1 halfway, so flames and smoke swell and vanish without a
        // jump. A flame at the default force peaks at .175 + .65 = .825.
        float arco = MathF.Sin(MathF.PI * p);
        (particella.Immagine.Alpha, particella.Nodo.Scale) = particella.Tipo switch
        {
            Fiamma => (arco * (.35f * forza + .65f), new Vector2(1 + .08f * MathF.Sin(20 * Ora + i), 1 + .4f * p)),
            Fumo => (arco * .45f * (forza + .5f), new Vector2(1 + 1.2f * p)),
            _ => (1 - p, Vector2.One),
        };
    }
}
