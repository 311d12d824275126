namespace Zorv.Runtime;

/// <summary>Looks along its own z at the set that it stands in. A <see cref="CameraView"/> shows what it sees.</summary>
public sealed class Camera(string name, Body parent) : Body(name, parent)
{
    /// <summary>Degrees from the lower edge to the upper.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    public float Near { get; set; } = .3f;
    public float Far { get; set; } = 1000;
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The light that comes from all sides.</summary>
    public Color Ambient { get; set; } = new(.21f, .23f, .26f);

    /// <summary>Where a body is seen: x and y as shares of the view from its bottom-left corner, z as the depth.</summary>
    public Vector3 ToViewport(Body body)
    {
        var seen = LensFor(1, 1).Project(body.LocalTo(Root).Translation);
        return seen with { Y = 1 - seen.Y };
    }

    internal Lens LensFor(float width, float height) => new(LocalTo(Root), FieldOfView, Aspect, width, height, Near, Far);

    internal override void Describe(ref HashCode state)
    {
        base.Describe(ref state);
        state.Add((FieldOfView, Aspect, Near, Far, Background, Ambient));
    }
}
