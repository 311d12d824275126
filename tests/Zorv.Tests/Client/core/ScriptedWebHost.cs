/*
 * Plays a small HTTP server for tests of the client's web requests. The constructor starts
 * listening and leaves Accept running in the background, which hands each connection to its own
 * Answer. Answer reads the request, records it and looks up the reply by path. The collections are
 * concurrent because the test's thread and the connections use them together. Disposing ends the
 * waiting work and fails the test if a path without a reply was asked for.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorv.Tests;

/// <summary>A web host on the loopback that gives the replies a test has laid out, and keeps what it was asked.</summary>
sealed class ScriptedWebHost : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Reply> replies = [];
    readonly ConcurrentQueue<Request> requests = [];
    readonly ConcurrentQueue<string> unexpected = [];
    readonly CancellationTokenSource closing = new();

    public ScriptedWebHost()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public IReadOnlyList<Request> Requests => [.. requests];

    public void Serve(string path, string text, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(text), status);

    /// <summary>
    /// A later call for the same path replaces the reply, which lets a test change it halfway.
    /// </summary>
    public void Serve(string path, byte[] body, int status = 200) => replies[path] = new(status, body, body.Length);

    /// <summary>Promises the whole body, sends half of it and hangs up.</summary>
    public void CutOff(string path, byte[] body) => replies[path] = new(200, body[..(body.Length / 2)], body.Length);

    /// <summary>Takes the request and never answers.</summary>
    public void Stall(string path) => replies[path] = new(0, [], 0);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        // Comes last, so that the port is released even when this assertion throws.
        Assert.Empty(unexpected);
    }

    async Task Accept()
    {
        // The answer is not awaited, so a stalled request does not hold up the next connection.
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        requests.Enqueue(request);
        if (!replies.TryGetValue(request.Path, out var reply))
        {
            // Returning closes the connection without a reply, and the target is kept for Dispose
            // to report.
            unexpected.Enqueue(request.Target);
            return;
        }

        // Status 0 marks a stalled path, which waits here until the host is disposed.
        if (reply.Status == 0)
            await Task.Delay(Timeout.Infinite, closing.Token);
        // The promised length comes from the reply, not from its body: a cut-off body of 10 bytes
        // promises 10 and sends 5.
        string head = $"HTTP/1.1 {reply.Status} -\r\nContent-Length: {reply.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body);
    }

    static async Task<Request> Read(Stream stream)
    {
        // Latin-1 keeps one character for each byte, so that the body can be counted.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        // The blank line that ends the headers splits into a single part, so the pattern fails and
        // the loop stops.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Turns the characters back into the bytes received and reads those as UTF-8, so an è that
        // came as two characters is one again.
        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body)
    {
        public string Path => Target.Split('?')[0];
    }

    sealed record Reply(int Status, byte[] Body, int Length);
}
