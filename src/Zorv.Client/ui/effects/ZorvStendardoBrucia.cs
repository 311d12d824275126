/*
 * Advances a clock of three seconds that squashes the node to 55% of its height and tints its
 * child images from white to charcoal, replacing their own colours.
 */
namespace Zorv.Client;

/// <summary>Shrinks and chars a banner, with every image on it, once.</summary>
public sealed class ZorvStendardoBrucia : Component
{
    const float Durata = 3;

    static readonly Color Carbone = new(.22f, .16f, .13f);

    /// <summary>Start fully burnt.</summary>
    public bool subito;

    float t;

    public void Applica()
    {
        float k = Maths.Clamp01(t / Durata);
        Node.Scale = new(1, 1 - .45f * k);
        foreach (var immagine in Node.GetAllInChildren<Image>())
            immagine.Color = Color.Lerp(Color.White, Carbone, k);
    }

    protected override void OnStart()
    {
        // Starting at the full duration makes Applica draw the final state, and OnFrame then has
        // nothing to do.
        t = subito ? Durata : 0;
        Applica();
    }

    protected override void OnFrame()
    {
        if (t >= Durata)
            return;
        t += Clock.Delta;
        Applica();
    }
}
