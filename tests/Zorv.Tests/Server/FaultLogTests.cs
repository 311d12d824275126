using Zorv.Server;

namespace Zorv.Tests;

/// <summary>A fault that comes with every request, as on a disk that is full, and what the log makes of it.</summary>
public sealed class FaultLogTests : KingdomTest
{
    readonly List<string> logged = [];

    protected override ServerOptions Options => base.Options with
    {
        Hasher = new FullDisk(),
        Faults = line =>
        {
            lock (logged)
                logged.Add(line);
        },
    };

    [Fact]
    public async Task AFaultRepeatedAThousandTimesIsWrittenOnceWithItsStackAndThenAsACountAMinute()
    {
        for (int i = 0; i < 1000; i++)
            Assert.Equal(500, (await Register(i)).Status);
        var first = Assert.Single(logged);
        Assert.StartsWith("[Zorv] POST /pugnatori/api/registrati: The disk that holds ", first);
        Assert.Contains("   at Zorv.Tests.FaultLogTests.FullDisk.Hash", first);

        Time.Advance(FaultLog.Interval);
        await Register(1000);
        Assert.Equal(2, logged.Count);
        Assert.StartsWith("[Zorv] The same fault 1,000 more times since ", logged[1]);
        Assert.EndsWith("the last at POST /pugnatori/api/registrati: " + first.Split(Environment.NewLine)[0].Split(": ", 2)[1], logged[1]);
        Assert.InRange(logged.Sum(line => line.Length), 1, 16_000);
    }

    Task<(int Status, System.Text.Json.JsonElement Body)> Register(int i) =>
        Stranger.Send(HttpMethod.Post, "registrati", $$"""{"email":"g{{i}}@example.org","password":"{{Password}}"}""");

    sealed class FullDisk : ISecretHasher
    {
        public string Hash(string secret) => throw new IOException("No space left on device", 28);

        public bool Matches(string hash, string secret) => throw new IOException("No space left on device", 28);
    }
}
