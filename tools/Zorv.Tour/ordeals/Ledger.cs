using Zorv.Server;

namespace Zorv.Tour;

/// <summary>
/// Holds the game to the kingdom: once all has been answered, the hero's crowns and things in the game are those that the kingdom
/// holds. The world changes the kingdom's side by itself too (a rival takes crowns, a contract is renewed), which the game learns at
/// its next refresh; so it is only what comes with the player's own action that must reach the game at once.
/// </summary>
sealed class Ledger(GameSession game)
{
    /// <summary>How the two sides differed when last compared: what the world did meanwhile.</summary>
    string? drift;

    int postsSeen;

    public void Check()
    {
        if (!game.IsIdle)
            return;
        bool acted = game.Wire.Posts > postsSeen;
        postsSeen = game.Wire.Posts;
        var difference = Difference();

        // A page may show the outcome of an action a moment late, but it must come.
        if (acted && difference is not null && difference != drift)
        {
            game.Settle();
            difference = Difference();
            if (difference is not null && difference != drift)
                game.Problems.Add($"out of step: {difference}, after {string.Join(", ", game.Requests.TakeLast(8))}");
        }
        drift = difference;
    }

    string? Difference()
    {
        if (!ZorvApi.HaToken || game.Main.pg is not { } hero)
            return null;
        var held = game.Server.Kingdom.Run(kingdom => Hero.Named(kingdom, hero.S("nome")) is { } own
            ? new { own.Crowns, Items = own.Inventory.Items.Select(item => item.Id).ToHashSet() }
            : null);
        if (held is null)
            return null;

        long crowns = hero.L64("oro");
        var items = game.Main.oggetti.Select(item => item.I("id")).ToHashSet();
        List<string> differences =
        [
            .. crowns == held.Crowns ? [] : new[] { $"the game has {crowns} crowns, the kingdom {held.Crowns}" },
            .. items.Except(held.Items).Select(id => $"the game has item {id}"),
            .. held.Items.Except(items).Select(id => $"the kingdom has item {id}"),
        ];
        return differences.Count == 0 ? null : string.Join("; ", differences);
    }
}
