namespace Zorv.Runtime;

/// <param name="Position">In the emitter's space.</param>
/// <param name="Angle">Radians.</param>
readonly record struct Particle(Vector3 Position, float Size, float Angle, float Alpha);

/// <summary>
/// A stream of sprites that are born in a box, drift and fade. It keeps no state: every particle follows from its number
/// and the time, so the stream is in full flow from its first frame and costs nothing while it is not seen.
/// </summary>
public sealed class Emitter(string name, Body parent) : Body(name, parent)
{
    const float FadedIn = .2f, FadesOut = .75f;

    readonly uint seed = name.Aggregate(17u, (hash, letter) => hash * 31 + letter);

    /// <summary>Gives the sprite and the way it blends.</summary>
    public Material? Material { get; init; }

    public Vector3 Box { get; init; }
    public Color Color { get; init; } = Color.White;
    public (float Min, float Max) Size { get; init; }

    /// <summary>Seconds.</summary>
    public float Life { get; init; } = 1;

    /// <summary>Births in a second, as far as <see cref="Limit"/> allows.</summary>
    public float Rate { get; init; }

    public int Limit { get; init; }

    /// <summary>Each particle's velocity lies between these two, axis by axis.</summary>
    public (Vector3 From, Vector3 To) Velocity { get; init; }

    public (float Strength, float Frequency, float Scroll) Turbulence { get; init; }

    /// <summary>Replaces the contents of <paramref name="particles"/> with those alive at that time, oldest first.</summary>
    internal void Sample(double time, List<Particle> particles)
    {
        particles.Clear();
        double rate = Math.Min(Rate, Limit / Life);
        for (long number = (long)Math.Floor((time - Life) * rate) + 1; rate > 0 && number <= time * rate; number++)
            particles.Add(Follow((uint)number, (float)(time - number / rate), (float)time));
    }

    Particle Follow(uint number, float age, float time)
    {
        var position = (Shares(0) - new Vector3(.5f)) * Box + Vector3.Lerp(Velocity.From, Velocity.To, Shares(3)) * age;
        if (Turbulence.Strength > 0)
            position += Sway(position * Turbulence.Frequency + new Vector3(time * Turbulence.Scroll));
        float alpha = MathF.Min(Maths.InverseLerp(0, FadedIn, age / Life), Maths.InverseLerp(1, FadesOut, age / Life));
        return new(position, Maths.Lerp(Size.Min, Size.Max, Share(6)), Share(7) * MathF.Tau, alpha);

        Vector3 Shares(uint first) => new(Share(first), Share(first + 1), Share(first + 2));

        float Share(uint which) => Noise.Hash((int)(seed + number), (int)which) / (float)uint.MaxValue;
    }

    Vector3 Sway(Vector3 at) =>
        new Vector3(Noise.Gradient(at.Y, at.Z + at.X) - .5f, Noise.Gradient(at.X, at.Z - at.Y) - .5f, 0) * (4 * Turbulence.Strength);
}
