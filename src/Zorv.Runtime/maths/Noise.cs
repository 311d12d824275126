/*
 * Blends slopes set at the four corners of the unit cell around a point. Hash picks each slope's
 * direction from the corner's whole coordinates alone, so neighbouring cells agree on shared
 * corners and a point gives the same value each time.
 */
namespace Zorv.Runtime;

public static class Noise
{
    /// <summary>Smooth two-dimensional gradient noise within 0..1, one feature to a unit.</summary>
    public static float Gradient(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float fx = x - cellX, fy = y - cellY;
        float below = float.Lerp(Corner(0, 0), Corner(1, 0), Fade(fx));
        float above = float.Lerp(Corner(0, 1), Corner(1, 1), Fade(fx));
        // Slopes of length 1 reach about .707 at a cell's middle, which the factor turns into .5.
        return Maths.Clamp01(.5f + .707f * float.Lerp(below, above, Fade(fy)));

        float Corner(int dx, int dy)
        {
            var (sin, cos) = MathF.SinCos(Hash(cellX + dx, cellY + dy) * (MathF.Tau / uint.MaxValue));
            return cos * (fx - dx) + sin * (fy - dy);
        }
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    internal static uint Hash(int x, int y)
    {
        uint h = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        h = (h ^ (h >> 15)) * 0x2C1B3C6D;
        return (h ^ (h >> 13)) * 0x297A2D39;
    }
}
