namespace Zorv.Tour;

/// <summary>Plays at random from a stop of the tour onwards, in either look, and keeps a <see cref="Ledger"/>. A trial is 250 actions.</summary>
sealed class RandomPlayer : Ordeal
{
    const int Actions = 250;
    const int ActionsToAPicture = 25;

    protected override IEnumerable<string> Try(int seed, Random dice)
    {
        var stop = Stops.Playable[dice.Next(Stops.Playable.Count)];
        using var game = new GameSession(stop.Setup with { Restyle = stop.Setup.Restyle ?? seed % 3 > 0 });
        stop.Reach(game.Start());
        game.Wire.Restore();
        Plant?.Invoke(game);
        var (monkey, ledger) = (new Monkey(game, dice), new Ledger(game));
        for (int action = 1; action <= Actions; action++)
        {
            monkey.Act();
            ledger.Check();
            if (action % ActionsToAPicture == 0)
                game.Capture().Dispose();
        }
        return Verdict(game, "error", "server fault", "unknown request", "missing", "sent twice", "out of step")
            .Select(problem => $"from {stop.Name}: {problem}");
    }
}
