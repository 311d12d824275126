using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>However many connections any program opens and leaves silent, the kingdom stands and its players are served.</summary>
public sealed class ConnectionTests : KingdomTest
{
    readonly SpyHasher hasher = new();

    readonly System.Collections.Concurrent.ConcurrentQueue<string> faults = new();

    protected override ServerOptions Options => base.Options with { Connections = 4, Hasher = hasher, Faults = faults.Enqueue };

    [Fact]
    public async Task WhenAllAreTakenTheOneThatHasWaitedLongestOfTheFirstKindThereIsGivesWay()
    {
        await Register("neria@example.org");
        hasher.Hold = new SemaphoreSlim(0);
        using var answered = await Open();
        await SendAsync(answered, Login(answered), counts => counts.Answering == 1);
        using var between = await Open();
        Assert.Equal(200, await between.AskAsync());
        using var slow = await Open();
        await SendAsync(slow, Login(slow)[..^4], counts => counts.Coming == 1);
        using var silent = await Open();
        await Until(counts => counts == (1, 1, 1, 1));
        Time.Advance(TimeSpan.FromSeconds(1));

        // First one that has sent nothing for a while, then one that has waited as long between two requests, then one whose
        // request has been coming as long, and all of them before those that have only just opened.
        using var a = await Open();
        Assert.True(silent.IsClosed());
        using var b = await Open();
        Assert.True(between.IsClosed());
        using var c = await Open();
        Assert.True(slow.IsClosed());

        // Of those that have waited less, the one that has waited longest; a request begun between two makes a connection new.
        Time.Advance(TimeSpan.FromMilliseconds(100));
        Assert.Equal(200, await a.AskAsync());
        var login = Login(a);
        int head = login.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 2;
        await SendAsync(a, login[..head], counts => counts == (2, 0, 1, 1));
        using var d = await Open();
        Assert.True(b.IsClosed());

        // When the kingdom is answering a request on every connection, the newcomer is the one turned away.
        await SendAsync(a, login[head..], counts => counts.Answering == 2);
        await SendAsync(c, Login(c), counts => counts.Answering == 3);
        await SendAsync(d, Login(d), counts => counts.Answering == 4);
        using var late = await Open();
        Assert.True(late.IsClosed());
        hasher.Hold.Release(4);
        foreach (var begun in new[] { answered, a, c, d })
            Assert.Equal(200, await begun.ReplyAsync());
    }

    /// <summary>
    /// Requests sent one after another without reading a reply: the kingdom answers only as fast as they are read, and once their
    /// replies have waited a while for a reader that takes nothing, their connections give way to a newcomer as idle ones do.
    /// </summary>
    [Fact]
    public async Task AConnectionWhoseRepliesWaitForAReaderThatTakesNothingGivesWay()
    {
        var unread = new List<RawConnection>();
        for (int i = 0; i < Server.Connections.Capacity; i++)
        {
            unread.Add(await RawConnection.OpenAsync(new Uri(Server.Url).Port, receiveBuffer: 1024));
            unread[^1].SendInBackground(string.Concat(Enumerable.Repeat(Info(unread[^1]), 20_000)));
        }
        try
        {
            await Until(() => Server.Connections.Unread == unread.Count);
            Assert.Equal(unread.Count, Server.Connections.Counts.Answering);
            Time.Advance(TimeSpan.FromSeconds(1));

            // The system takes a few bytes of those replies now and then, and a newcomer that comes while every one of them is on its
            // way is closed, as when every connection is being answered: it tries again, as a game does. The one that gave way is
            // looked for, since the count of replies waiting moves too.
            var fresh = await Open();
            for (int tries = 1; fresh.IsClosed(TimeSpan.FromMilliseconds(200)); tries++)
            {
                fresh.Dispose();
                Assert.True(tries < 10, "Every newcomer was closed.");
                fresh = await Open();
            }
            using (fresh)
                Assert.Equal(200, await fresh.AskAsync());
            Assert.Single(unread, connection => connection.IsClosed(TimeSpan.FromMilliseconds(500)));
        }
        finally
        {
            unread.ForEach(connection => connection.Dispose());
        }
    }

    /// <summary>What such a request meets next, a body that stops short, comes a moment before the web host says it was cut.</summary>
    [Fact]
    public async Task ARequestCutWhileItsBodyIsComingIsNoFaultOfTheKingdom()
    {
        var cut = new List<RawConnection>();
        try
        {
            int capacity = Server.Connections.Capacity;
            for (int i = 0; i < 100; i++)
            {
                cut.Add(await Open());
                cut[^1].Send(Login(cut[^1])[..^4]);
                // The gate looks as full before the newcomer is let in as after, so it is known let in once the one it took the
                // place of is closed; and its request is known coming before the clock moves, lest it count as one silent as long.
                if (cut.Count > capacity)
                    Assert.True(cut[^(capacity + 1)].IsClosed(TimeSpan.FromSeconds(30)));
                await Until(counts => counts.Silent == 0 && counts.Coming == Math.Min(cut.Count, capacity));
                Time.Advance(TimeSpan.FromSeconds(1));
            }
            Assert.All(cut[^capacity..], connection => Assert.False(connection.IsClosed(TimeSpan.Zero)));
            await Task.Delay(100, TestContext.Current.CancellationToken);
            Assert.Empty(faults);
        }
        finally
        {
            cut.ForEach(connection => connection.Dispose());
        }
    }

    [Fact]
    public async Task AConnectionThatSaysNothingIsClosedInBoundedTime()
    {
        using var silent = await Open();
        Assert.False(silent.IsClosed(TimeSpan.FromSeconds(1)));
        Assert.True(silent.IsClosed(ConnectionGate.FirstWordPatience * 2));
    }

