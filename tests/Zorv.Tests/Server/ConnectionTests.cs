using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>However many connections any program opens and leaves silent, the kingdom stands and its players are served.</summary>
public sealed class ConnectionTests : KingdomTest
{
    protected override ServerOptions Options => base.Options with { Connections = 3 };

    [Fact]
    public async Task WhenAllAreTakenTheLongestSilentGivesWayAndNoRequestBegunIsCut()
    {
        using var midway = await Open();
        midway.Send($"GET /pugnatori/api/info HTTP/1.1\r\nHost: {midway.Host}\r\n");
        using var between = await Open();
        Assert.Equal(200, await between.AskAsync());
        using var silent = await Open();

        // A newcomer takes the place of the one that has sent nothing, then of the one that waits between two requests.
        using var first = await Open();
        Assert.True(silent.IsClosed());
        Assert.Equal(200, await first.AskAsync());
        using var second = await Open();
        Assert.True(between.IsClosed());
        Assert.False(first.IsClosed());
        Assert.Equal(200, await second.AskAsync());

        // When every connection is in the middle of a request, the newcomer is the one turned away.
        first.Send($"GET /pugnatori/api/info HTTP/1.1\r\nHost: {first.Host}\r\n");
        second.Send($"GET /pugnatori/api/info HTTP/1.1\r\nHost: {second.Host}\r\n");
        using var late = await Open();
        Assert.True(late.IsClosed());
        foreach (var begun in new[] { midway, first, second })
        {
            begun.Send("\r\n");
            Assert.Equal(200, await begun.ReplyAsync());
        }
    }

    [Fact]
    public async Task AConnectionThatSaysNothingIsClosedInBoundedTime()
    {
        using var silent = await Open();
        Assert.False(silent.IsClosed());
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
            using var midway = await RawConnection.OpenAsync(port);
            midway.Send($"GET /pugnatori/api/info HTTP/1.1\r\nHost: {midway.Host}\r\n");
            for (int i = 0; i < 3000; i++)
                flood.Add(await RawConnection.OpenAsync(port));

            var player = new ApiUser(url + "/pugnatori/api");
            await player.Post("registrati", new { email = "neria@example.org", password = Password });
            using var fresh = await RawConnection.OpenAsync(port);
            Assert.Equal(200, await fresh.AskAsync());
            midway.Send("\r\n");
            Assert.Equal(200, await midway.ReplyAsync());
            Assert.True(flood[0].IsClosed());
            Assert.False(kingdom.HasExited);
        }
        finally
        {
            flood.ForEach(connection => connection.Dispose());
            Tool.Terminate(kingdom);
        }
    }

    Task<RawConnection> Open() => RawConnection.OpenAsync(new Uri(Server.Url).Port);

    /// <summary>A connection that sends what the test says when it says it.</summary>
    sealed class RawConnection(Socket socket, int port) : IDisposable
    {
        public string Host { get; } = $"127.0.0.1:{port}";

        public static async Task<RawConnection> OpenAsync(int port)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
            return new(socket, port);
        }

        public void Send(string text) => socket.Send(Encoding.ASCII.GetBytes(text));

        /// <summary>A whole request, and the status of its reply.</summary>
        public Task<int> AskAsync()
        {
            Send($"GET /pugnatori/api/info HTTP/1.1\r\nHost: {Host}\r\n\r\n");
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

        /// <summary>Whether the other end has closed it, waiting as long as given for that.</summary>
        public bool IsClosed(TimeSpan? patience = null)
        {
            if (!socket.Poll(patience ?? TimeSpan.FromSeconds(1), SelectMode.SelectRead))
                return false;
            try
            {
                return socket.Receive(new byte[1]) == 0;
            }
            catch (SocketException)
            {
                return true;
            }
        }

        public void Dispose() => socket.Dispose();
    }
}
