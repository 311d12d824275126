/*
 * Plays the launcher from the first installation to the entry into the game, including failed
 * downloads, maintenance, newer versions or data, languages and the news. A journey sets up the
 * wire or the film, starts with Play, and then reads the screen and the requests sent. Since
 * Packages and Downloads both name requests as "GET dati/" and a file, they can be compared
 * directly. AssertSent and Wire.Forget empty the record of requests, so what Downloads shows
 * depends on when they were last called. Break, CutStream and EndlessFilm supply the faults and
 * the intro.
 */
using System.Text.Json.Nodes;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class LauncherJourneys : AccountJourney
{
    static readonly object NewerVersion = new { code = 99, name = "2.0", apk = "zorv.apk" };

    /// <summary>
    /// Built from the installation's manifest and in its order, which is the order in which the
    /// downloads are expected.
    /// </summary>
    static List<string> Packages => [.. Installation.Manifest.Lista("pacchetti").Select(package => "GET dati/" + package.S("file"))];

    List<string> Downloads => [.. Game.Requests.Where(request => request.StartsWith("GET dati/"))];

    [Fact]
    public void ANewPlayerInstallsRegistersAndIsRememberedAfterARestart()
    {
        // This film never ends by itself, so the journey has to tap it away, here and again after
        // the restart.
        Play(Setup.FreshInstall.Before(game => game.Host.Films = _ => new EndlessFilm(FilmState.Playing)));
        Game.Tap("IntroVideo").Expect("GIOCA");
        Assert.False(Game.Has("IntroVideo"));
        AssertSent(["GET version.json", "GET dati.json", .. Packages]);

        Game.Tap("Gioca").Tap("IT · Italiano").Type("Email", " ren@example.org ").Type("Password", " lunga assai ").Tap("Registrati");
        var login = Game.Wire.Last("POST accedi").Body;
        // The e-mail is trimmed, but the password keeps its spaces, since they may be part of it.
        Assert.Equal(("ren@example.org", " lunga assai "), (login.S("email"), login.S("password")));
        AssertSent("POST registrati", "POST accedi", "GET stato");
        Assert.True(Game.Has("Crea"));

        Game.Restart().Tap("IntroVideo").Tap("Gioca");
        // The record was emptied by AssertSent above, so this covers the restart alone: packages
        // already installed are not fetched again.
        Assert.Empty(Downloads);
        Assert.NotNull(Game.Wire.Last("GET stato").Token);
        Assert.False(Game.Has("Accedi"));
    }

    [Theory]
    [InlineData(FilmState.Preparing, false)]
    [InlineData(FilmState.Playing, true)]
    public void OnlyAFilmThatNeverStartsIsGivenUp(FilmState state, bool stays)
    {
        Play(Setup.Nobody.Before(game => game.Host.Films = _ => new EndlessFilm(state))).Wait(6);
        // Both films are still up after 6 seconds; by 9 seconds the one stuck in Preparing must be
        // gone, while the playing one stays.
        Assert.True(Game.Has("IntroVideo"));
        Assert.Equal(stays, Game.Wait(3).Has("IntroVideo"));
    }

    [Theory]
    [InlineData("unreachable")]
    [InlineData("slow")]
    [InlineData("cut off")]
    [InlineData("damaged")]
    public void AFailedFirstDownloadCanBeTriedAgain(string fault)
    {
        Play(Setup.FreshInstall.Before(game => Break(game.Wire, fault)));
        Game.WaitFor("RIPROVA", seconds: 30).Expect("dati non scaricati: controlla la connessione");

        Game.Wire.Restore();
        // Without this, Downloads would also hold the requests of the failed attempt.
        Game.Wire.Forget();
        Game.Tap("Gioca").Expect("GIOCA");
        // When the host is unreachable or slow, no package arrived and all are fetched again. The
        // other two faults hit the last package alone, so those before it must have been kept.
        Assert.Equal(fault is "unreachable" or "slow" ? Packages : [Packages[^1]], Downloads);
    }

    [Fact]
    public void TheButtonReportsTheDownloadAndTakesNoTapsMeanwhile()
    {
        // Holding back the last package keeps the download unfinished long enough to read the
        // button and tap it.
        Play(Setup.FreshInstall.Before(game => game.Wire.Delay(Packages[^1], seconds: 20)));
        Game.Expect("SCARICO I DATI", "attendi qualche istante").TapAt(196, 750);
        Assert.False(Game.HasWindow);
        Game.WaitFor("GIOCA", seconds: 30);
    }

    [Fact]
    public void AStoredTokenEntersUnlessTheKingdomIsUnderMaintenanceOrHasRevokedIt()
    {
        Play(Demo.AtLauncher());
        // Maintenance must leave the player at the launcher with the button ready; the stored
        // token survives it, since the next tap enters without a login.
        Game.Server.Maintenance = true;
        Game.Tap("Gioca").Expect("GIOCA");
        Assert.Contains("manutenzione", Game.Toast);

        Game.Server.Maintenance = false;
        Game.Tap("Gioca");
        Assert.False(Game.Has("Iniziale"));
        Assert.All(["inventario", "circus", "spedizioni", "chat", "successi", "eventi"], path => Game.Wire.Last("GET " + path));
        Game.Expect("Premio di accesso").Tap("Chiudi").Expect("Kaito");
        Game.Wire.Forget();
        Assert.Equal(ZorvApi.Token, Game.Wait(60).Wire.Last("GET stato").Token);

        // The sessions are ended on the server alone, so the game still holds its token and learns
        // of the loss only when it tries to play.
        Game.Arrange(EndSessions);
        Game.Restart(atLauncher: true).Tap("Gioca");
        AssertAtLogin();
        Assert.Equal(("", "Accedi per continuare."), (ZorvApi.Token, Game.Toast));
    }

    [Fact]
    public void ANewerVersionBlocksPlayAndOpensInTheBrowser()
    {
        Play(Setup.Nobody.Before(game => game.Wire.Reply("GET version.json", NewerVersion)));
        Game.Expect("nuova versione 2.0").Tap("Gioca").Expect("INSTALLA").Tap("Gioca");
        // Two taps on the button must open the address exactly once.
        Assert.Equal([ZorvAggiorna.BASE + "zorv.apk"], Game.Host.OpenedUrls);
        Assert.DoesNotContain("GET dati.json", Game.Requests);
        Assert.False(Game.HasWindow);
    }

    [Fact]
    public void NewDataIsOfferedInTheGameAndOnlyWhatChangedIsFetched()
    {
        Play(Demo);
        string original = Path.Combine(ZorvDati.Dir, Installation.Manifest.Lista("pacchetti")[0].S("file"));
        byte[] content = File.ReadAllBytes(original);
        // The old package's bytes are served under a new name, so whatever else the manifest says
        // of that package still holds. They are read beforehand because the update deletes the old
        // file.
        Game.Wire.Intercept("GET dati/nuovo.zip", Serve(new ByteArrayContent(content)));
        Game.Wire.Edit("GET dati.json", Republish);
        // Set after the game has started, so that an intro would show if going back to the
        // launcher played one.
        Game.Host.Films = _ => new EndlessFilm(FilmState.Playing);

        Game.WaitFor("Nuovi dati di gioco", seconds: 121).Settle().Tap("Aggiorna").Expect("GIOCA");
        Assert.False(Game.Has("IntroVideo"));
        Assert.Equal(["GET dati/nuovo.zip"], Downloads);
        Assert.False(File.Exists(original));

        static void Republish(JsonNode manifest) => (manifest["versione"], manifest["pacchetti"]![0]!["file"]) = ("seguente", "nuovo.zip");
    }

    [Fact]
    public void TheLanguageButtonReloadsTheSceneInEnglishWithoutTheIntro()
    {
        Play(Setup.Nobody).Host.Films = _ => new EndlessFilm(FilmState.Playing);
        Game.Tap("Lingua");
        Assert.False(Game.Has("IntroVideo"));
        Assert.Equal("PLAY", Game.TextOf("Gioca"));
        // The language must be stored, not just held by the reloaded scene.
        Assert.Equal("PLAY", Game.Restart().TextOf("Gioca"));
    }

    [Fact]
    public void ChoosingAnotherLanguageComesBackToTheLoginInThatLanguage()
    {
        Play(Setup.FreshInstall).Tap("Gioca").Tap("Lingua_en");
        Assert.False(Game.Has("Iniziale"));
        Assert.Equal("Log in", Game.TextOf("Accedi"));
    }

    [Fact]
    public void TheNewsLoseTheirBadgeAndReadSheetsTheirSealsForGood()
    {
        Play(Setup.Nobody);
        Assert.True(Game.Has("Nuove"));
        Assert.Equal(5, Game.Tap("Notizie").FindAll("Sigillo").Count);
        // Opening one sheet takes away its seal alone, and the count of 4 must still hold after
        // the restart.
        Assert.Equal(4, Game.Tap("Foglio3").FindAll("Sigillo").Count);
        Assert.False(Game.Tap("Ho capito").Has("Nuove"));

        Assert.False(Game.Restart().Has("Nuove"));
        Assert.Equal(4, Game.Tap("Notizie").FindAll("Sigillo").Count);
    }

    /// <summary>
    /// Level 1 with nothing seen marks a beginner, who gets no news; the same level with "0.9" seen
    /// does get them. Whatever the first call did, a second one must open nothing.
    /// </summary>
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("", 2, true)]
    [InlineData("0.9", 1, true)]
    public void TheNewsOpenByThemselvesOnceButNotForABeginner(string seen, int level, bool opens)
    {
        Game.Main.pg!["livello"] = level;
        Preferenze.Salva(ZorvGioco.ChiaveNovitaVista, seen);
        Assert.Equal(opens, Game.Do(game => game.NovitaSeNuove()).HasWindow);
        Assert.False(Game.Do(game => game.ChiudiFinestre()).Do(game => game.NovitaSeNuove()).HasWindow);
    }

    /// <summary>
    /// The same content object answers every matching request, so a stream that has been read to
    /// its end does not start again.
    /// </summary>
    static Wire.Rule Serve(HttpContent content) => (_, _, _) => Task.FromResult(new HttpResponseMessage { Content = content });

    /// <summary>
    /// The first two faults strike every request, the others only the last package; the expectation
    /// of the retry test rests on this difference.
    /// </summary>
    static void Break(Wire wire, string fault)
    {
        switch (fault)
        {
            case "unreachable":
                wire.Fail("*");
                break;
            case "slow":
                wire.Delay("*", seconds: 600);
                break;
            case "cut off":
                wire.Intercept(Packages[^1], Serve(new StreamContent(new CutStream())));
                break;
            default:
                wire.Reply(Packages[^1], "not what the manifest promised");
                break;
        }
    }

    /// <summary>Gives a few bytes, and then loses the connection.</summary>
    sealed class CutStream() : MemoryStream(new byte[1000])
    {
        /// <summary>
        /// As the stream cannot seek, StreamContent cannot work out a length, and the reply
        /// announces none.
        /// </summary>
        public override bool CanSeek => false;

        /// <summary>
        /// After the 1000 bytes it throws instead of returning 0, which a reader would take for a
        /// normal end of the file.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new IOException("The line is cut.");
    }

    sealed class EndlessFilm(FilmState state) : IFilm
    {
        /// <summary>
        /// The state is fixed for the film's whole life and Play does not change it, so the game
        /// must end the intro by a tap or by giving up.
        /// </summary>
        public FilmState State => state;
        public string Error => "";

        public void Play() { }

        public Texture? CurrentFrame() => null;

        public void Dispose() { }
    }
}
