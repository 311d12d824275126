/*
 * Scales the image's alpha, as read once at start, by .45 to 1 while the node's scale runs from
 * .94 to 1.04, beginning at a random phase.
 */
namespace Zorv.Client;

/// <summary>Makes a glow breathe, in alpha and in size.</summary>
public sealed class ZorvPulsa : Component
{
    public float periodo = 2.4f;

    Image? im;
    float a0;
    float fase;

    protected override void OnStart()
    {
        im = Node.Get<Image>();
        a0 = im?.Alpha ?? 1;
        fase = 6 * Chance.Value;
    }

    protected override void OnFrame()
    {
        float s = Effetti.Onda(fase + MathF.Tau * Clock.Now / periodo);
        im?.Alpha = a0 * (.45f + .55f * s);
        Node.SetScale(.94f + .1f * s);
    }
}
