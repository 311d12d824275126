namespace Zorv.Art.Figures;

/// <summary>An arm in figure space. <paramref name="Aim"/> is where the held thing points, in degrees clockwise from straight up.</summary>
readonly record struct Reach(SKPoint Elbow, SKPoint Wrist, float Aim, bool Open = false, bool Behind = false);

/// <summary>Where the joints are. Figure space has x = 0 on the body's axis, the crown at y = 150 and the soles at y = 1150.</summary>
/// <param name="Main">The arm on the viewer's left.</param>
/// <param name="Off">The arm on the viewer's right.</param>
/// <param name="Stride">How far apart the feet stand: 1 is a fighter's stance.</param>
/// <param name="Sway">How far the hips swing out to the viewer's left.</param>
/// <param name="Nod">The tilt of the head, in degrees.</param>
sealed record Pose(Reach Main, Reach Off, float Stride = 1, float Sway = 10, float Nod = -3)
{
    static readonly Reach Lowered = new(new(-176, 502), new(-208, 650), -158);
    static readonly Reach Upright = new(new(-182, 500), new(-268, 452), -3);
    static readonly Reach OnHip = new(new(216, 478), new(128, 560), 20);
    static readonly Reach Offered = new(new(176, 505), new(272, 478), 0, Open: true);

    /// <summary>A drawn blade held low, the other fist on the hip.</summary>
    public static readonly Pose Ready = new(Lowered, OnHip);

    /// <summary>A weapon resting across the shoulders.</summary>
    public static readonly Pose Shouldered = new(new(new(-200, 486), new(-212, 372), 72, Behind: true), OnHip, Sway: 18, Nod: 4);

    /// <summary>A pole planted on the ground.</summary>
    public static readonly Pose Sentry = new(Upright, OnHip, Stride: .85f);

    /// <summary>A pole in one hand, something shown on the other's palm.</summary>
    public static readonly Pose Conjuring = new(Upright, Offered, Stride: .85f, Nod: 3);

    /// <summary>One arm at rest, something shown on the other's palm.</summary>
    public static readonly Pose Offering = new(Lowered, Offered, Stride: .6f, Nod: 4);

    /// <summary>A weapon raised to strike.</summary>
    public static readonly Pose Striking =
        new(new(new(-250, 420), new(-290, 300), 38, Behind: true), new(new(190, 495), new(236, 630), 150), 1.15f);

    /// <summary>Arms close to the body, holding something before the chest: the narrowest pose.</summary>
    public static readonly Pose Humble = new(new(new(-150, 510), new(-70, 470), -14), new(new(160, 500), new(100, 590), 10), .45f, 6);
}
