using System.Globalization;

namespace Zorv.Client;

/// <summary>
/// Updates the application without a store: the system downloads the newer package and its installer asks the player to confirm.
/// A system without those services gets the package's address in the browser. The client never runs what it downloads.
/// </summary>
public sealed class ZorvAggiorna : Component
{
    const float AttesaJson = 10;
    const float PassoControllo = 0.5f;

    /// <summary>The fraction 1 is kept for the hand-over to the installer.</summary>
    const float QuotaDownload = 0.99f;

    long idDownload = -1;
    Action? intentInstalla;

    /// <summary>Where the web host keeps the application's files; it ends in a slash.</summary>
    public static string BASE => ZorvApi.Host + "/pugnatori/app/";

    /// <summary>This build's number. With 0 or less no update is ever offered.</summary>
    public static int CodiceLocale => int.TryParse(VersioneLocale[0], CultureInfo.InvariantCulture, out int codice) ? codice : 0;

    public static string NomeLocale => VersioneLocale is [_, var nome, ..] ? nome : "sviluppo";

    /// <summary>A status and a fraction: below 1 while downloading, 1 once handed over, -1 with the reason on failure.</summary>
    public Action<string, float>? Progresso { get; set; }

    static string[] VersioneLocale => (Resources.Load<TextAsset>("app_version")?.Text ?? "").Split('|', StringSplitOptions.TrimEntries);

    /// <summary>When the system cannot tell, the installer is left to refuse.</summary>
    public static bool PuoInstallare()
    {
        bool permesso = true;
        Tenta(() => permesso = Stage.Host.Installer?.IsAllowed ?? true, Annota);
        return permesso;
    }

    public static void ChiediPermesso() => Tenta(() => Stage.Host.Installer?.OpenPermissionSetting(), Annota);

    /// <summary>Fetches a public JSON file and calls <paramref name="ok"/> once, with null after any failure.</summary>
    public void Json(string url, Action<object?> ok) => Run(Scarica(url, ok));

    /// <summary>Downloads the package of build <paramref name="codice"/> and hands it to the installer.</summary>
    public void Scarica(string apk, int codice)
    {
        if (Stage.Host is not { Downloads: { } dm, Installer: { } installatore })
        {
            HostWeb.ApriNelBrowser(apk, aperto => Progresso?.Invoke(aperto ? "Aperto nel browser." : HostWeb.NonSiApre, aperto ? 1 : -1));
            return;
        }

        void Accoda() => idDownload = dm.Enqueue(BASE + apk, $"Valdrix_{codice}.apk", "Valdrix: aggiornamento", "");
        if (Tenta(Accoda, causa => Fallito("Download non riuscito: " + causa)))
            Run(Segui(dm, installatore));
    }

    /// <summary>Shows the installer again, for a player who dismissed it.</summary>
    public void RiapriInstallatore() => Tenta(() => intentInstalla?.Invoke(), Annota);

    static IEnumerable<Wait> Scarica(string url, Action<object?> ok)
    {
        var richiesta = HostWeb.Fresca(url, AttesaJson);
        yield return Wait.For(richiesta);
        ok(HostWeb.Risposta(richiesta));
    }

    IEnumerable<Wait> Segui(IDownloads dm, IInstaller installatore)
    {
        var stato = new DownloadStatus(DownloadState.Running, 0, 0);
        while (stato.State == DownloadState.Running)
        {
            yield return Wait.Seconds(PassoControllo);
            if (Tenta(() => stato = dm.Query(idDownload), Annota) && stato.Total > 0)
                Progresso?.Invoke(Formato.Avanzamento(stato.Bytes, stato.Total), (float)stato.Bytes / stato.Total * QuotaDownload);
        }

        if (stato.State == DownloadState.Done)
            Installa(installatore, idDownload);
        else
            Fallito("Download non riuscito: controlla la connessione e riprova.");
    }

    void Installa(IInstaller installatore, long scaricato)
    {
        intentInstalla = () => installatore.HandOver(scaricato);
        if (Tenta(intentInstalla, causa => Fallito("Installazione non avviata: " + causa)))
            Progresso?.Invoke("Conferma l'installazione nella schermata di Android.", 1);
    }

    void Fallito(string motivo) => Progresso?.Invoke(motivo, -1);

    static void Annota(string causa) => Log.Warning("[Zorv] " + causa);

    /// <summary>Calls a service of the system, which may fail in any way.</summary>
    static bool Tenta(Action chiamata, Action<string> altrimenti)
    {
        try
        {
            chiamata();
            return true;
        }
        catch (Exception e)
        {
            altrimenti(e.Message);
            return false;
        }
    }
}
