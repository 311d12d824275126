/*
 * Makes registrations fail by giving the server a hasher that throws, and compares the lines the
 * fault log writes with the number of requests sent. Each test picks the exception through Fault,
 * sends a thousand requests, moves the clock by FaultLog.Interval and sends one more, because a
 * summary is written when a further fault arrives.
 */
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>A fault that comes with every request, as on a disk that is full, and what the log makes of it.</summary>
public sealed class FaultLogTests : KingdomTest
{
    readonly List<string> logged = [];
    readonly FailingHasher hasher = new();

    /// <summary>
    /// Field initialisers run before the base constructor, so the hasher and the list exist even if
    /// Options is read from there. The list is locked because faults may be reported from several
    /// request threads.
    /// </summary>
    protected override ServerOptions Options => base.Options with
    {
        Hasher = hasher,
        Faults = line =>
        {
            lock (logged)
                logged.Add(line);
        },
    };

    [Fact]
    public async Task AFaultRepeatedAThousandTimesIsWrittenOnceWithItsStackAndThenAsACountAMinute()
    {
        hasher.Fault = _ => new IOException("No space left on device", 28);
        for (int i = 0; i < 1000; i++)
            Assert.Equal(500, (await Register(i)).Status);
        var first = Assert.Single(logged);
        Assert.StartsWith("[Zorv] POST /pugnatori/api/registrati: The disk that holds ", first);
        Assert.Contains("   at Zorv.Tests.FaultLogTests.FailingHasher.Hash", first);

        Time.Advance(FaultLog.Interval);
        // The first fault was written in full and 999 were held back; this one makes the count
        // 1,000.
        await Register(1000);
        Assert.Equal(2, logged.Count);
        Assert.StartsWith("[Zorv] The same fault 1,000 more times since ", logged[1]);
        // The summary repeats the first fault's message without its stack: the first line, cut
        // after the first ": ", which ends the request's path.
        Assert.EndsWith("the last at POST /pugnatori/api/registrati: " + first.Split(Environment.NewLine)[0].Split(": ", 2)[1], logged[1]);
        Assert.InRange(logged.Sum(line => line.Length), 1, 16_000);
    }

    /// <summary>Faults whose messages never repeat, such as a bug that names each id it failed on.</summary>
    [Fact]
    public async Task FaultsThatNeverRepeatAreCountedOnceTheirKindsAreTooMany()
    {
        hasher.Fault = i => new InvalidOperationException($"No hash for the {i}th password.");
        for (int i = 0; i < 1000; i++)
            await Register(i);
        // Each of the first MostKinds messages gets its own line, and all later ones share a
        // single further line.
        Assert.Equal(FaultLog.MostKinds + 1, logged.Count);

        Time.Advance(FaultLog.Interval);
        await Register(1000);
        // Of the first thousand, 1000 - MostKinds fell into the shared kind and one of those was
        // written. The request after the interval makes up for that one.
        Assert.StartsWith($"[Zorv] The same fault {1000 - FaultLog.MostKinds:N0} more times since ", logged[^1]);
    }

    Task<(int Status, System.Text.Json.JsonElement Body)> Register(int i)
    {
        // Set from the request's number instead of being counted, so that the message of a fault
        // built from it differs with each request.
        hasher.Calls = i;
        return Stranger.Send(HttpMethod.Post, "registrati", $$"""{"email":"g{{i}}@example.org","password":"{{Password}}"}""");
    }

    sealed class FailingHasher : ISecretHasher
    {
        public Func<int, Exception> Fault { get; set; } = _ => new InvalidOperationException();

        public int Calls { get; set; }

        public string Hash(string secret) => throw Fault(Calls);

        public bool Matches(string hash, string secret) => throw Fault(Calls);

        /// <summary>
        /// Answers as the standard hasher does, so that only hashing and matching fail.
        /// </summary>
        public bool IsHash(string hash) => StandardHasher.Instance.IsHash(hash);
    }
}
