namespace Zorv.Art;

/// <summary>Chance that repeats: one seed gives the same throws on every machine and in every run.</summary>
sealed class Dice(string seed)
{
    uint state = seed.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        state += 0x9E3779B9u;
        return Scatter(state);
    }

    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public int Below(int limit) => (int)(Next() * limit);

    public bool Chance(float odds) => Next() < odds;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public SKPoint Within(SKRect area) => new(Range(area.Left, area.Right), Range(area.Top, area.Bottom));

    /// <summary>A number from 0 to 1 that seems unrelated to those of neighbouring keys.</summary>
    public static float Scatter(uint key)
    {
        key = (key ^ (key >> 16)) * 0x21F0AAADu;
        key = (key ^ (key >> 15)) * 0x735A2D97u;
        return ((key ^ (key >> 15)) >> 8) / 16777216f;
    }
}
