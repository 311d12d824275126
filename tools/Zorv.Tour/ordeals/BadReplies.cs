using System.Text.Json.Nodes;

namespace Zorv.Tour;

/// <summary>
/// Goes to a stop of the tour while its replies are answered badly, pokes at what comes up, and then has to get home. Consecutive
/// seeds take the stops in turn. In the first <see cref="Rounds"/> rounds over the stops, each stop meets every kind of mishap that
/// has found faults: the lists of all its replies made long, the reply that draws it damaged, and that reply refused, not JSON or
/// late. Later rounds go wide, with any kind on any request that the way to the stop makes.
/// </summary>
sealed class BadReplies : Ordeal
{
    public const int Rounds = 3;

    const int Pokes = 6;
    const float Lateness = 4;

    enum Mishap { LongLists, Damaged, Refused, NotJson, Late }

    protected override IEnumerable<string> Try(int seed, Random dice)
    {
        var stop = Stops.Playable[seed % Stops.Playable.Count];
        int round = seed / Stops.Playable.Count;
        var mishap = round switch
        {
            0 => Mishap.LongLists,
            1 => Mishap.Damaged,
            < Rounds => Mishap.Refused + seed % Stops.Playable.Count % 3,
            _ => dice.Next(12) switch { 0 => Mishap.Late, 1 => Mishap.Refused, 2 => Mishap.NotJson, 3 => Mishap.LongLists, _ => Mishap.Damaged },
        };
        string request = mishap == Mishap.LongLists ? "*" : RequestOf(stop, dice, wide: round >= Rounds);
        var (what, spoil) = Spoiling(mishap, request, dice);
        using var game = new GameSession(stop.Setup.Before(session =>
        {
            spoil(session.Wire);
            Plant?.Invoke(session);
        }));
        FollowAsFarAsItGoes(stop, game);

        var monkey = new Monkey(game, dice);
        game.Capture().Dispose();
        for (int poke = 0; poke < Pokes; poke++)
            monkey.Act();
        game.Wire.Restore();

        // A late reply may open its page after the player has left.
        monkey.GoHome();
        game.Wait(Lateness);
        if (!monkey.GoHome())
            game.Problems.Add($"trapped on page {game.PageTitle}, window {game.WindowTitle}");
        string mishapOf = mishap == Mishap.LongLists ? "every reply with long lists" : $"{request} {what}";
        return Verdict(game, "error", "server fault", "trapped").Select(problem => $"{stop.Name}, {mishapOf}: {problem}");
    }

    /// <summary>The last request on the way, which draws the stop itself; going wide, often any other.</summary>
    static string RequestOf(Stop stop, Random dice, bool wide)
    {
        using var rehearsal = new GameSession(stop.Setup);
        stop.Reach(rehearsal.Start());
        List<string> own = [.. rehearsal.Requests.Where(name => name != "GET chat")], all = [.. rehearsal.Wire.EverAsked.Order()];
        bool last = own.Count > 0 && (!wide || dice.Next(2) > 0);
        return last ? own[^1] : all.Count > 0 ? all[dice.Next(all.Count)] : "*";
    }

    static (string What, Action<Wire> Spoil) Spoiling(Mishap mishap, string request, Random dice)
    {
        var damage = new Damage(dice.Next());
        return mishap switch
        {
            Mishap.LongLists => ("with long lists", wire => wire.Intercept(request, Damage.Lengthen)),
            Mishap.Late => ("late", wire => wire.Delay(request, Lateness)),
            Mishap.Refused => ("refused", wire =>
                wire.Refuse(request, "err_sconosciuto", damage.Apply(new JsonObject { ["secondi"] = 1 })?.ToJsonString())),
            Mishap.NotJson => ("not JSON", wire => wire.Reply(request, "<html>", status: damage.Seed % 2 == 0 ? 200 : 502)),
            _ => ("damaged", wire => wire.Intercept(request, damage.Spoil)),
        };
    }

    // The way may well be blocked now. Only what the game itself throws is its fault.
    static void FollowAsFarAsItGoes(Stop stop, GameSession game)
    {
        try
        {
            stop.Reach(game.Start());
        }
        catch (Exception e)
        {
            if (e.StackTrace!.Contains($"at {typeof(ZorvGioco).Namespace}."))
                game.Problems.Add($"error: {e}");
        }
    }
}
