using System.Reflection;
using Zorv.Tour;

namespace Zorv.Bench;

/// <summary>Opens every page again and again in one game, to see whether anything is kept that should have gone.</summary>
static class HeapGrowth
{
    const int Rounds = 10;

    static readonly string[] Openers =
    [
        .. typeof(ZorvGioco).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.Name.StartsWith("Apri", StringComparison.Ordinal) && method.GetParameters().All(p => p.IsOptional))
            .Select(method => method.Name).Distinct().Order(StringComparer.Ordinal),
    ];

    /// <summary>The live heap after the last round, over that after the second.</summary>
    public static double Percent(FrameMeter meter)
    {
        using var game = new GameSession(Setup.Demo).Start();
        long[] heap = [.. Enumerable.Range(0, Rounds).Select(_ => Round(game, meter))];
        return 100.0 * (heap[^1] - heap[1]) / heap[1];
    }

    static long Round(GameSession game, FrameMeter meter)
    {
        foreach (string opener in Openers)
            meter.Draw(game.Open(opener).Stage);
        game.Wire.Forget();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
