using static Zorv.Runtime.Chance;

namespace Zorv.Client;

/// <summary>A forge fire: a pulsing ring, and embers.</summary>
public sealed class ZorvFuocoUI : Emettitore
{
    public Image? anello;
    public bool braci;
    public bool forte;
    public Sprite? sp;
    public Material? mat;

    /// <summary>Where embers start, from the node's top-left corner with y upwards.</summary>
    public Vector2 centro;

    /// <summary>The width over which embers start.</summary>
    public float largo;

    float prossima;

    protected override void OnFrame()
    {
        var (ritmo, ampiezza, luce, pausa) = forte ? (5, .06f, .85f, .08f) : (3, .035f, .6f, .18f);
        if (anello.Exists())
        {
            // The sibling index keeps neighbouring anvils from pulsing in step.
            anello.Node.SetScale(1 + ampiezza * MathF.Sin(Ora * ritmo + Node.Index));
            anello.Alpha = Maths.Clamp01(luce + .12f * MathF.Sin(7.3f * Ora));
        }
        if (!braci || sp is null)
            return;

        if (Ora > prossima)
        {
            prossima = Ora + pausa;
            var posizione = centro + new Vector2(Range(-.45f, .45f) * largo, Range(-4, 4));
            var brace = Emetti("Brace", Node, Node.TopLeft, posizione, Range(1.5f, 3.5f), Range(1.2f, 2.2f));
            brace.Vesti(sp, mat, new(1, Range(.45f, .8f), .2f));
            brace.Velocita = new(0, Range(14, 30));
        }
        MuoviTutte();
    }

    protected override void Muovi(Particella particella, float p, int i)
    {
        particella.Avanza(4 * MathF.Sin(3 * Ora + i));
        particella.Immagine.Alpha = 1 - p;
    }
}
