namespace Zorv.Runtime;

/// <summary>The time of the current frame. Game code reads no other clock, so that a host can step it by hand.</summary>
public static class Clock
{
    const float LongestGameStep = 1 / 3f;

    /// <summary>Real seconds since start-up.</summary>
    public static float Now => (float)Elapsed;

    /// <summary>The real length of the last frame, in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Like <see cref="Now"/>, but a stall or a pause counts for little.</summary>
    public static float GameTime { get; private set; }

    public static float GameDelta => MathF.Min(Delta, LongestGameStep);
    public static int FrameCount { get; private set; }
    public static DateTime UtcNow => Stage.Host.Time.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Stage.Host.Time.GetLocalNow().DateTime;
    public static long UnixSeconds => Stage.Host.Time.GetUtcNow().ToUnixTimeSeconds();

    internal static double Elapsed { get; private set; }

    internal static void Reset() => (Elapsed, Delta, GameTime, FrameCount) = (0, 0, 0, 0);

    internal static void Advance(double seconds)
    {
        Elapsed += seconds;
        Delta = (float)seconds;
        GameTime += GameDelta;
        FrameCount++;
    }
}
