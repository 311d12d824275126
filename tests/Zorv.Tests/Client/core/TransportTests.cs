/*
 * Checks what ZorvApi sends and how it reports replies, lost connections and logins, against a
 * local scripted web server. Ask sends one GET whose two callbacks write to outcomes, as "ok" or
 * the error key followed by the value of "oro", so a test can compare the callbacks as plain text.
 * Warnings collects what is logged at warning level while an action runs. The other tests look at
 * the recorded requests and at the token kept for a kingdom, which depends on the address or, for
 * a local one, on Regno.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public class TransportTests : CoreTest
{
    const string Path = "/pugnatori/api/stato";

    readonly List<string> outcomes = [];

    /// <summary>A refusal is the game's answer; only what went wrong on the way or in the server is logged.</summary>
    [Theory]
    [InlineData(200, """{"oro":3}""", "ok 3", true, false)]
    [InlineData(200, "", "ok ", true, false)]
    [InlineData(200, """{"errore":"err_oro","dati":{"oro":7}}""", "err_oro 7", true, false)]
    [InlineData(200, "<html>Proxy error</html>", "err_server ", true, true)]
    [InlineData(200, "502 Bad Gateway", "err_server ", true, true)]
    [InlineData(500, """{"dati":{"oro":1}}""", "err_server 1", true, true)]
    [InlineData(503, """{"errore":"err_manutenzione"}""", "err_manutenzione ", true, true)]
    [InlineData(401, "", "err_server ", false, true)]
    [InlineData(403, """{"errore":"err_accesso"}""", "err_accesso ", false, false)]
    [InlineData(403, """{"errore":"err_attesa"}""", "err_attesa ", true, false)]
    public void EachReplyEndsInOneCallback(int status, string body, string outcome, bool keepsToken, bool logged)
    {
        // The token is set first so that its loss can be seen: the 401 row drops it, and a 403
        // drops it with err_accesso but keeps it with err_attesa.
        ZorvApi.Token = "secret";
        Web.Serve(Path, body, status);

        var warnings = Warnings(() =>
        {
            Ask();
            Player.Run(1);
        });

        Assert.Equal([outcome], outcomes);
        Assert.Equal(keepsToken, ZorvApi.HaToken);
        // The first word of the outcome is the error key, so "err_server 1" is logged as
        // "err_server", without the value from the reply.
        Assert.Equal(logged ? [$"[Zorv] {Web.Url}{Path}: the server answered {status} {outcome.Split(' ')[0]}"] : [], warnings);
    }

    [Fact]
    public void ACutOrSilentConnectionIsANetworkErrorAndKeepsTheToken()
    {
        ZorvApi.Token = "secret";
        Web.CutOff(Path, new byte[100]);
        var warnings = Warnings(() =>
        {
            // The query carries private words on purpose: the checks below require that neither
            // they nor the token turn up in a warning.
            Ask(new { chi = "parola segreta" });
            Until(() => outcomes.Count == 1);

            Web.Stall(Path);
            // The stalled server never replies, so time has to advance without waiting for it. The
            // second outcome must still be missing after 14.9 seconds and present by 15.2.
            Player.AwaitReplies = false;
            Ask();
            Player.Run(14.9f);
            Assert.Single(outcomes);
            Player.Run(0.2f);
            Player.AwaitReplies = true;
            Player.Run(0.1f);
        });

        Assert.Equal(["err_rete ", "err_rete "], outcomes);
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, warning => Assert.StartsWith($"[Zorv] {Web.Url}{Path}: ", warning));
        Assert.Contains("timed out", warnings[1]);
        Assert.DoesNotContain(warnings, warning => warning.Contains("secret") || warning.Contains("segreta"));
        Assert.True(ZorvApi.HaToken);
    }

    [Fact]
    public void SendsQueriesBodiesAndTheToken()
    {
        Web.Serve(Path, "{}");

        // Sent before a token is set, so it must carry no Authorization header. In the query a
        // space becomes +, & becomes %26, è becomes its two UTF-8 bytes, * stays, and a null is
        // sent as an empty value.
        ZorvApi.Io.Get("stato", null, q: new { nome = "a b&è*", n = 3, vuoto = (string?)null });
        Player.Step();
        ZorvApi.Token = "secret";
        ZorvApi.Io.Post("stato", new { testo = "è" }, null);
        Player.Step();

        var (get, post) = (Web.Requests[0], Web.Requests[1]);
        Assert.Equal(Path + "?nome=a+b%26%C3%A8*&n=3&vuoto=", get.Target);
        Assert.DoesNotContain("Authorization", get.Headers.Keys);
        Assert.Equal(("POST", """{"testo":"è"}"""), (post.Method, post.Body));
        Assert.Equal(("Bearer secret", "application/json"), (post.Headers["Authorization"], post.Headers["Content-Type"]));
    }

    [Fact]
    public void EachKingdomHasItsOwnTokenAndOnlyTheBuiltInOneFallsBackOnTheOldKey()
    {
        Preferenze.SalvaSegreto("zorv_token", "old");
        Assert.Equal("old", ZorvApi.Token);

        ZorvApi.Token = "first";
        ZorvApi.Server = Web.Url + "/pugnatori2/api";

        Assert.Equal("", ZorvApi.Token);
        // The token saved since then wins over the old key, which still holds "old".
        Assert.Equal("first", ZorvApi.TokenDi(ZorvApi.SERVER_PREDEFINITO));
    }

    /// <summary>
    /// A local kingdom of the user's keeps its logins when it comes back on another port, and another kingdom on its port gets none;
    /// the login that an older version kept by the address still opens it, and goes with a logout.
    /// </summary>
    [Fact]
    public void ALocalKingdomsLoginFollowsItFromPortToPort()
    {
        // Regno and Host are static and outlive the test, so the finally block puts them back even
        // when an assertion fails.
        string port = ZorvApi.Host;
        try
        {
            ZorvApi.Regno = "annalisa";
            Preferenze.SalvaSegreto("zorv_token|" + ZorvApi.SERVER_PREDEFINITO, "older");
            Assert.Equal("older", ZorvApi.Token);
            ZorvApi.Token = "kept";
            Assert.True(ZorvApi.HaAccesso(Host.Preferences, port, "annalisa"));
            Assert.False(ZorvApi.HaAccesso(Host.Preferences, port, "bruno"));

            ZorvApi.Host = "http://127.0.0.1:47631";
            // StatoRegno gives 0 for the kingdom whose login is kept and 1 below, where "bruno"
            // has none at the same address.
            Assert.Equal(("kept", 0), (ZorvApi.Token, StatoRegno(ZorvApi.SERVER_PREDEFINITO)));
            ZorvApi.Regno = "bruno";
            Assert.Equal(("", 1), (ZorvApi.Token, StatoRegno(ZorvApi.SERVER_PREDEFINITO)));

            (ZorvApi.Regno, ZorvApi.Host) = ("annalisa", port);
            // Clearing the token must also remove the one stored by address, or the next read
            // would fall back on "older".
            ZorvApi.Token = "";
            Assert.Equal("", ZorvApi.Token);
        }
        finally
        {
            (ZorvApi.Regno, ZorvApi.Host) = (null, port);
        }

        static int StatoRegno(string url) => ZorvGioco.StatoRegno(OggettoJson.Da(new { url }));
    }

    static List<string> Warnings(Action act)
    {
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        }
        // Log.Written is shared by the whole process, so the handler is removed in the finally
        // block; otherwise later tests would go on adding to this list.
        Log.Written += Note;
        try
        {
            act();
        }
        finally
        {
            Log.Written -= Note;
        }
        return warnings;
    }

    void Ask(object? q = null) => ZorvApi.Io.Get(
        "stato", reply => outcomes.Add("ok " + reply.S("oro")), (key, values) => outcomes.Add($"{key} {values.S("oro")}"), q);
}
