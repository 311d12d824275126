namespace Zorv.Runtime;

/// <summary>A perspective from a set's space onto a picture, whose points count from the top-left corner.</summary>
readonly struct Lens
{
    public Lens(Matrix4x4 pose, float fieldOfView, float aspect, float width, float height, float near, float far)
    {
        Focal = height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        Matrix4x4.Invert(pose, out var toCamera);
        ToPicture = toCamera * new Matrix4x4(
            Focal * width / height / aspect, 0, 0, 0,
            0, -Focal, 0, 0,
            width / 2, height / 2, 1, 0,
            0, 0, 0, 1);
        (Eye, Near, Far) = (pose.Translation, near, far);
    }

    /// <summary>Gives x and y still multiplied by the depth, and the depth as z.</summary>
    public Matrix4x4 ToPicture { get; }

    /// <summary>How tall a thing of unit size is seen at unit depth.</summary>
    public float Focal { get; }

    public Vector3 Eye { get; }
    public float Near { get; }
    public float Far { get; }

    /// <summary>The point of the picture, and the depth as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, ToPicture);
        return new(seen.X / seen.Z, seen.Y / seen.Z, seen.Z);
    }
}
