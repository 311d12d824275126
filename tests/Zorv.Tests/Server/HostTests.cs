/*
 * Tests the server as a whole: who may call which route, how it bears malformed requests, rollback
 * of failed transactions, the list of kingdoms, host names, the web folder, and the texts of its
 * errors. Two tests work from Route.All, so a route added there is tried without further effort.
 * Attempts and Plausible build their requests from the declared inputs of each route. The last
 * test reads the source tree itself and compares the error keys found there with the texts in both
 * languages.
 */
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class HostTests : KingdomTest
{
    /// <summary>
    /// Bodies that are no usable object: empty, cut short, of the wrong kind, with half a surrogate
    /// pair, nested 5000 deep, or a hundred thousand spaces.
    /// </summary>
    static readonly string[] BrokenBodies = ["", "{", "[]", "null", "{}", """{"id":"\ud800"}""", new('[', 5000), new(' ', 100_000)];

    /// <summary>
    /// Written as JSON literals, quotes included; for a query the outer quotes are trimmed off.
    /// </summary>
    static readonly string[] OddValues =
        ["null", "-1", "0", "1", "2", "99", "1.5", "2147483647", "1e300", "true", "\"\"", "\"x\"", "[]", "[-1]", "{}", "{\"x\":-1}"];

    [Fact]
    public async Task EveryRouteButTheAccountOnesAsksForAToken()
    {
        // The full list of routes open without a token, in alphabetical order. Opening another one
        // makes this fail until it is added here on purpose.
        Assert.Equal(
            ["accedi", "info", "recupera_password", "registrati", "reimposta_password"],
            Route.All.Where(route => route.Anonymous).Select(route => route.Path).Order());
        foreach (var route in Route.All.Where(route => !route.Anonymous))
            Assert.Equal(401, (await (Stranger with { Token = "forged" }).Send(new HttpMethod(route.Verb), route.Path, "{}")).Status);
    }

    [Fact]
    public async Task NoRouteFailsOnAMalformedRequest()
    {
        var faults = new List<string>();
        // A refusal is a proper answer and is not collected; only exchanges that carry a fault
        // count, so the statuses need no check.
        Server.Answered += exchange => faults.AddRange(exchange.Fault is null ? [] : [$"{exchange.Path}: {exchange.Fault}"]);
        // Three stages of an account: a developed hero, a new hero, and no hero at all.
        ApiUser[] users = [DemoUser(), NewUser(), await Register("senza.eroe@example.org")];

        foreach (var (route, user) in Route.All.Where(route => route.Path != "esci").SelectMany(_ => users, (route, user) => (route, user)))
        {
            // Distinct matters for a route without inputs, where all the odd values give the same
            // request.
            foreach (var (query, body) in Attempts(route).Distinct())
                await user.Send(new HttpMethod(route.Verb), route.Path + query, body);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void AFailedTransactionLeavesNoTraceInMemoryOrOnDisk()
    {
        var demo = DemoUser();
        var before = Server.Kingdom.Snapshot();
        (long, int, int) Summary() => With(demo, hero => (hero.Crowns, hero.Inventory.Items.Count, hero.Kingdom.Count<Hero>(_ => true)));
        var summary = Summary();

        // The payment no one can afford comes last on purpose: by then a number, a list and the
        // kingdom's own heroes have been changed, and all of it has to be undone.
        Assert.Throws<Refusal>(() => With(demo, hero =>
        {
            hero.Crowns += 5;
            hero.Inventory.Items.Clear();
            hero.Kingdom.RemoveWhere<Hero>(other => other.IsSeeded);
            hero.Kingdom.Add(new Hero());
            hero.Pay(long.MaxValue);
        }));

        // Summary looks the hero up again, so it reads the kingdom's present state and not an
        // object left over from the failed run.
        Assert.Equal(summary, Summary());
        Assert.Equal(before, Server.Kingdom.Snapshot());
    }

    [Fact]
    public async Task TheListedKingdomsAreSeparateAndTheAnnouncedOneIsShut()
    {
        var listed = (await new ApiUser(Server.Url).Get("pugnatori/app/servers.json")).List();
        var demo = DemoUser();
        // The same token is shown to each kingdom. The first knows it, the second does not, and
        // the third is closed, which is reported ahead of the unknown token.
        var answers = await Task.WhenAll(listed.Select(kingdom => (demo with { ApiUrl = kingdom.Text("url") }).GetError("stato")));

        Assert.Equal(["", "err_non_autenticato", "err_regno_chiuso"], answers);
        Assert.Equal([false, false, true], listed.Select(kingdom => kingdom.Flag("in_arrivo")));
        Assert.Equal(404, (await demo.Send(HttpMethod.Get, "ignota")).Status);
        Server.Maintenance = true;
        // The same request with the same token was answered without error a moment ago, so
        // maintenance comes before everything else.
        Assert.Equal("err_manutenzione", await demo.GetError("stato"));
    }

    /// <summary>A page elsewhere may make its own name point at this machine; it must not reach the kingdom under that name.</summary>
    [Theory]
    [InlineData("evil.example", 400)]
    [InlineData("127.0.0.1.evil.example", 400)]
    [InlineData("localhost", 200)]
    [InlineData("LOCALHOST", 200)]
    [InlineData("127.0.0.1", 200)]
    [InlineData("[::1]", 200)]
    public async Task OnlyLoopbackNamesAndTheNamesListenedOnAreAnswered(string name, int status)
    {
        // Without a proxy the connection goes straight to the test server, whatever name the Host
        // header carries.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var port = new Uri(Server.Url).Port;
        foreach (var path in new[] { "/pugnatori/app/servers.json", "/pugnatori/api/info" })
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, Server.Url + path);
            // Changes only the name the request claims; the connection still goes to Server.Url.
            request.Headers.Host = $"{name}:{port}";
            using var reply = await http.SendAsync(request, TestContext.Current.CancellationToken);
            Assert.Equal(status, (int)reply.StatusCode);
            // The refusal says nothing, so a page under a foreign name learns nothing from its
            // text.
            if (status != 200)
                Assert.Empty(await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
        }
    }

    [Fact]
    public void ANameGivenToListenOnIsAnsweredTooButAWildcardAnswersNoName()
    {
        var names = HostNames.Of(["http://zorv.test:8080", "http://+:8081", "http://*:8082", "http://0.0.0.0:8083"]);
        // Names are compared without regard to case.
        Assert.True(HostNames.Allows(names, new("ZORV.test:8080")));
        Assert.True(HostNames.Allows(names, new("192.0.2.7:8083")));
        // The + and * listen under every name, yet they add no name to the allowed ones; only the
        // numeric address above passes without being listed.
        Assert.False(HostNames.Allows(names, new("evil.example:8081")));
    }

    [Fact]
    public async Task TheWebHostServesItsFolderAndNothingOutsideIt()
    {
        var web = Directory.CreateDirectory(Path.Combine(Server.DataFolder, "web", "dati")).Parent!.FullName;
        File.WriteAllText(Path.Combine(web, "dati", "eroi.zip"), "package");
        // Lies directly in the data folder, one level above the served one, so a single step
        // upwards would reach it.
        File.WriteAllText(Path.Combine(web, "..", "secret.txt"), "secret");
        await using var host = await LocalServer.StartAsync(Options with { WebFolder = web });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Uri would otherwise resolve the encoded dots and slashes before sending, and the server
        // would never see the paths under test.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };

        Assert.Equal("package", await http.GetStringAsync($"{host.Url}/pugnatori/app/dati/eroi.zip?t=1"));
        // An encoded slash, encoded dots, a folder instead of a file, and an absolute path, which
        // Path.Combine would take in place of the web folder.
        foreach (var path in new[] { "..%2Fsecret.txt", "%2E%2E/secret.txt", "dati", Path.Combine(Server.DataFolder, "secret.txt") })
        {
            var url = new Uri($"{host.Url}/pugnatori/app/{path}", asWritten);
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(url)).StatusCode);
        }
    }

    /// <summary>
    /// The error presenter fills a text's placeholders before its label translates it, so the English side is tried on a filled
    /// text, with a number or a player's name in each placeholder, through the translator itself.
    /// </summary>
    [Fact]
    public void EveryErrorKeyHasAnItalianTextAndItsEnglish()
    {
        // Expects the source tree four folders above the test's output folder.
        var source = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "src");
        // A key that occurs in several files keeps its first text; without DistinctBy,
        // ToDictionary would throw on it.
        Dictionary<string, string> Texts(string language) => Directory.GetFiles(Path.Combine(source, "Zorv.Art", "texts", language))
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
            .DistinctBy(entry => entry.Key).ToDictionary();
        var italian = Texts("it");
        var english = new Zorv.Client.Traduttore((Zorv.Client.OggettoJson)Zorv.Client.ZorvJson.Parse(JsonSerializer.Serialize(Texts("en")))!);
        // Finds keys written out whole between quotes. A key put together at run time escapes this
        // search.
        var keys = Directory.GetFiles(Path.Combine(source, "Zorv.Server"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "\"(err_\\w+)\"").Select(match => match.Groups[1].Value))
            .ToHashSet();

        // Assert.All passes on an empty set, so one known key proves that the search found the
        // sources.
        Assert.Contains("err_oro", keys);
        // A text that comes back from Tr unchanged counts as untranslated, so an English text
        // equal to the Italian one fails too.
        Assert.All(keys, key => Assert.True(
            italian.GetValueOrDefault(key) is { Length: > 0 } text && english.Tr(Filled(text)) != Filled(text), $"{key} lacks a text"));

        // "{nome}" becomes a player's name and any other placeholder the number 7, as the
        // translator would meet them in play.
        static string Filled(string text) => Regex.Replace(text, @"\{[a-z_]+\}", hole => hole.Value == "{nome}" ? "Ryoma" : "7");
    }

    /// <summary>Each odd value in all the inputs at once, and in each input alone while the others look right.</summary>
    static IEnumerable<(string Query, string? Body)> Attempts(Route route)
    {
        var inputs = route.Inputs.ToList();
        // The added null stands for "all inputs odd at once". A route with two inputs thus gets
        // three fillings for each of the 16 odd values, 48 in all.
        var fillings =
            from odd in OddValues
            from alone in inputs.Append(null)
            select inputs.Select(input => (input.Name, Json: alone is null || alone == input ? odd : Plausible(input.ParameterType)));

        // A GET carries its values in the query and has no body, so the broken bodies are added
        // only for the other verbs.
        return route.Verb == "GET"
            ? fillings.Select(values => ("?" + string.Join('&', values.Select(v => $"{v.Name}={v.Json.Trim('"')}")), (string?)null))
            : fillings.Select(values => "{" + string.Join(',', values.Select(v => $"\"{v.Name}\":{v.Json}")) + "}")
                .Concat(BrokenBodies)
                .Select(body => ("", (string?)body));
    }

    /// <summary>
    /// Nullable types are unwrapped first, so an optional enum still gets the key of its first
    /// value. Whatever matches no earlier arm gets 1.
    /// </summary>
    static string Plausible(Type declared) => (Nullable.GetUnderlyingType(declared) ?? declared) switch
    {
        { IsEnum: true } type => $"\"{Enum.GetValues(type).Cast<Enum>().First().Key()}\"",
        { IsArray: true } => "[]",
        var type when type == typeof(Args) => "{}",
        var type when type == typeof(string) => "\"abc\"",
        _ => "1",
    };
}
