namespace Zorv.Client;

/// <summary>Slides a wide picture to the left and back, easing at both ends.</summary>
public sealed class ZorvPan : Component
{
    /// <summary>The travel, in units.</summary>
    public float corsa;

    /// <summary>The seconds of one trip there and back.</summary>
    public float periodo = 40;

    Vector2 base0;

    protected override void OnStart() => base0 = Node.Position;

    protected override void OnFrame() =>
        Node.Position = base0 - new Vector2(corsa * (.5f - .5f * MathF.Cos(MathF.Tau * Clock.Now / periodo)), 0);
}
