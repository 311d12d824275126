using Zorv.Client;

namespace Zorv.Tests;

public class TransportTests : CoreTest
{
    const string Path = "/pugnatori/api/stato";

    readonly List<string> outcomes = [];

    [Theory]
    [InlineData(200, """{"oro":3}""", "ok 3", true)]
    [InlineData(200, "", "ok ", true)]
    [InlineData(200, """{"errore":"err_oro","dati":{"oro":7}}""", "err_oro 7", true)]
    [InlineData(200, "<html>Proxy error</html>", "err_server ", true)]
    [InlineData(200, "502 Bad Gateway", "err_server ", true)]
    [InlineData(500, """{"dati":{"oro":1}}""", "err_server 1", true)]
    [InlineData(401, "", "err_server ", false)]
    [InlineData(403, """{"errore":"err_accesso"}""", "err_accesso ", false)]
    [InlineData(403, """{"errore":"err_attesa"}""", "err_attesa ", true)]
    public void EachReplyEndsInOneCallback(int status, string body, string outcome, bool keepsToken)
    {
        ZorvApi.Token = "secret";
        Web.Serve(Path, body, status);

        Ask();
        Player.Run(1);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(keepsToken, ZorvApi.HaToken);
    }

    [Fact]
    public void ACutOrSilentConnectionIsANetworkErrorAndKeepsTheToken()
    {
        ZorvApi.Token = "secret";
        Web.CutOff(Path, new byte[100]);
        Ask();
        Until(() => outcomes.Count == 1);

        Web.Stall(Path);
        Player.AwaitReplies = false;
        Ask();
        Player.Run(14.9f);
        Assert.Single(outcomes);
        Player.Run(0.2f);
        Player.AwaitReplies = true;
        Player.Run(0.1f);

        Assert.Equal(["err_rete ", "err_rete "], outcomes);
        Assert.True(ZorvApi.HaToken);
    }

    [Fact]
    public void SendsQueriesBodiesAndTheToken()
    {
        Web.Serve(Path, "{}");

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
        Assert.Equal("first", ZorvApi.TokenDi(ZorvApi.SERVER_PREDEFINITO));
    }

    void Ask() => ZorvApi.Io.Get(
        "stato", reply => outcomes.Add("ok " + reply.S("oro")), (key, values) => outcomes.Add($"{key} {values.S("oro")}"));
}
