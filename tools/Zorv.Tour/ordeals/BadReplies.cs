using System.Text.Json.Nodes;

namespace Zorv.Tour;

/// <summary>
/// Goes to a stop of the tour while one of its requests is answered badly, pokes at what comes up, and then has to get home.
/// Consecutive seeds take the stops in turn.
/// </summary>
sealed class BadReplies : Ordeal
{
    const int Pokes = 6;
    const float Lateness = 4;

    protected override IEnumerable<string> Try(int seed, Random dice)
    {
        var stop = Stops.Playable[seed % Stops.Playable.Count];
        string request = RequestOf(stop, dice);
        var (what, spoil) = Mishap(request, dice);
        using var game = new GameSession(stop.Setup.Before(session => spoil(session.Wire)));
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
        return Verdict(game, "error", "server fault", "trapped").Select(problem => $"{stop.Name}, {request} {what}: {problem}");
    }

    /// <summary>Mostly the last one on the way, which draws the stop itself.</summary>
    static string RequestOf(Stop stop, Random dice)
    {
        using var rehearsal = new GameSession(stop.Setup);
        stop.Reach(rehearsal.Start());
        List<string> own = [.. rehearsal.Requests.Where(name => name != "GET chat")], all = [.. rehearsal.Wire.EverAsked.Order()];
        return own.Count > 0 && dice.Next(4) > 0 ? own[^1] : all.Count > 0 ? all[dice.Next(all.Count)] : "*";
    }

    static (string What, Action<Wire> Spoil) Mishap(string request, Random dice)
    {
        var damage = new Damage(dice.Next());
        return dice.Next(12) switch
        {
            0 => ("late", wire => wire.Delay(request, Lateness)),
            1 => ("refused", wire =>
                wire.Refuse(request, "err_sconosciuto", damage.Apply(new JsonObject { ["secondi"] = 1 })?.ToJsonString())),
            2 => ("not JSON", wire => wire.Reply(request, "<html>", status: damage.Seed % 2 == 0 ? 200 : 502)),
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
