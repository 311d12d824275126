using System.Numerics;

namespace Zorv.Art.Models;

/// <summary>An ellipse around a point of a shape's spine.</summary>
readonly record struct Ring(Vector3 Centre, float Width, float Depth)
{
    public Ring(Vector3 centre, float radius) : this(centre, radius, radius) { }

    /// <summary>On the vertical axis, or <paramref name="z"/> behind it.</summary>
    public static Ring At(float y, float width, float depth, float z = 0) => new(new(0, y, z), width, depth);

    public static Ring At(float y, float radius) => At(y, radius, radius);
}

readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);

/// <summary>A flat-faced model in the making, as its viewer sees it: x to the right, y up, its front towards -z.</summary>
sealed class Sculpture(string seed)
{
    /// <summary>Below this width a shape is too small on the screen for more sides to show.</summary>
    const float Slender = .04f;

    static readonly float[] Latitudes = [-1, -.6f, 0, .6f, 1];

    List<Vertex> piece = [];
    Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>Three vertices to a triangle, by the name of the mesh.</summary>
    public OrderedDictionary<string, List<Vertex>> Pieces { get; } = [];

    public Dice Dice { get; } = new(seed);

    /// <summary>
    /// Shapes of more than four sides made from now on are shaded round along their sides, their ends staying flat, and
    /// those as thick as a limb get half as many sides again; blades, plates and boxes keep their edges.
    /// </summary>
    public bool Round { get; set; }

    /// <summary>What follows goes into the mesh of that name.</summary>
    public void Begin(string name) => Pieces[name] = piece = Pieces.GetValueOrDefault(name) ?? [];

    public void Within(Matrix4x4 placement, Action build)
    {
        var outer = frame;
        frame = placement * outer;
        build();
        frame = outer;
    }

    public void At(Vector3 place, Action build, float scale = 1, float yaw = 0) => Within(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(place), build);

