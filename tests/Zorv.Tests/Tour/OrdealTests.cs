/*
 * Runs the two ordeals, bad replies and a random player, and also tests the ordeals themselves.
 * OrdealTests starts the tour's program as a separate process and judges it by its exit code.
 * PlantedFaultTests creates an ordeal in this process, gives it a fault through Plant and expects
 * Trial to report it. Without the second half, an ordeal that notices nothing would look like a
 * game without faults.
 */
using System.Text.Json.Nodes;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>Short runs of the checks that try to break the game. The tour's tool runs them for as long as one likes.</summary>
public sealed class OrdealTests
{
    [Fact]
    public void No_stop_is_broken_by_a_bad_reply() => Passes("--replies", trials: Stops.Playable.Count * BadReplies.Rounds);

    [Fact]
    public void A_random_player_breaks_nothing() => Passes("--player", trials: 24);

    static void Passes(string ordeal, int trials)
    {
        var run = Tool.Run(Tool.Own("Zorv.Tour", ordeal, "0", $"{trials}"));
        // On failure the message carries both streams of the program, which is where its findings
        // can be read.
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
    }
}

/// <summary>Each check of the ordeals, shown to catch a fault of its kind that is planted for it.</summary>
[Collection(StageCollection.Name)]
public sealed class PlantedFaultTests
{
    /// <summary>
    /// Marks the planted log entry, so that another problem in the same trial cannot satisfy the
    /// test.
    /// </summary>
    const string Planted = "planted";

    [Fact]
    public void The_bad_replies_give_a_shop_a_list_longer_than_it_can_show()
    {
        // The number of a trial selects its stop, so the shop's index in Playable leads the ordeal
        // to this shop.
        int shop = Stops.Playable.ToList().FindIndex(stop => stop.Name == "shops/weaponsmith");
        var ordeal = new BadReplies { Plant = game => game.Wire.Intercept("GET bottega", FailsOnALongList) };

        Assert.Contains(ordeal.Trial(shop), problem => problem.Contains(Planted));
    }

    [Fact]
    public void The_random_player_sees_a_double_tap_post_twice()
    {
        var ordeal = new RandomPlayer { Plant = CoverWithAButtonThatAlwaysPosts };

        Assert.Contains(ordeal.Trial(0), problem => problem.Contains("sent twice: POST vendi {\"id\":-1}"));
    }

    [Fact]
    public void The_random_player_sees_a_game_that_keeps_showing_its_first_state()
    {
        var ordeal = new RandomPlayer { Plant = game => game.Wire.Intercept("GET stato", AlwaysTheFirst()) };

        Assert.Contains(ordeal.Trial(0), problem => problem.StartsWith("from ") && problem.Contains("out of step: "));
    }

    /// <summary>
    /// Hands the kingdom's reply on with the same text, and logs an error only if a field holds
    /// more than 100 entries. The test therefore passes only if the ordeal really lengthened a
    /// list.
    /// </summary>
    static async Task<HttpResponseMessage> FailsOnALongList(Call call, Func<Task<HttpResponseMessage>> pass, CancellationToken cancel)
    {
        var reply = await pass();
        string text = await reply.Content.ReadAsStringAsync(cancel);
        if (JsonNode.Parse(text) is JsonObject shop && shop.Any(field => field.Value is JsonArray { Count: > 100 }))
            Log.Error($"{Planted}: the shop cannot show more than 100 items");
        reply.Content = new StringContent(text);
        return reply;
    }

    /// <summary>A page whose only button posts at each tap, with nothing to hold it back.</summary>
    static void CoverWithAButtonThatAlwaysPosts(GameSession game)
    {
        var page = new Node("Planted", game.Main.finestre).Stretch();
        page.Add<Image>().Color = Color.Black;
        page.Add<Button>().Clicked += () => WebRequest.PostJson($"{ZorvApi.Server}/vendi", """{"id":-1}""").Send();
    }

    /// <summary>
    /// The returned rule keeps the first reply in a captured variable, so each call of this method
    /// starts afresh. Requests still reach the kingdom, which moves on while the game goes on
    /// seeing the old state.
    /// </summary>
    static Wire.Rule AlwaysTheFirst()
    {
        string? first = null;
        return async (_, pass, cancel) =>
        {
            var reply = await pass();
            first ??= await reply.Content.ReadAsStringAsync(cancel);
            reply.Content = new StringContent(first);
            return reply;
        };
    }
}
