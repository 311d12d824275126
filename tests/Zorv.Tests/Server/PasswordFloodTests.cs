using System.Net;
using System.Security.Cryptography;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>
/// Any program of the machine may send password checks for made-up addresses as fast as it likes: each costs a hash, and the
/// kingdom must go on proving itself and answering its players meanwhile.
/// </summary>
public sealed class PasswordFloodTests : KingdomTest
{
    const string Email = "neria@example.org";

    const int Workers = 2;

    readonly SpyHasher hasher = new();

    readonly byte[] key = RandomNumberGenerator.GetBytes(32);

    protected override ServerOptions Options => base.Options with { Hasher = hasher, Key = key, SlowWorkers = Workers };

    /// <summary>
    /// More checks held at once than the thread pool has threads to begin with: were they to hold its threads, every other request
    /// would wait for the pool to grow past them.
    /// </summary>
    [Fact]
    public async Task AFloodOfChecksHoldsUpNoOtherRequestAndAPlayerIsAnsweredAtOnceDuringItAndAfter()
    {
        await Register(Email);
        int places = Workers * SlowWork.PlacesPerWorker, flooding = places + 4 * Environment.ProcessorCount;
        int counted = Server.Kingdom.Run(kingdom => kingdom.Transient<LoginLimits>().WrongPasswords.Keys);
        hasher.Calls = 0;
        hasher.Hold = new SemaphoreSlim(0);
        var flood = Enumerable.Range(0, flooding)
            .Select(i => Stranger.Send(HttpMethod.Post, "accedi", $$"""{"email":"m{{i}}@example.org","password":"sbagliata"}"""))
            .ToList();
        await Until(() => flood.Count(reply => reply.IsCompleted) == flooding - places && hasher.Calls == Workers);

        var patience = TimeSpan.FromSeconds(5);
        Assert.True((await Stranger.Get("info").WaitAsync(patience, TestContext.Current.CancellationToken)).Has("giocatori"));
        Assert.Equal(Signed("sfida"), await Proof("sfida").WaitAsync(patience, TestContext.Current.CancellationToken));
        var player = await Stranger.Send(HttpMethod.Post, "accedi", $$"""{"email":"{{Email}}","password":"{{Password}}"}""")
            .WaitAsync(patience, TestContext.Current.CancellationToken);
        Assert.Equal((503, "err_occupato"), (player.Status, player.Body.Text("errore")));

        // Those turned away were counted against nothing, and no more checks ran than there are workers.
        var turnedAway = flood.Where(reply => reply.IsCompleted).Select(reply => reply.Result.Body.Text("errore"));
        Assert.All(turnedAway, answer => Assert.Equal("err_occupato", answer));
        Assert.Equal(counted + places, Server.Kingdom.Run(kingdom => kingdom.Transient<LoginLimits>().WrongPasswords.Keys));
        Assert.Equal(Workers, hasher.Calls);

        hasher.LetGo();
        Assert.All(await Task.WhenAll(flood), reply => Assert.NotEqual(500, reply.Status));
        await LogIn(Email, Password);
        Assert.Equal(places + 1, hasher.Calls);
    }

    async Task<string> Proof(string challenge)
    {
        using var http = new HttpClient();
        return await http.GetStringAsync($"{Server.Url}{KingdomKey.ProofPath}?challenge={challenge}");
    }

    string Signed(string challenge) => KingdomKey.Sign(key, challenge, IPAddress.Loopback, new Uri(Server.Url).Port);
}