    /// <summary>Builds the right half and its mirror image.</summary>
    public void Pair(Action build)
    {
        build();
        Within(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    /// <summary>A closed skin over level rings, with a flat side to the front. Their sizes are measured to the sides.</summary>
    /// <param name="rough">The share by which each corner may stray from its ring.</param>
    public void Stack(Swatch swatch, int sides, Ring[] rings, float rough = 0) =>
        Skin(swatch, rings, [.. rings.Select(ring => Corners(ring, Vector3.UnitX, Vector3.UnitZ, Sides(sides, rings), rough))]);

    /// <summary>The same around a bent spine, to which the rings stand square: a limb, a horn, a blade.</summary>
    public void Tube(Swatch swatch, int sides, params Ring[] rings) => Skin(swatch, rings, [.. rings.Select((ring, i) =>
    {
        var along = Vector3.Normalize(rings[Math.Min(i + 1, rings.Length - 1)].Centre - rings[Math.Max(i - 1, 0)].Centre);
        var across = Vector3.Normalize(Vector3.Cross(along, new(.01f, .01f, 1)));
        return Corners(ring, across, Vector3.Cross(across, along), Sides(sides, rings), rough: 0);
    })]);

    public void Box(Swatch swatch, Vector3 foot, float width, float height, float depth) =>
        Stack(swatch, 4, [new(foot, width / 2, depth / 2), new(foot + Vector3.UnitY * height, width / 2, depth / 2)]);

    public void Ball(Swatch swatch, Vector3 centre, float radius, float squash = 1, float rough = 0) => Stack(swatch, 7,
        [.. Latitudes.Select(y => new Ring(centre + Vector3.UnitY * y * radius * squash, radius * MathF.Sqrt(1.08f - y * y)))], rough);

    int Sides(int sides, Ring[] rings) =>
        Round && sides > 4 && Thick(rings.Max(ring => MathF.Max(ring.Width, ring.Depth))) ? sides + sides / 2 : sides;

    /// <summary>Whether a size, as placed, is worth more sides.</summary>
    bool Thick(float size) => size * new Vector3(frame.M11, frame.M12, frame.M13).Length() >= Slender;

    Vector3[] Corners(Ring ring, Vector3 across, Vector3 deep, int sides, float rough) => [.. Enumerable.Range(0, sides).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (i + .5f) / sides);
        var offset = (across * sin * ring.Width - deep * cos * ring.Depth) / MathF.Cos(MathF.PI / sides);
        return ring.Centre + offset * (1 + Dice.Spread(rough)) + Vector3.UnitY * Dice.Spread(rough) * ring.Width / 2;
    })];

    void Skin(Swatch swatch, Ring[] rings, Vector3[][] corners)
    {
        float top = rings.Max(ring => ring.Centre.Y), height = MathF.Max(top - rings.Min(ring => ring.Centre.Y), .001f);
        int sides = corners[0].Length;
        var round = Round && sides > 4 ? RoundNormals(rings, corners) : null;
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            Face(rings[1].Centre, [rings[0].Centre, corners[0][side], corners[0][next]]);
            Face(rings[^2].Centre, [rings[^1].Centre, corners[^1][side], corners[^1][next]]);
            for (int i = 1; i < rings.Length; i++)
            {
                var spine = (rings[i - 1].Centre + rings[i].Centre) / 2;
                Face(spine, [corners[i - 1][side], corners[i - 1][next], corners[i][next]],
                    round is null ? null : [round[i - 1][side], round[i - 1][next], round[i][next]]);
                Face(spine, [corners[i - 1][side], corners[i][next], corners[i][side]],
                    round is null ? null : [round[i - 1][side], round[i][next], round[i][side]]);
            }
        }

        void Face(Vector3 inside, Vector3[] face, Vector3[]? normals = null) => AddFace(inside, face, point =>
            new(((int)swatch + .5f) / Swatches.Count, Math.Clamp((top - point.Y) / height, .01f, .99f)), normals);
    }

    /// <summary>At each corner of the sides, the mean of the faces that meet there, turned away from the spine.</summary>
    static Vector3[][] RoundNormals(Ring[] rings, Vector3[][] corners)
    {
        var sums = Array.ConvertAll(corners, ring => new Vector3[ring.Length]);
        int sides = corners[0].Length;
        for (int i = 1; i < rings.Length; i++)
        {
            var spine = (rings[i - 1].Centre + rings[i].Centre) / 2;
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                (int, int)[] quad = [(i - 1, side), (i - 1, next), (i, next), (i, side)];
                var (a, b, c, d) = (corners[i - 1][side], corners[i - 1][next], corners[i][next], corners[i][side]);
                var normal = Vector3.Cross(b - a, c - a) + Vector3.Cross(c - a, d - a);
                if (Vector3.Dot(normal, (a + b + c + d) / 4 - spine) < 0)
                    normal = -normal;
                foreach (var (ring, corner) in quad)
                    sums[ring][corner] += normal;
            }
        }
        return Array.ConvertAll(sums, ring => Array.ConvertAll(ring, Direction));
    }

    /// <param name="normals">One for each point, before placing; the face's own when left out.</param>
    void AddFace(Vector3 inside, Vector3[] face, Func<Vector3, Vector2> uvOf, Vector3[]? normals = null)
    {
        var placed = Array.ConvertAll(face, point => Vector3.Transform(point, frame));
        var normal = Vector3.Cross(placed[1] - placed[0], placed[2] - placed[0]);
        if (normal.LengthSquared() < 1e-14f)
            return;
        bool outward = Vector3.Dot(normal, placed[0] - Vector3.Transform(inside, frame)) > 0;
        var flat = Vector3.Normalize(outward ? normal : -normal);
        foreach (int i in outward ? [0, 1, 2] : (int[])[0, 2, 1])
            piece.Add(new(placed[i], Placed(normals?[i]) ?? flat, uvOf(face[i])));

        Vector3? Placed(Vector3? local) => local is { } n && Direction(Vector3.TransformNormal(n, frame)) is var turned && turned != default
            ? turned : null;
    }

    /// <summary>The unit vector along <paramref name="v"/>; zero for none.</summary>
    static Vector3 Direction(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : default;
}
