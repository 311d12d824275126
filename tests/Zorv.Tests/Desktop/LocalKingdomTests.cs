using System.Net;
using System.Net.Sockets;
using Zorv.Desktop;

namespace Zorv.Tests;

public sealed class LocalKingdomTests
{
    [Fact]
    public async Task A_request_waits_for_the_kingdom_and_a_second_window_joins_it()
    {
        using TempFolder first = new(), second = new();
        string url = FreeAddress();
        var own = new LocalKingdom(first.Path, demo: false, url);
        using var client = new HttpClient(own);

        var early = client.GetStringAsync(url + "/pugnatori/api/info");
        own.Start();
        Assert.Contains("giocatori", await early);

        var joined = new LocalKingdom(second.Path, demo: false, url);
        using var secondClient = new HttpClient(joined);
        joined.Start();
        Assert.Equal(await early, await secondClient.GetStringAsync(joined.Url + "/pugnatori/api/info"));
        Assert.Empty(Directory.GetFileSystemEntries(second.Path));

        using var demo = new LocalKingdom(second.Path, demo: true, url);
        Assert.NotEqual(url, demo.Url);
    }

    static string FreeAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"http://{listener.LocalEndpoint}";
    }
}
