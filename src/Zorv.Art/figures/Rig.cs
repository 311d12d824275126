namespace Zorv.Art.Figures;

/// <summary>An arm of a posed body; its side is -1 on the viewer's left and 1 on the right.</summary>
sealed record Arm(int Side, SKPoint Shoulder, Reach Reach, float Girth, Prop Prop)
{
    public Frame Upper => Frame.Bone(Shoulder, Reach.Elbow, Side, Girth);

    public Frame Fore => Frame.Bone(Reach.Elbow, Reach.Wrist, Side, Girth);

    public SKPoint Along => Spline.Unit(Reach.Wrist - Reach.Elbow);

    public SKPoint Grip => Reach.Wrist + Along.Times(30 * Girth);

    /// <summary>A bent forearm comes towards the viewer, so it covers its sleeve instead of hanging out of it.</summary>
    public bool Bent => Along.Y < .8f;

    /// <summary>The frame of the held thing, which points along -y.</summary>
    public Frame Held => Frame.Figure.Moved(Reach.Open ? Grip + new SKPoint(Side * 10, -16) : Grip, degrees: Reach.Aim);
}

sealed record Leg(Frame Thigh, Frame Shin, Frame Whole, Frame Foot);

/// <summary>A body in a pose. Clothes are cut once, for a man standing straight; these frames fit them to any build.</summary>
sealed class Rig
{
    static readonly float[] Levels = [290, 335, 420, 520, 620, 1150];

    static readonly Dictionary<Build, (float[] Widths, float Girth, float Head)> Builds = new()
    {
        [Build.Man] = ([1, 1.04f, 1.03f, .96f, 1, 1], 1.04f, 1.1f),
        [Build.Woman] = ([.76f, .8f, .88f, .7f, .9f, .92f], .8f, 1.06f),
        [Build.Stout] = ([1.1f, 1.04f, 1.15f, 1.45f, 1.35f, 1.05f], 1.12f, 1.16f),
        [Build.Brute] = ([1.3f, 1.25f, 1.25f, 1.15f, 1.15f, 1.1f], 1.35f, 1.12f),
        [Build.Gaunt] = ([.9f, .94f, .9f, .85f, .9f, .95f], .88f, 1.08f),
    };

    public Rig(Outfit outfit)
    {
        var (widths, girth, head) = Builds[outfit.Build];
        var pose = outfit.Pose;
        var woman = outfit.Build == Build.Woman;
        var sway = pose.Sway * (woman ? 1.5f : 1);
        Body = new(point => Fit(point, widths, sway));
        Head = Frame.Figure.Moved(2, 222, head, pose.Nod).Bent(Turn);
        Arm Limb(int side, Reach reach, Prop prop)
        {
            var inwards = new SKPoint(side * (widths[1] - 1) * 100, 0);
            return new(side, Body.At(side * 106, 352), reach with { Elbow = reach.Elbow + inwards, Wrist = reach.Wrist + inwards },
                girth, prop);
        }
        Arms = [Limb(-1, pose.Main, outfit.Main), Limb(1, pose.Off, outfit.Off)];
        var stride = pose.Stride * (woman ? .68f : 1);
        Legs = [Stand(1, 50 + 122 * stride, (1 + girth) / 2), Stand(-1, 44 + (woman ? 50 : 100) * stride, (1 + girth) / 2)];
    }

    public Frame Body { get; }

    /// <summary>Centred between the eyes, the chin at y = 66.</summary>
    public Frame Head { get; }

    public Arm[] Arms { get; }

    public Leg[] Legs { get; }

    // A face is drawn from the front; pushing its middle aside turns it a little to the viewer's right.
    static SKPoint Turn(SKPoint point) => new(point.X + 6.5f * Math.Max(0, 1 - point.X * point.X / (48 * 48)), point.Y);

    static SKPoint Fit(SKPoint point, float[] widths, float sway)
    {
        var level = Math.Clamp(Array.FindLastIndex(Levels, y => y <= point.Y), 0, Levels.Length - 2);
        var share = Math.Clamp((point.Y - Levels[level]) / (Levels[level + 1] - Levels[level]), 0, 1);
        var x = point.X * float.Lerp(widths[level], widths[level + 1], share);
        var hips = MathF.Exp(-MathF.Pow((point.Y - 620) / 220, 2));
        var shoulders = MathF.Exp(-MathF.Pow((point.Y - 340) / 120, 2));
        return new(x - sway * hips, point.Y + x * sway * (hips - shoulders * .8f) / 220);
    }

    Leg Stand(int side, float spread, float girth)
    {
        var hip = Body.At(side * 46, 620);
        var ankle = new SKPoint(side * spread, 1092);
        var knee = hip.Mix(ankle, .52f) + new SKPoint(side * (spread - 100) * .16f, 0);
        var foot = Frame.Figure.Moved(ankle).Bent(point => new(point.X * side * girth, point.Y));
        return new(Frame.Bone(hip, knee, side, girth), Frame.Bone(knee, ankle, side, girth), Frame.Bone(hip, ankle, side, girth), foot);
    }
}
