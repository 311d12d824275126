/*
 * Recomputes the tilt and a 1.5% swing in width from the clock each frame, overwriting whatever
 * rotation and scale the node had.
 */
namespace Zorv.Client;

/// <summary>Sways the node about its pivot.</summary>
public sealed class ZorvOndeggia : Component
{
    public float fase;

    /// <summary>In degrees.</summary>
    public float ampiezza = 1.6f;

    protected override void OnFrame()
    {
        float a = .9f * Clock.Now + fase;
        Node.Rotation = ampiezza * (MathF.Sin(a) + .3f * MathF.Sin(2.3f * a));
        Node.Scale = new(1 + .015f * MathF.Sin(1.7f * a), 1);
    }
}
