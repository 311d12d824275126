namespace Zorv.Runtime;

/// <summary>
/// A thing in a 3D set: x to the right, y up, z away from the viewer. A body without a parent is the root of a set, and
/// no camera, light or ray reaches from one set into another. Sets belong to no stage: they last while someone holds them.
/// </summary>
public class Body : IMortal
{
    readonly List<Body> children = [];

    /// <summary>The new body starts on its parent's layer.</summary>
    public Body(string name, Body? parent = null)
    {
        (Name, Parent, Layer) = (name, parent, parent?.Layer ?? 0);
        parent?.children.Add(this);
    }

    public string Name { get; set; }
    public Body? Parent { get; private set; }
    public Body Root => Parent?.Root ?? this;
    public IReadOnlyList<Body> Children => children;
    public bool IsAlive { get; private set; } = true;
    public bool Active { get; set; } = true;

    /// <summary>A camera sees, and is lit by, only what shares its layer.</summary>
    public int Layer { get; set; }

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The mesh, which may be left to the thread that first needs it.</summary>
    public Lazy<Mesh>? Shape { get; set; }

    public Mesh? Mesh { get => Shape?.Value; set => Shape = value is null ? null : new(value); }

    /// <summary>One for each part of the mesh. A part without one is not drawn.</summary>
    public Material?[] Materials { get; set; } = [];

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    public Matrix4x4 LocalToWorld => LocalTo(null);

    public Vector3 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 WorldScale => Scale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>The box in the world around the active meshes here and below; absent when there are none.</summary>
    public Bounds? WorldBounds => BoundsIn(null);

    /// <summary>Degrees about z, then about x, then about y.</summary>
    public static Quaternion Turn(float x, float y, float z = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>The upright rotation that points z along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), -MathF.Asin(Vector3.Normalize(direction).Y), 0);

    /// <summary>From this body's space to that of an ancestor; to the world without one.</summary>
    public Matrix4x4 LocalTo(Body? ancestor)
    {
        if (this == ancestor)
            return Matrix4x4.Identity;
        var toParent = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
        return Parent is null ? toParent : toParent * Parent.LocalTo(ancestor);
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : default;

    /// <summary>Like <see cref="WorldBounds"/>, in the space of an ancestor.</summary>
    public Bounds? BoundsIn(Body? ancestor) => Bounds.Around(Meshed().SelectMany(body => body.PointsIn(ancestor)));

    /// <summary>This body and all below it, parents first.</summary>
    public IEnumerable<Body> Tree(bool includeInactive = true) =>
        children.Where(child => includeInactive || child.Active).SelectMany(child => child.Tree(includeInactive)).Prepend(this);

    /// <summary>The bodies here and below that have a mesh.</summary>
    public IEnumerable<Body> Meshed(bool includeInactive = false) => Tree(includeInactive).Where(body => body.Shape is not null);

    /// <summary>Puts one material on every part of this body's own mesh.</summary>
    public void Wear(Material? material) => Materials = [.. Materials.Select(_ => material)];

    public void Destroy()
    {
        foreach (var body in Tree())
            body.IsAlive = false;
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal Vector3[] PointsIn(Body? ancestor)
    {
        var matrix = LocalTo(ancestor);
        return Array.ConvertAll(Mesh?.Positions ?? [], point => Vector3.Transform(point, matrix));
    }

    /// <summary>Adds all that bears on the picture, so that a view can tell when it must draw again.</summary>
    internal virtual void Describe(ref HashCode state)
    {
        state.Add(Active);
        if (!Active)
            return;
        state.Add((Layer, Position, Rotation, Scale, Shape, CastsShadows, ReceivesShadows));
        foreach (var material in Materials)
            state.Add((material, material?.Revision));
        foreach (var child in children)
            child.Describe(ref state);
    }
}
