using Zorv.Server;

namespace Zorv.Desktop;

/// <summary>How the kingdom that the player's login lives in is doing, as the game last found it.</summary>
enum Standing
{
    /// <summary>It proved itself on its port when last asked, or was found and has not been asked since.</summary>
    Serving,

    /// <summary>It proved itself before, but the last connection heard nothing from it in time: it is slow or stopped, not gone.</summary>
    Busy,

    /// <summary>Nobody, a stranger or another kingdom of the user's holds its port: the game looks for it on the ports beside it.</summary>
    Away,

    /// <summary>It is the game's own, and it could not start; nothing is sent.</summary>
    Broken,
}

/// <summary>
/// Where the game stands with its kingdom, in one value, with every move that what it hears can make. A kingdom that this game
/// serves itself cannot be elsewhere, so it is never away: when it does not answer, it is busy. Another window's kingdom, or one that
/// runs on its own, may close and open again on any of the ports, and is followed there.
/// </summary>
/// <param name="Url">Where it was last found, or where it is awaited.</param>
/// <param name="Identity">What it is known by (see <see cref="KingdomIdentity"/>); none for an own kingdom whose folder cannot be read.</param>
/// <param name="Owned">This game serves it.</param>
/// <param name="Why">For <see cref="Standing.Broken"/>, one line for the player.</param>
sealed record KingdomWhereabouts(Standing Standing, string Url, string? Identity, bool Owned, string? Why = null)
{
    /// <summary>It said, when it last proved itself, that it runs on its own: no window serves it, so none is to be opened again.</summary>
    public bool Alone { get; init; }

    /// <summary>While it is away, a program answered on its port, a stranger or another kingdom of the user's, rather than nobody.</summary>
    public bool Taken { get; init; }

    /// <summary>What a game answers itself while its kingdom, which proved itself before, does not answer in time.</summary>
    public const string Busy = "err_regno_occupato";

    public static KingdomWhereabouts Own(string url, string? identity) => new(Standing.Serving, url, identity, Owned: true);

    public static KingdomWhereabouts Joined(string url, Proof proof) =>
        new(Standing.Serving, url, proof.Identity, Owned: false) { Alone = proof.Alone };

    /// <summary>
    /// The kingdom of another window, or one that runs on its own, where the player is logged in, not found when the game started.
    /// </summary>
    public static KingdomWhereabouts Awaiting(string url, string identity, bool alone) =>
        new(Standing.Away, url, identity, Owned: false) { Alone = alone };

    /// <summary>
    /// Whether a request may go out, over a connection whose listener is first asked to prove itself: one that is missing may be back.
    /// Else, and whenever the listener does not prove itself, the request is answered here with <see cref="Refusal"/>.
    /// </summary>
    public bool Sends => Standing != Standing.Broken;

    /// <summary>Whether a request first looks for the kingdom on the other ports, for it may have gone there.</summary>
    public bool Searches => !Owned && Standing is Standing.Busy or Standing.Away;

    /// <summary>What a request that did not reach the kingdom is answered with.</summary>
    public string Refusal => Standing switch
    {
        Standing.Broken => KingdomKey.Unreachable,
        Standing.Away when Alone => Taken ? KingdomKey.TakenAlone : KingdomKey.GoneAlone,
        Standing.Away => KingdomKey.Gone,
        _ => Busy,
    };

    /// <summary>What the listener on <see cref="Url"/> said, when asked to prove itself, tells of the kingdom.</summary>
    public KingdomWhereabouts Heard(Proof proof) => (Standing, proof.Verdict) switch
    {
        (Standing.Broken, _) => this,
        (_, Verdict.Proven) when proof.Identity == Identity => this with { Standing = Standing.Serving, Alone = proof.Alone, Taken = false },
        _ when Owned => this with { Standing = Standing.Busy },

        // A kingdom that proved itself and then says nothing may be stopped or flooded; one that was already missing is still missing.
        (Standing.Serving or Standing.Busy, Verdict.Silent or Verdict.Cut) => this with { Standing = Standing.Busy },
        _ => this with { Standing = Standing.Away, Taken = proof.Verdict != Verdict.Refused },
    };

    /// <summary>The search found the kingdom proving itself there.</summary>
    public KingdomWhereabouts FoundOn(string url) =>
        Searches ? this with { Standing = Standing.Serving, Url = url } : this;

    /// <summary>The game's own kingdom did not start.</summary>
    public KingdomWhereabouts Broke(string why) => this with { Standing = Standing.Broken, Why = why };

    /// <summary>
    /// What the log says of the move from <paramref name="was"/> to this, and whether it is a warning; none when the standing and the
    /// place are the same.
    /// </summary>
    /// <param name="heard">What the listener said, when the move comes from a proof.</param>
    public (bool Warning, string Line)? Told(KingdomWhereabouts was, Verdict? heard) => (Standing, was.Standing) switch
    {
        _ when (Standing, Url) == (was.Standing, was.Url) => null,
        (Standing.Busy, _) => (true, $"The kingdom on {Url} does not answer in time: the game tells the player that it is busy, and "
            + "goes on once it answers."),
        (Standing.Serving, Standing.Busy) when was.Url == Url => (false, $"The kingdom on {Url} answers again."),
        (Standing.Serving, _) => (false, $"The {Whose} is back on {Url}, so the game plays on there."),
        (Standing.Away, _) => (true, heard switch
        {
            Verdict.Refused => $"The {Whose}, on {Url}, has closed: the game waits for it and sends nothing meanwhile.",
            Verdict.Proven => $"Another kingdom of yours now holds {Url}: the game waits for the one that it played in and sends it nothing.",
            _ => $"A program that is not a kingdom of yours holds {Url}: it hears nothing, and the game waits for the {Whose}.",
        }),
        _ => null,
    };

    /// <summary>The kingdom, as the log names it.</summary>
    public string Whose => Alone ? "kingdom that runs on its own" : "kingdom of the other window";
}
