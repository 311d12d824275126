/*
 * Starts the game against a scripted web server and checks the scene's wiring, the launcher, the
 * offers of a newer build or newer data, and the lookup of previews. The constructor serves the
 * replies, chooses the scene builder and restarts, so a test begins with the launcher up and build
 * 5 installed. Tests then change the replies and let the player's time pass. Resume and Press
 * stand for coming back to the app and tapping a window's button, and WindowTexts reads what the
 * windows say at that moment.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

/// <summary>The whole scene, without its art.</summary>
public class StartUpTests : CoreTest
{
    const string Version = "/pugnatori/app/version.json";
    const string Manifest = "/pugnatori/app/dati.json";
    const string State = "/pugnatori/api/stato";

    public StartUpTests()
    {
        // The published code 5 equals the installed "5|1.0", so nothing newer is on offer at
        // first; the replies must be in place before Restart, which sets off the requests.
        Web.Serve(Version, """{"code":5}""");
        Web.Serve(Manifest, "", 404);
        Web.Serve("/pugnatori/api/info", "{}");
        Scene = ZorvScena.Costruisci;
        Restart(("app_version.txt", "5|1.0"));
        Player.Run(1);
    }

    static ZorvGioco Game => ZorvScena.Gioco!;

    static IEnumerable<string> WindowTexts => Game.finestre.GetAllInChildren<Label>().Select(label => label.Text);

    /// <summary>
    /// The threshold does not simply scale: 480 dpi gives 38 pixels, a rate at which 100 dpi would
    /// give about 8, yet 10 is expected, and a density of 0 still gives 13.
    /// </summary>
    [Theory]
    [InlineData(0, 13)]
    [InlineData(100, 10)]
    [InlineData(156.25f, 12)]
    [InlineData(480, 38)]
    public void TheDragThresholdFollowsTheDensity(float dpi, int pixels) => Assert.Equal(pixels, ZorvGioco.SogliaTrascinamento(dpi));

    [Fact]
    public void TheNavigationBarLiesBetweenPagesAndWindowsAndTheFirstNodeOfANameIsWired()
    {
        // Filled in creation order, so index 1 is the first Zaino_Tab3 and index 2 its namesake,
        // which must stay without listeners.
        List<Button> tabs = [];
        Scene = root =>
        {
            Stage.Current.Persistent.GetOrAdd<ZorvProcesso>();
            var main = new Node("Gioco", root);
            foreach (string name in (string[])["Barra", "Zaino_Tab3", "Zaino_Tab3", "Cassetto_Velo", "Menu_Affissi"])
                tabs.Add(new Node(name, main).Add<Button>());
            main.Add<ZorvGioco>();
        };
        Restart();

        string[] order = ["Oggetti", "Pagine", "Barra", "Cassetto_Velo", "Iniziale", "Finestre"];
        // Intersect keeps the children's order and drops repeats. Menu_Affissi passes the filter
        // but is missing from the expected order, so the test fails if it is a direct child of the
        // game's node.
        Assert.Equal(order, Game.Node.Children.Select(node => node.Name).Intersect([.. order, "Menu_Affissi"]));
        Assert.False(tabs[2].HasListeners);
        tabs[1].Click();
        Assert.Equal(2, Game.paginaZaino);
    }

    /// <summary>The launcher never gives way to a home without a hero: only a lost login takes it away, to the login.</summary>
    [Theory]
    [InlineData("err_manutenzione", true)]
    [InlineData("err_regno_andato", true)]
    [InlineData("err_regno_solo_preso", true)]
    [InlineData("err_regno_occupato", true)]
    [InlineData("err_regno_irraggiungibile", true)]
    [InlineData("err_server", true)]
    [InlineData("err_non_autenticato", false)]
    public void OnlyALostLoginTakesTheLauncherAwayWhenPlayFails(string error, bool launcherStays)
    {
        ZorvApi.Token = "secret";
        Web.Serve(State, $$"""{"errore":"{{error}}"}""", 503);
        Game.AggiornaStato();

        Game.iniziale!.gioca!();
        Player.Run(0.1f);

        Assert.Equal(launcherStays, Stage.Find("Iniziale") is not null);
        // AggiornaStato and the play button could both ask for the state; exactly one request may
        // have reached the server after the two calls.
        Assert.Single(Web.Requests, request => request.Path == State);
    }

    [Fact]
    public void ANewerBuildIsOfferedInGameAndAgainAfterLater()
    {
        Web.Serve(Version, """{"code":6,"name":"1.1"}""");
        Resume();
        Assert.Empty(WindowTexts);

        Game.TogliIniziale();
        // No resume happens here: with the launcher gone, the passing of time alone must bring the
        // offer, in 484 frames of a quarter of a second.
        Player.Run(121, frameSeconds: 0.25f);
        Assert.Contains("Versione 1.1 (hai la 1.0)", WindowTexts);

        Press("Dopo");
        Assert.Empty(WindowTexts);
        Resume();
        Press("Aggiorna");
        Assert.True(Game.iniziale?.scaricaSubito);
    }

    [Theory]
    [InlineData("old", 1_572_864, "it-IT", null)]
    [InlineData("new", 0, "it-IT", null)]
    [InlineData("new", 1_572_864, "it-IT", "1,5")]
    [InlineData("new", 1_572_864, "en-GB", "1.5")]
    public void NewDataIsOfferedOnlyForAnotherVersionWithBytesToFetch(string version, int bytes, string machine, string? size)
    {
        using var culture = new MachineCulture(machine);
        Game.TogliIniziale();
        ZorvDati.Versione = "old";
        // 1,572,864 bytes are 1.5 × 1024 × 1024, shown as "1,5" or "1.5" by the machine's culture;
        // a null size in the rows means that no offer may appear.
        Web.Serve(Manifest, $$"""{"versione":"{{version}}","pacchetti":[{"file":"a.zip","dim":{{bytes}}}]}""");

        Resume();

        Assert.Equal(size is not null, WindowTexts.Contains("Nuovi dati di gioco"));
        Assert.Equal(size is not null, WindowTexts.Any(text => text.Contains($"Da scaricare: {size} MB (solo le parti cambiate).")));
    }

    [Theory]
    [InlineData("ApriArena", null, true)]
    [InlineData("ApriPantheon", "2", true)]
    [InlineData("ApriPantheon", "two", false)]
    [InlineData("ApriPantheon", null, false)]
    [InlineData("ApriNiente", null, false)]
    public void APreviewIsFoundByItsNameAndArgument(string name, string? argument, bool found) =>
        Assert.Equal(found, ZorvProva.Trova(name, argument) is not null);

    void Press(string button)
    {
        Game.finestre.FindDeep(button)!.Get<Button>()!.Click();
        Player.Step();
    }

    void Resume()
    {
        Player.Stage.SetPaused(true);
        Player.Stage.SetPaused(false);
        Player.Run(0.2f);
    }
}
