using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

/// <summary>A stage with the core's services and no pages, an empty data folder and a scripted web host.</summary>
[Collection("Stage")]
public abstract class CoreTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorv-core-");
    readonly MemoryPreferences preferences = new();
    readonly ManualTime time = new();

    protected CoreTest()
    {
        Scene = Services;
        ZorvApi.Host = Web.Url;
        Restart();
    }

    private protected ScriptedWebHost Web { get; } = new();
    protected HeadlessPlayer Player { get; private set; } = null!;
    protected HeadlessHost Host => Player.Host;
    protected ZorvAggiorna Updater { get; private set; } = null!;

    /// <summary>What the next restart builds.</summary>
    protected Action<Node> Scene { get; set; }

    public void Dispose()
    {
        Player.Dispose();
        folder.Delete(recursive: true);
        Web.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A new run of the game on the same preferences and data folder, with these files added to the built-in ones.</summary>
    protected void Restart(params (string File, string Text)[] builtIn)
    {
        string resources = folder.CreateSubdirectory("resources").FullName;
        foreach (var (file, text) in builtIn)
        {
            string path = Path.Combine(resources, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        var host = new HeadlessHost(folder.CreateSubdirectory("data").FullName, new AssetFolder(resources))
        {
            Preferences = preferences,
            Time = time,
        };
        Player = new(host, ZorvScena.Pagina, Scene);
        Player.Step();
    }

    protected void Until(Func<bool> condition, float seconds = 10) => Assert.True(Player.RunUntil(condition, seconds));

    void Services(Node root)
    {
        Stage.Current.Persistent.GetOrAdd<ZorvProcesso>();
        root.Add<ZorvApi>();
        Updater = root.Add<ZorvAggiorna>();
    }
}
