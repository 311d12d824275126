namespace Zorv.Client;

/// <summary>A clock hand that makes one clockwise turn over a duration.</summary>
public sealed class ZorvLancetta : Component
{
    /// <summary>The value of <see cref="Clock.Now"/> at the end of the turn.</summary>
    public float fine;

    public float durata;
    public bool attiva;

    protected override void OnFrame() => Node.Rotation = attiva ? -360 * Maths.Clamp01(1 - (fine - Clock.Now) / durata) : 0;
}