    /// <summary>A kingdom alone, with few files, flooded with many more silent connections than it may hold.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task AFloodOfSilentConnectionsLeavesTheKingdomStandingAndServingNewcomers()
    {
        using var data = new TempFolder();
        var program = Tool.Own("Zorv.Server", "--urls", "http://127.0.0.1:0", "--data", data["kingdom"]);
        program.Environment["XDG_DATA_HOME"] = data.Path;
        program.ArgumentList.Insert(0, program.FileName);
        program.ArgumentList.Insert(0, "ulimit -n 1024 && exec \"$0\" \"$@\"");
        program.ArgumentList.Insert(0, "-c");
        program.FileName = "sh";
        using var kingdom = Tool.Start(program);
        var flood = new List<RawConnection>();
        try
        {
            var url = kingdom.StandardOutput.ReadLine()!.Split(' ').Single(word => word.StartsWith("http://", StringComparison.Ordinal));
            var port = new Uri(url).Port;
            for (int i = 0; i < 3000; i++)
                flood.Add(await RawConnection.OpenAsync(port));

            var player = new ApiUser(url + "/pugnatori/api");
            await player.Post("registrati", new { email = "neria@example.org", password = Password });
            using var fresh = await RawConnection.OpenAsync(port);
            Assert.Equal(200, await fresh.AskAsync());
            Assert.True(flood[0].IsClosed());
            Assert.False(kingdom.HasExited);
        }
        finally
        {
            flood.ForEach(connection => connection.Dispose());
            Tool.Terminate(kingdom);
        }
    }

    /// <summary>A whole login, of the account that the tests register.</summary>
    static string Login(RawConnection connection)
    {
        const string body = $$"""{"email":"neria@example.org","password":"{{Password}}"}""";
        return $"POST /pugnatori/api/accedi HTTP/1.1\r\nHost: {connection.Host}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {body.Length}\r\n\r\n{body}";
    }

    static string Info(RawConnection connection) => $"GET /pugnatori/api/info HTTP/1.1\r\nHost: {connection.Host}\r\n\r\n";

    Task<RawConnection> Open() => RawConnection.OpenAsync(new Uri(Server.Url).Port);

    /// <summary>Sends the text, and waits until the connections are as said.</summary>
    async Task SendAsync(RawConnection connection, string text, Func<(int Silent, int Resting, int Coming, int Answering), bool> state)
    {
        connection.Send(text);
        await Until(state);
    }

    async Task Until(Func<(int Silent, int Resting, int Coming, int Answering), bool> state)
    {
        var patience = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!state(Server.Connections.Counts))
        {
            Assert.True(DateTime.UtcNow < patience, $"The connections never came to the state awaited: {Server.Connections.Counts}");
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>A connection that sends what the test says when it says it.</summary>
    sealed class RawConnection(Socket socket, int port) : IDisposable
    {
        public string Host { get; } = $"127.0.0.1:{port}";

        /// <param name="receiveBuffer">What the system may hold for it of what the kingdom sends; by default the system's own.</param>
        public static async Task<RawConnection> OpenAsync(int port, int? receiveBuffer = null)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            if (receiveBuffer is { } size)
                socket.ReceiveBufferSize = size;
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
            return new(socket, port);
        }

        public void Send(string text) => socket.Send(Encoding.ASCII.GetBytes(text));

        /// <summary>For more than the kingdom takes before it is answered: it goes on until it has all gone, or the connection has.</summary>
        public void SendInBackground(string text) => _ = SendAsync(Encoding.ASCII.GetBytes(text));

        /// <summary>A whole request, and the status of its reply.</summary>
        public Task<int> AskAsync()
        {
            Send(Info(this));
            return ReplyAsync();
        }

        /// <summary>The status of the reply, read whole so that the connection can carry the next request.</summary>
        public async Task<int> ReplyAsync()
        {
            var read = new List<byte>();
            var buffer = new byte[4096];
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            int? end = null;
            while (end is null || read.Count < end)
            {
                int count = await socket.ReceiveAsync(buffer, patience.Token);
                Assert.NotEqual(0, count);
                read.AddRange(buffer.AsSpan(0, count));
                var text = Encoding.ASCII.GetString([.. read]);
                if (end is null && text.IndexOf("\r\n\r\n", StringComparison.Ordinal) is var head and >= 0)
                {
                    var length = text[..head].Split("\r\n").Single(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
                    end = head + 4 + int.Parse(length.Split(':')[1]);
                }
            }
            return int.Parse(Encoding.ASCII.GetString([.. read]).Split(' ')[1]);
        }

        /// <summary>
        /// Whether the other end has closed it, waiting as long as given for that: by default well before a silent one goes. What it
        /// sent before it closed is passed over.
        /// </summary>
        public bool IsClosed(TimeSpan? patience = null)
        {
            var until = DateTime.UtcNow + (patience ?? ConnectionGate.FirstWordPatience / 4);
            var buffer = new byte[4096];
            while (true)
            {
                var left = until - DateTime.UtcNow;
                // A connection reset may show first as an error alone, which is no sign of something to read.
                if (!socket.Poll(left > TimeSpan.Zero ? left : TimeSpan.Zero, SelectMode.SelectRead) && !socket.Poll(0, SelectMode.SelectError))
                {
                    if (DateTime.UtcNow >= until)
                        return false;
                    continue;
                }
                try
                {
                    if (socket.Receive(buffer) == 0)
                        return true;
                }
                catch (SocketException)
                {
                    return true;
                }
            }
        }

        public void Dispose() => socket.Dispose();

        async Task SendAsync(byte[] bytes)
        {
            try
            {
                await socket.SendAsync(bytes);
            }
            catch (Exception gone) when (gone is SocketException or ObjectDisposedException)
            {
            }
        }
    }
}
