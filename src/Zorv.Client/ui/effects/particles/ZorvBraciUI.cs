/*
 * Pulses a glow image and feeds it a capped stream of embers. OnFrame tints the glow, starts at
 * most one ember and then calls MuoviTutte; Muovi drifts and colours a single ember. Ora and the
 * ember's step are both divided by ZorvTween.Lento, so pulse, pace and climb slow down together.
 */
using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>A pulsing glow with embers rising from it. It follows the tweens' slow motion.</summary>
public sealed class ZorvBraciUI : Emettitore
{
    const int MassimoBraci = 26;
    const float VitaBrace = 1.6f;

    public Image? alone;
    public Color colore = new(1, .7f, .3f);

    /// <summary>The width over which embers start.</summary>
    public float larghezza = 200;

    public Sprite? sprite;

    float prossima;

    protected override float Ora => Clock.Now / ZorvTween.Lento;

    protected override void OnFrame()
    {
        alone?.Color = colore.WithAlpha(.22f + .12f * MathF.Sin(2.2f * Ora));
        // At the cap prossima stays in the past, so the next ember starts as soon as one dies.
        if (Ora > prossima && Vive < MassimoBraci)
        {
            prossima = Ora + .08f;
            var brace = Emetti("Brace", Node, Node.Middle, new(Range(-.5f, .5f) * larghezza, Range(-10, 10)), Range(5, 11), VitaBrace);
            brace.Immagine.Sprite = sprite;
            (brace.Velocita, brace.Fase) = (new(0, Range(40, 90)), Effetti.FaseACaso());
        }
        MuoviTutte();
    }

    protected override void Muovi(Particella particella, float p, int i)
    {
        var passo = new Vector2(.4f * MathF.Sin(3 * Ora + particella.Fase), particella.Velocita.Y * Clock.Delta);
        particella.Nodo.Position += passo / ZorvTween.Lento;
        // Alpha fades in until p reaches 1/6, then only out: p = .1 gives .9 * .6 = .54.
        particella.Immagine.Color = new(colore.R, colore.G * (1 - .4f * p), .6f * colore.B, (1 - p) * MathF.Min(6 * p, 1));
    }
}
