using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorv.Tour;

/// <summary>
/// The line between the game and the server: it notes every request and can tamper with the replies. A rule names its requests as
/// <see cref="Call.Name"/> does, with "*" for any text, and holds until <see cref="Restore"/>. Later rules act on what earlier ones give.
/// </summary>
sealed class Wire : HttpMessageHandler
{
    static readonly HttpMessageInvoker Loopback = new(new SocketsHttpHandler { UseProxy = false });

    readonly ConcurrentQueue<Call> calls = [];
    readonly ConcurrentDictionary<TaskCompletionSource, double> held = [];
    readonly ConcurrentQueue<string> names = [];
    (string Pattern, Rule Rule)[] rules = [];

    /// <summary>Runs on a worker thread. <paramref name="pass"/> sends the request on and gives the true reply.</summary>
    public delegate Task<HttpResponseMessage> Rule(Call call, Func<Task<HttpResponseMessage>> pass, CancellationToken cancellation);

    /// <summary>Requests that were made in the same frame may stand in either order.</summary>
    public IReadOnlyList<Call> Calls => [.. calls];

    /// <summary>Each kind of request once, forgotten ones too.</summary>
    public IEnumerable<string> EverAsked => names.Distinct();

    /// <summary>Every request in the order sent, forgotten ones too.</summary>
    public IReadOnlyList<string> Sent => [.. names];

    /// <summary>How many times the game has posted, forgotten requests included.</summary>
    public int Posts => names.Count(name => name.StartsWith("POST ", StringComparison.Ordinal));

    /// <summary>How many replies a delay is keeping back.</summary>
    public int Held => held.Keys.Count(reply => !reply.Task.IsCompleted);

    public Call Last(string name) => calls.LastOrDefault(call => call.Name == name)
        ?? throw new SessionException($"The game did not send {name}, only: {string.Join(", ", calls.Select(call => call.Name))}");

    public void Forget() => calls.Clear();

    public void Restore() => rules = [];

    public void Intercept(string request, Rule rule) => rules = [.. rules, (request, rule)];

    /// <summary>Answers in the server's place: with a text as it stands, or with any other value as JSON.</summary>
    public void Reply(string request, object body, int status = 200) => Intercept(request, (_, _, _) =>
    {
        var content = new StringContent(body as string ?? JsonSerializer.Serialize(body));
        return Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = content });
    });

    public void Refuse(string request, string error, object? data = null, int status = 400) =>
        Reply(request, new { errore = error, dati = data ?? new { } }, status);

    /// <summary>As if there were no connection.</summary>
    public void Fail(string request) => Intercept(request, (_, _, _) => throw new HttpRequestException("The line is cut."));

    /// <summary>Changes the server's JSON reply on its way: <c>reply => reply["personaggio"]!["livello"] = 1</c>.</summary>
    public void Edit(string request, Action<JsonNode> edit) => Intercept(request, async (_, pass, cancellation) =>
    {
        var reply = await pass();
        var json = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
        Log.Guard(edit, json);
        reply.Content = new StringContent(json.ToJsonString());
        return reply;
    });

    /// <summary>The server acts at once, but its reply takes so many seconds of the game's clock.</summary>
    public void Delay(string request, float seconds) => Intercept(request, async (_, pass, cancellation) =>
    {
        var reply = await pass();
        var due = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var abort = cancellation.Register(() => due.TrySetCanceled(cancellation));
        held[due] = Clock.Elapsed + seconds;
        await due.Task;
        return reply;
    });

    public void ReleaseDue()
    {
        foreach (var (reply, time) in held)
            if (time <= Clock.Elapsed && held.TryRemove(reply, out _))
                reply.TrySetResult();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var call = await Call.Of(request);
        calls.Enqueue(call);
        names.Enqueue(call.Name);
        var send = () => Loopback.SendAsync(request, cancellation);
        foreach (var (_, rule) in rules.Where(entry => FileSystemName.MatchesSimpleExpression(entry.Pattern, call.Name)))
        {
            var pass = send;
            send = () => rule(call, pass, cancellation);
        }
        return await send();
    }
}
