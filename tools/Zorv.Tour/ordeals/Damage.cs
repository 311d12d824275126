/*
 * Rewrites the JSON of replies on their way to the game. Spoil and the three-argument Lengthen
 * choose the change, and Change lets the request pass, parses the reply, applies the change and
 * replaces the content. The new trees are built from clones, because a JsonNode can have only one
 * parent. Apply starts its own dice from the seed and draws in document order, so an added or
 * moved draw alters what every seed does.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorv.Tour;

/// <summary>Spoils a share of the values in a JSON reply. The same seed spoils the same reply in the same way.</summary>
sealed record Damage(int Seed)
{
    const int LongList = 300;

    static readonly double[] AwkwardNumbers = [0, -1, -1e6, .5, 1e5, int.MaxValue, int.MinValue, 9e18, -9e18, 1e300];
    static readonly double[] Shares = [.03, .1, .3, .7];

    public Task<HttpResponseMessage> Spoil(Call call, Func<Task<HttpResponseMessage>> pass, CancellationToken cancellation) =>
        Change(call.Name.EndsWith(".txt") ? null : Apply, pass, cancellation);

    /// <summary>Lengthens every list of a reply of the game server, leaving alone what the web host serves.</summary>
    public static Task<HttpResponseMessage> Lengthen(Call call, Func<Task<HttpResponseMessage>> pass, CancellationToken cancellation) =>
        Change(call.Name.Contains('.') ? null : Lengthen, pass, cancellation);

    /// <summary>Makes each list that no other list holds at least <see cref="LongList"/> long, by repeating its items.</summary>
    public static JsonNode? Lengthen(JsonNode? node) => node switch
    {
        JsonArray { Count: > 0 } items =>
            new JsonArray([.. Enumerable.Range(0, Math.Max(LongList, items.Count)).Select(i => items[i % items.Count]?.DeepClone())]),
        JsonObject fields => new JsonObject(fields.Select(field => KeyValuePair.Create(field.Key, Lengthen(field.Value)))),
        _ => node?.DeepClone(),
    };

    public JsonNode? Apply(JsonNode? reply)
    {
        var dice = new Random(Seed);
        // One rate governs the whole reply. At .3 a plain value is replaced in 30% of cases, an
        // object, list or null in 10%, and a field is dropped in 6%.
        double share = Shares[dice.Next(Shares.Length)];
        // Only one list in a reply may grow here, so that long lists inside long lists do not
        // multiply.
        int listsToLengthen = 1;
        return dice.Next(20) == 0 ? Other(reply) : Within(reply);

        JsonNode? Maybe(JsonNode? node) => dice.NextDouble() < (node is JsonValue ? share : share / 3) ? Other(node) : Within(node);

        JsonNode? Within(JsonNode? node) => node switch
        {
            JsonObject fields =>
                new JsonObject(fields.Where(_ => dice.NextDouble() > share / 5).Select(f => KeyValuePair.Create(f.Key, Maybe(f.Value)))),
            JsonArray items => new JsonArray([.. items.Select(Maybe)]),
            _ => node?.DeepClone(),
        };

        // The draw from 0 to 7 picks the damage, and the first arm that fits wins. With 5, true
        // becomes false, a number an awkward number and a string an awkward text; with 2, a string
        // becomes a number. A filled list with 4 grows to 300 items if none has grown yet, and
        // otherwise turns into an awkward text.
        JsonNode? Other(JsonNode? node) => (node?.GetValueKind(), dice.Next(8)) switch
        {
            (_, 0) => null,
            (_, 1) => dice.Next(2) == 0 ? new JsonArray() : new JsonObject(),
            (JsonValueKind.Array, < 6) when node is JsonArray { Count: > 0 } items && listsToLengthen-- > 0 =>
                new JsonArray([.. Enumerable.Range(0, LongList).Select(i => items[i % items.Count]?.DeepClone())]),
            (JsonValueKind.True or JsonValueKind.False, > 2) => !node!.GetValue<bool>(),
            (JsonValueKind.Number, > 2) or (not JsonValueKind.Number, 2) => AwkwardNumbers[dice.Next(AwkwardNumbers.Length)],
            _ => Monkey.AwkwardTexts[dice.Next(Monkey.AwkwardTexts.Length)],
        };
    }

    static async Task<HttpResponseMessage> Change(
        Func<JsonNode?, JsonNode?>? change, Func<Task<HttpResponseMessage>> pass, CancellationToken cancellation)
    {
        var reply = await pass();
        // JSON null is a null node, so its text has to be supplied here. A body that does not
        // parse is changed as if it had been null.
        if (change is not null && reply.Content.Headers.ContentType?.MediaType is "application/json" or "text/plain")
            reply.Content = new StringContent(change(Parse(await reply.Content.ReadAsStringAsync(cancellation)))?.ToJsonString() ?? "null");
        return reply;
    }

    static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
