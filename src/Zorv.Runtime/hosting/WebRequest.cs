using System.Text;

namespace Zorv.Runtime;

/// <summary>One HTTP exchange. It runs in the background; its outcome appears on the main thread, at the start of a frame.</summary>
public sealed class WebRequest
{
    const int ChunkSize = 80 * 1024;

    readonly HttpMethod method;
    readonly CancellationTokenSource cancellation = new();
    string? body;
    string? file;
    long received;
    bool sent;
    Action<WebRequest>? onDone;

    WebRequest(HttpMethod method, string url) => (this.method, Url) = (method, url);

    public string Url { get; }
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Seconds for the whole exchange; 0 for no limit.</summary>
    public float Timeout { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status; 0 when no whole reply came.</summary>
    public int Status { get; private set; }

    /// <summary>The reply's body, whatever the status. Empty for a download to a file.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why no whole reply came: no connection, a cut, a time-out, a file that could not be written.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => Status is > 0 and < 400;
    public long BytesReceived => Volatile.Read(ref received);

    internal double Deadline { get; private set; }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest PostJson(string url, string json) => new(HttpMethod.Post, url) { body = json };

    /// <summary>Streams a successful reply into <paramref name="file"/>; after a failure no file is left.</summary>
    public static WebRequest Download(string url, string file) => new(HttpMethod.Get, url) { file = file };

    /// <summary>Starts the exchange; a second call does nothing.</summary>
    public WebRequest Send(Action<WebRequest>? done = null)
    {
        if (sent)
            return this;
        (sent, onDone) = (true, done);
        Deadline = Timeout > 0 ? Clock.Elapsed + Timeout : double.MaxValue;
        Stage.Current.Network.Start(this);
        return this;
    }

    /// <summary>Ends the exchange as a failure.</summary>
    public void Abort() => cancellation.Cancel();

    internal void Complete(Outcome outcome)
    {
        (Status, Text, Error, IsDone) = (outcome.Status, outcome.Text, outcome.Error, true);
        Log.Guard(onDone, this);
    }

    internal async Task<Outcome> Exchange(HttpClient client)
    {
        try
        {
            using var message = new HttpRequestMessage(method, Url);
            if (body is not null)
                message.Content =
                    new StringContent(body, Encoding.UTF8, new System.Net.Http.Headers.MediaTypeHeaderValue("application/json"));
            foreach (var (name, value) in Headers)
                message.Headers.TryAddWithoutValidation(name, value);

            using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            if (file is null)
                return new((int)reply.StatusCode, await reply.Content.ReadAsStringAsync(cancellation.Token), null);
            if (reply.IsSuccessStatusCode)
                await Save(reply.Content, file);
            return new((int)reply.StatusCode, "", null);
        }
        catch (Exception e)
        {
            // Nobody awaits this task: whatever went wrong has to reach the caller as an outcome.
            return new(0, "", e is OperationCanceledException ? "timed out or aborted" : e.Message);
        }
    }

    async Task Save(HttpContent content, string path)
    {
        try
        {
            await using var source = await content.ReadAsStreamAsync(cancellation.Token);
            await using var target = PrivateFiles.Open(path, FileMode.Create);
            byte[] chunk = new byte[ChunkSize];
            for (int count; (count = await source.ReadAsync(chunk, cancellation.Token)) > 0;)
            {
                await target.WriteAsync(chunk.AsMemory(0, count), cancellation.Token);
                Interlocked.Add(ref received, count);
            }
        }
        catch when (File.Exists(path))
        {
            File.Delete(path);
            throw;
        }
    }

    internal readonly record struct Outcome(int Status, string Text, string? Error);
}
