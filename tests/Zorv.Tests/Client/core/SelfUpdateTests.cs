/*
 * Tests the client's self-update from reading the local version to handing the package to an
 * installer. Web plays the update host, and Phone stands in for the download manager and the
 * installer where a test needs them. The Download helper runs one update to its end and gathers
 * the progress reports, whose last fraction is 1 for success or -1 for failure.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public class SelfUpdateTests : CoreTest
{
    const string Package = "/pugnatori/app/game.apk";

    /// <summary>
    /// 1,572,864 bytes, shown as 1.5 MB in the progress text; the cast wraps at 256, so the values
    /// repeat from 0 to 255.
    /// </summary>
    static readonly byte[] Bytes = [.. Enumerable.Range(0, 1536 * 1024).Select(i => (byte)i)];

    readonly List<(string Text, float Fraction)> progress = [];

    /// <summary>
    /// The text is a code and a name parted by a bar, both trimmed. An unreadable code gives 0, and
    /// a missing name gives "sviluppo".
    /// </summary>
    [Theory]
    [InlineData(" 12 | 1.4 ", 12, "1.4")]
    [InlineData("7\n", 7, "sviluppo")]
    [InlineData("x|beta", 0, "beta")]
    [InlineData(null, 0, "sviluppo")]
    public void ReadsTheLocalVersion(string? text, int code, string name)
    {
        Restart(text is null ? [] : [("app_version.txt", text)]);

        Assert.Equal((code, name), (ZorvAggiorna.CodiceLocale, ZorvAggiorna.NomeLocale));
    }

    [Fact]
    public void PublicFilesAreFetchedPastCachesAndWithoutTheToken()
    {
        ZorvApi.Token = "secret";
        Web.Serve("/info", """{"giocatori":4}""");
        Web.Serve("/gone", "{}", 404);
        List<object?> replies = [];

        Updater.Json(Web.Url + "/info?a=1", replies.Add);
        // Waiting for the first reply before asking again fixes the order of both replies and
        // requests.
        Until(() => replies.Count == 1);
        Updater.Json(Web.Url + "/gone", replies.Add);
        Until(() => replies.Count == 2);

        Assert.Equal((4, null), (replies[0].I("giocatori"), replies[1]));
        // The added t joins with & where the address already has a query and with ? where it has
        // none.
        Assert.Matches(@"^/info\?a=1&t=\d{18} /gone\?t=\d{18}$", string.Join(' ', Web.Requests.Select(request => request.Target)));
        Assert.DoesNotContain("Authorization", Web.Requests[0].Headers.Keys);
    }

    /// <summary>Only once the host has answered the game does the browser go there; a kingdom that is not the user's gets nobody.</summary>
    [Fact]
    public void WithoutAnInstallerThePackageOpensInTheBrowser()
    {
        // A refusal with status 421 ends the attempt at -1 before any address is opened.
        Web.Serve("/pugnatori/app/version.json", """{"errore":"err_regno_irraggiungibile"}""", 421);
        Download();
        Assert.Empty(Host.OpenedUrls);
        Assert.Equal([(HostWeb.NonSiApre, -1)], progress);

        Web.Serve("/pugnatori/app/version.json", "{}");
        Download();
        Updater.RiapriInstallatore();

        Assert.True(ZorvAggiorna.PuoInstallare());
        // The address appears once, although RiapriInstallatore is called after the download.
        Assert.Equal([Web.Url + Package], Host.OpenedUrls);
        Assert.Equal([("Aperto nel browser.", 1)], progress);
    }

    [Fact]
    public void AFailedDownloadCanBeRetriedAndIsThenHandedToTheInstaller()
    {
        // The expected progress text has a decimal point, so the culture is fixed while the test
        // runs.
        using var culture = new MachineCulture("en-GB");
        var phone = UsePhone();
        Web.CutOff(Package, Bytes);
        Download();
        Assert.Equal(("Download non riuscito: controlla la connessione e riprova.", -1), progress[^1]);
        Assert.Empty(phone.HandedOver);

        // The whole package replaces the cut-off one under the same path, so the retry can
        // succeed.
        Web.Serve(Package, Bytes);
        Download();
        Updater.RiapriInstallatore();

        // The finished download reports 0.99, since a fraction of 1 is kept for the handover that
        // ends the run.
        Assert.Equal([("1.5 / 1.5 MB", 0.99f), ("Conferma l'installazione nella schermata di Android.", 1)], progress);
        // Two entries for one download: the second comes from RiapriInstallatore, which hands the
        // same file over again.
        Assert.Equal(["Valdrix_8.apk", "Valdrix_8.apk"], phone.HandedOver.Select(Path.GetFileName));
        Assert.Equal(Bytes, File.ReadAllBytes(phone.HandedOver[0]));
    }

    [Fact]
    public void AnInstallerThatRefusesIsReportedAndItsPermissionCanBeAskedFor()
    {
        UsePhone().IsAllowed = false;
        Web.Serve(Package, Bytes);
        Assert.False(ZorvAggiorna.PuoInstallare());

        Download();
        // The message of the installer's exception is shown to the player after the fixed wording.
        Assert.Equal(("Installazione non avviata: not allowed", -1), progress[^1]);

        ZorvAggiorna.ChiediPermesso();
        Assert.True(ZorvAggiorna.PuoInstallare());
    }

    Phone UsePhone()
    {
        // One object takes both roles, because the id given by Enqueue must mean the same file in
        // HandOver.
        var phone = new Phone(Host.DataFolder);
        (Host.Downloads, Host.Installer) = (phone, phone);
        return phone;
    }

    void Download()
    {
        // Cleared first, or the closing report of an earlier run would end the wait below at once.
        progress.Clear();
        Updater.Progresso = (text, fraction) => progress.Add((text, fraction));
        Updater.Scarica("game.apk", 8);
        Until(() => progress is [.., (_, 1 or -1)]);
    }

    /// <summary>A download manager that really downloads, and an installer that only notes the files it is given.</summary>
    sealed class Phone(string folder) : IDownloads, IInstaller
    {
        readonly List<(WebRequest Request, string File)> downloads = [];

        public bool IsAllowed { get; set; } = true;
        public List<string> HandedOver { get; } = [];

        public long Enqueue(string url, string fileName, string title, string description)
        {
            string file = Path.Combine(folder, fileName);
            downloads.Add((WebRequest.Download(url, file).Send(), file));
            // The id is the position in the list, starting at 0, which Query and HandOver use as
            // an index.
            return downloads.Count - 1;
        }

        public DownloadStatus Query(long id)
        {
            var request = downloads[(int)id].Request;
            var state = !request.IsDone ? DownloadState.Running : request.Succeeded ? DownloadState.Done : DownloadState.Failed;
            // The total is the full package size even when the transfer was cut off.
            return new(state, request.BytesReceived, Bytes.Length);
        }

        public void OpenPermissionSetting() => IsAllowed = true;

        /// <summary>
        /// The exception is thrown before Add runs, so a refused file is not noted.
        /// </summary>
        public void HandOver(long downloadId) =>
            HandedOver.Add(IsAllowed ? downloads[(int)downloadId].File : throw new InvalidOperationException("not allowed"));
    }
}
