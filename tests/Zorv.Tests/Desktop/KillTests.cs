/*
 * Kills a running process partway through a download, a preference write or a purchase, starts
 * again on the same data folder and compares what is there with what must have survived. The first
 * two tests drive the game's window; the purchase test talks to a server process through Serve,
 * which it calls once before the kill and once after. The seed picks the moment or the target of
 * each kill.
 */
using System.Diagnostics;
using Zorv.Client;
using Zorv.Desktop;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>A process that is killed at a bad moment starts again with nothing lost or doubled. ZORV_KILLS asks for more rounds.</summary>
public sealed class KillTests : WindowJourney
{
    /// <summary>
    /// Unset, the variable gives the one seed 0; a value of 3 gives 0, 1 and 2.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, int.Parse(Environment.GetEnvironmentVariable("ZORV_KILLS") ?? "1"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void During_a_download(int seed)
    {
        Play(Demo.AtLauncher());
        var data = Keep(RealWindow.LoggedInFolder());
        var packages = Pacchetto.Elenco(Installation.Manifest);
        // Picks from the second half of the list: of 10 packages, one at index 5 to 9.
        string victim = data[$"dati/{packages[new Random(seed).Next(packages.Count / 2, packages.Count)].NomeFile}"];
        Start(data).KillWhen("a partial file", () => new FileInfo(victim + Pacchetto.EstensioneParziale) is { Exists: true, Length: > 0 });

        Follow(Start(data), "Gioca");
        Assert.All(packages, package => Assert.Equal(package.Sha, ZorvDati.Sha256(data[$"dati/{package.NomeFile}"])));
        // One file more than the packages, so a partial file left behind would break the count.
        Assert.Equal(packages.Count + 1, Directory.GetFiles(data["dati"]).Length);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void During_a_preference_write(int seed)
    {
        Play(Demo.AtLauncher());
        var data = Keep(RealWindow.LoggedInFolder());
        var window = Start(data);
        var language = Await(window, "Lingua");

        // The first thing that happens to the file or its draft is the moment.
        using var watcher = new FileSystemWatcher(data.Path, FilePreferences.FileName + "*") { EnableRaisingEvents = true };
        int changes = 0;
        watcher.Created += (_, _) => Interlocked.Increment(ref changes);
        watcher.Changed += (_, _) => Interlocked.Increment(ref changes);
        // Clicks on another thread, so that the wait for the kill is already running while the
        // write happens.
        _ = Task.Run(() => window.Click(language));
        // An even seed kills after the first event, an odd one after the second.
        window.KillWhen("the write", () => Volatile.Read(ref changes) > seed % 2);

        var kept = new FilePreferences(data.Path);
        Assert.Equal(ZorvApi.Token, kept.GetSecret("zorv_token|" + ZorvApi.Server));
        Assert.Contains(kept.GetString(ZorvLingua.CHIAVE), (string[])["it", "en"]);
        Assert.Empty(Directory.GetFiles(data.Path, "*.damaged"));
    }

    /// <summary>The local kingdom lives in the game's process, so this is its death too.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task During_a_purchase(int seed)
    {
        var data = Keep(new TempFolder());
        string token;
        // The seeding server is disposed at the end of this block, before a server process opens
        // the same folder.
        await using (var seeded = await LocalServer.StartAsync(new() { DataFolder = data.Path }))
            token = seeded.Kingdom.Run(kingdom => Emptied(kingdom.DemoHero()).IssueToken());

        var (server, buyer) = Serve(data, token);
        long crowns = (await buyer.Sheet()).Int("oro");
        var prices = (await buyer.Get("bottega?b=4")).List("merce").Take(6)
            .ToDictionary(ware => ware.Int("id"), ware => ware.Int("prezzo"));
        var dice = new Random(seed);
        // With six wares this takes one to four, so at least two purchases are left to be cut.
        List<int> answered = [.. prices.Keys.Take(dice.Next(1, prices.Count - 1))];
        foreach (int id in answered)
            await buyer.Post("compra", new { id });
        var cut = Task.WhenAll(prices.Keys.Except(answered).Select(id => buyer.Post("compra", new { id })));
        Thread.SpinWait(dice.Next(50_000));
        server.Dispose();
        // WhenAny ends when the purchases have ended, without throwing the errors of those that
        // the kill cut off.
        await Task.WhenAny(cut);

        (_, buyer) = Serve(data, token);
        var owned = (await buyer.Get("inventario")).List().ConvertAll(item => item.Int("id"));
        var onSale = (await buyer.Get("bottega?b=4")).List("merce").Select(ware => ware.Int("id")).Intersect(prices.Keys);
        Assert.Empty(answered.Except(owned));
        // Each ware must be in exactly one place: one both owned and on sale would appear twice, a
        // lost one not at all.
        Assert.Equal(prices.Keys.Order(), owned.Concat(onSale).Order());
        Assert.Equal(crowns - owned.Sum(id => prices[id]), (await buyer.Sheet()).Int("oro"));
    }

    /// <summary>
    /// With an empty inventory to begin with, whatever the hero owns later was bought in the test,
    /// and its price can be looked up.
    /// </summary>
    static Hero Emptied(Hero hero)
    {
        hero.Inventory.Items.Clear();
        return hero;
    }

    (Doomed Server, ApiUser User) Serve(TempFolder data, string token)
    {
        var process = Tool.Start(Tool.Own("Zorv.Server", "--urls", "http://127.0.0.1:0", "--data", data.Path));
        var server = Keep(new Doomed(process));
        // Port 0 lets the system choose a free port, so the address is read from the first line
        // that the server prints.
        string url = process.StandardOutput.ReadLine()!.Split(' ').Single(word => word.StartsWith("http"));
        return (server, new(url + KingdomInfo.All[0].ApiPath, token));
    }

    sealed class Doomed(Process process) : IDisposable
    {
        public void Dispose()
        {
            process.Kill();
            // Kill does not wait for the process to end, and the next server must not meet it
            // still holding the folder.
            process.WaitForExit();
        }
    }
}
