/*
 * Gives each derived test a headless player with a Game built by hand, plus helpers for finding,
 * tapping and measuring nodes in page units. The constructor listens to the log, creates the
 * player with Build as its scene, and takes one step so that the nodes are ready before the test
 * body runs. Dispose undoes the static settings it knows of and then judges the log.
 */
using System.Numerics;
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

/// <summary>The main object with its layers and the real art, but without its start-up. A logged error fails the test.</summary>
[Collection("Stage")]
public abstract class KitTest : IDisposable
{
    static readonly AssetFolder BuiltIn = new(Path.Combine(Art.ArtFolders.Output, "resources"));
    static readonly string WebHost = Path.Combine(Art.ArtFolders.Output, "web");

    readonly List<LogEntry> log = [];

    protected KitTest()
    {
        // Subscribed before the player exists, so that an error logged while the scene is being
        // built is caught too.
        Log.Written += log.Add;
        Player = new(new HeadlessHost(WebHost, BuiltIn), ZorvScena.Pagina, Build, scale: 2);
        Player.Step();
    }

    protected HeadlessPlayer Player { get; }
    /// <summary>
    /// The initializer runs before the constructor body, so Build finds the object ready. It is
    /// disabled to keep its start-up from running.
    /// </summary>
    protected ZorvGioco Game { get; } = new() { Enabled = false };

    public void Dispose()
    {
        Player.Dispose();
        ZorvGioco.restyling = true;
        ZorvGioco.kkAttivo = false;
        Log.Written -= log.Add;
        GC.SuppressFinalize(this);
        // Comes last because a failed assertion throws, and the cleanup above must be done by
        // then.
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Compares the four edges together, as the length of their combined difference, so small
    /// errors on several edges add up.
    /// </summary>
    protected static void Near(Rett expected, Rett actual) => Assert.True(
        Vector4.Distance(new(expected.X0, expected.Y0, expected.X1, expected.Y1), new(actual.X0, actual.Y0, actual.X1, actual.Y1)) < .05f,
        $"Expected {expected}, got {actual}.");

    protected Rett OnScreen(Node node) => ZorvGioco.Riquadro(node, Game);

    protected Node Shown(string name) => Game.Ultimo5(name) ?? throw new InvalidOperationException($"Nothing named {name} is shown.");

    protected string? TextAt(string path) => Game.Node.Find(path)?.Get<Label>()?.Text;

    protected void Tap(string name) => Player.Tap(Shown(name).WorldRect.Center);

    protected void Drag(float x0, float y0, float x1, float y1) => Player.Drag(Player.OnPage(x0, y0), Player.OnPage(x1, y1));

    void Build(Node root)
    {
        Stage.Current.Persistent.Add<ZorvProcesso>();
        ZorvDati.Apri(ZorvJson.Parse(File.ReadAllText(Path.Combine(WebHost, "dati.json"))));
        new Node("Sfondo", root).Stretch().Add(new Image { Color = Color.Black });
        new Node("Gioco", root).Stretch().Add(Game);
        // With start-up off, nothing else fills these fields, and code that opens pages or windows
        // relies on them.
        Game.pagine = ZorvGioco.Figlio(Game, "Pagine", Rett.Schermo);
        Game.finestre = ZorvGioco.Figlio(Game, "Finestre", Rett.Schermo);
        Game.fontTitolo = ZorvGioco.FC;
    }
}
