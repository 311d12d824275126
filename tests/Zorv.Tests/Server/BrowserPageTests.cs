/*
 * Sends registrations and logins with a chosen Origin, Content-Type and Host, and checks the
 * status that the kingdom answers with. One theory holds the refusals: 403 for an Origin that does
 * not match the kingdom's own, 415 where no Origin is sent and the type is not JSON. The other
 * holds combinations that get 200. Both go through Send, which passes the headers on as given, and
 * the hasher's count of calls shows that a refusal came before any password was hashed.
 */
using System.Text;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>
/// What a page in the player's browser may send the kingdom without asking: a form, or a script's text, naming the page's origin.
/// "{port}" stands for the kingdom's own port.
/// </summary>
public sealed class BrowserPageTests : KingdomTest
{
    const string Email = "neria@example.org";

    /// <summary>
    /// Goes straight to the server's address, whatever proxy the machine has set.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly SpyHasher hasher = new();

    protected override ServerOptions Options => base.Options with { Hasher = hasher };

    int Port => new Uri(Server.Url).Port;

    /// <summary>
    /// The origin is judged before the type: a foreign page that sends text/plain gets 403, not
    /// 415.
    /// </summary>
    [Theory]
    [InlineData("http://evil.example", "text/plain", 403)]
    [InlineData("http://evil.example", "application/x-www-form-urlencoded", 403)]
    [InlineData("http://evil.example", "multipart/form-data; boundary=x", 403)]
    [InlineData("http://evil.example", "application/json", 403)]
    [InlineData("null", "text/plain", 403)]
    [InlineData("http://127.0.0.1:1", "application/json", 403)]
    [InlineData("https://127.0.0.1:{port}", "application/json", 403)]
    [InlineData("http://127.0.0.1:{port}/pugnatori", "application/json", 403)]
    [InlineData("", "application/json", 403)]
    [InlineData(null, "text/plain;charset=UTF-8", 415)]
    [InlineData(null, "application/x-www-form-urlencoded", 415)]
    [InlineData(null, "application/jsonp", 415)]
    [InlineData(null, null, 415)]
    public async Task APageMakesNoAccountAndSpendsNoTryOfAPlayers(string? origin, string? type, int status)
    {
        await Register(Email);
        hasher.Calls = 0;

        Assert.Equal(status, await Send("registrati", origin, type, new { email = "pagina@example.org", password = Password }));
        // Ten wrong passwords are enough to make an account wait, so if these were counted the
        // login at the end would be refused.
        for (int guess = 0; guess < 10; guess++)
            Assert.Equal(status, await Send("accedi", origin, type, new { email = Email, password = "sbagliata" }));
        Assert.Equal(status, await Send("accedi", origin, type, new { email = Email, password = Password }));

        Assert.Equal(0, hasher.Calls);
        // This is the password sent above, so an account made by that request would let this login
        // in.
        Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email = "pagina@example.org", password = Password }));
        await LogIn(Email, Password);
    }

    [Theory]
    [InlineData(null, "application/json; charset=utf-8", null)]
    [InlineData("http://127.0.0.1:{port}", "application/json", null)]
    [InlineData("HTTP://127.0.0.1:{port}", "Application/JSON; Charset=UTF-8", null)]
    [InlineData("http://localhost:{port}", "application/json", "localhost")]
    public async Task TheGameAndTheKingdomsOwnPagesAreAnswered(string? origin, string type, string? name)
    {
        Assert.Equal(200, await Send("registrati", origin, type, new { email = Email, password = Password }, name));
        Assert.Equal(200, await Send("accedi", origin, type, new { email = Email, password = Password }, name));
        // The two dots climb out of the API's path to a page, and the null body makes it a GET.
        Assert.Equal(200, await Send("../app/privacy.html", origin, null, null, name));
    }

    async Task<int> Send(string path, string? origin, string? type, object? body, string? name = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, $"{Server.ApiUrl}/{path}");
        if (body is not null)
        {
            // Raw bytes bring no Content-Type of their own, as StringContent would, so a null type
            // leaves the header out.
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(System.Text.Json.JsonSerializer.Serialize(body)));
            if (type is not null)
                request.Content.Headers.TryAddWithoutValidation("Content-Type", type);
        }
        if (origin is not null)
            request.Headers.TryAddWithoutValidation("Origin", origin.Replace("{port}", $"{Port}"));
        if (name is not null)
            request.Headers.Host = $"{name}:{Port}";
        using var reply = await Http.SendAsync(request);
        return (int)reply.StatusCode;
    }
}
