namespace Zorv.Art;

/// <summary>Smooth, repeatable irregularity from 0 to 1, with features about one unit across.</summary>
static class Noise
{
    public static float At(float x, float y)
    {
        var (column, row) = (MathF.Floor(x), MathF.Floor(y));
        var (u, v) = (Ease(0, 1, x - column), Ease(0, 1, y - row));
        const uint NextColumn = 0x9E3779B1u, NextRow = 0x85EBCA77u;
        var key = (uint)(int)column * NextColumn + (uint)(int)row * NextRow;
        var upper = float.Lerp(Dice.Scatter(key), Dice.Scatter(key + NextColumn), u);
        var lower = float.Lerp(Dice.Scatter(key + NextRow), Dice.Scatter(key + NextRow + NextColumn), u);
        return float.Lerp(upper, lower, v);
    }

    /// <summary>Noise with finer noise laid over it, as in clouds and ridges.</summary>
    public static float Layered(float x, float y, int layers = 3)
    {
        var (sum, weight, total) = (0f, 1f, 0f);
        for (var i = 0; i < layers; i++)
        {
            sum += At(x, y) * weight;
            total += weight;
            (x, y, weight) = (x * 2.13f + 17, y * 2.13f + 31, weight / 2);
        }
        return sum / total;
    }

    /// <summary>0 at <paramref name="from"/> and before, 1 at <paramref name="to"/> and beyond, and a smooth step between.</summary>
    public static float Ease(float from, float to, float value)
    {
        var share = (value - from) / (to - from);
        return share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);
    }
}
