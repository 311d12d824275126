using System.Security.Cryptography;
using System.Text;

namespace Zorv.Client;

// Brings the data folder up to date with the web host's manifest.
public static partial class ZorvDati
{
    const float AttesaManifesto = 15;
    const string DownloadFallito = "Download dei dati non riuscito: controlla la connessione e riprova.";
    const string DatiRovinati = "Dati scaricati rovinati: riprova.";
    const string DatiNonSalvati = "Non riesco a salvare i dati: controlla lo spazio libero e riprova.";

    static string PercorsoManifesto => Path.Combine(Dir, NomeManifesto);

    /// <summary>Downloads the missing and changed packages and opens them. Without the host it opens what is stored.</summary>
    /// <param name="baseUrl">Ends in a slash.</param>
    /// <param name="prog">A status and a fraction: 1 when done, -1 with the reason on failure.</param>
    /// <param name="fine">Called once, whatever happens, with whether the game has its data.</param>
    public static IEnumerable<Wait> Aggiorna(string baseUrl, Action<string, float> prog, Action<bool> fine)
    {
        var richiesta = HostWeb.Fresca(baseUrl + NomeManifesto, AttesaManifesto);
        yield return Wait.For(richiesta);

        if (HostWeb.Risposta(richiesta) is not OggettoJson manifesto)
        {
            Log.Warning($"[Zorv] dati: no manifest from {baseUrl}: {Guasto(richiesta)}");
            ApriSalvato();
            fine(Pronti);
            yield break;
        }

        string? guasto = Pacchetto.Elenco(manifesto).TrueForAll(pacchetto => pacchetto.NomeSicuro)
            ? Salva(() => PrivateFiles.CreateFolder(Dir))
            : DatiRovinati;
        var mancanti = Mancanti(manifesto);
        long totale = mancanti.Sum(pacchetto => pacchetto.Dim);
        long fatti = 0;
        foreach (var pacchetto in mancanti.TakeWhile(_ => guasto is null))
        {
            var download = WebRequest.Download($"{baseUrl}dati/{Uri.EscapeDataString(pacchetto.NomeFile)}", pacchetto.PercorsoParziale);
            foreach (var attesa in Segui(download, fatti, totale, prog))
                yield return attesa;
            guasto = download.Succeeded ? Installa(pacchetto) : Fallito(download);
            fatti += pacchetto.Dim;
        }

        guasto ??= Applica(manifesto, richiesta.Text);
        prog(guasto ?? (totale > 0 ? "Dati aggiornati" : "Pronto"), guasto is null ? 1 : -1);
        fine(guasto is null && Pronti);
    }

    /// <summary>The bytes that applying a manifest would download.</summary>
    public static long DaScaricare(object? man) => Mancanti(man).Sum(pacchetto => pacchetto.Dim);

    /// <summary>A file's digest in lower-case hexadecimal.</summary>
    public static string Sha256(string file)
    {
        using var contenuto = File.OpenRead(file);
        return Convert.ToHexStringLower(SHA256.HashData(contenuto));
    }

    static List<Pacchetto> Mancanti(object? man) => Pacchetto.Elenco(man).FindAll(pacchetto => pacchetto.NomeSicuro && !pacchetto.Presente);

    static void ApriSalvato() => SuDisco(() =>
    {
        if (ZorvJson.ParseTollerante(File.ReadAllText(PercorsoManifesto)) is OggettoJson salvato)
            Apri(salvato);
    });

    static IEnumerable<Wait> Segui(WebRequest download, long fatti, long totale, Action<string, float> prog)
    {
        try
        {
            for (download.Send(); !download.IsDone;)
            {
                long ricevuti = fatti + download.BytesReceived;
                prog("Scarico i dati: " + Formato.Avanzamento(ricevuti, totale), totale > 0 ? (float)ricevuti / totale : 1);
                yield return Wait.Frame;
            }
        }
        finally
        {
            // A reload of the scene ends the routine, and the next update will want the same partial file.
            download.Abort();
        }
    }

    /// <returns>The reason for the player when the downloaded file could not be put in its place.</returns>
    static string? Installa(Pacchetto pacchetto)
    {
        bool integro = false;
        string? guasto = Salva(() =>
        {
            integro = pacchetto.Sha.Length == 0 || Sha256(pacchetto.PercorsoParziale) == pacchetto.Sha;
            if (integro)
                File.Move(pacchetto.PercorsoParziale, pacchetto.Percorso, overwrite: true);
        });
        Elimina(pacchetto.PercorsoParziale);
        return guasto ?? (integro ? null : DatiRovinati);
    }

    /// <returns>The reason for the player when the manifest could not be stored; the old packages then stay open.</returns>
    static string? Applica(OggettoJson manifesto, string testo)
    {
        if (Salva(() => ScriviManifesto(testo)) is { } guasto)
            return guasto;

        Apri(manifesto);
        var inUso = Pacchetto.Elenco(manifesto).Select(pacchetto => pacchetto.Percorso).Append(PercorsoManifesto);
        SuDisco(() => Directory.GetFiles(Dir).Except(inUso).ToList().ForEach(Elimina));
        return null;
    }

    /// <summary>A game that is killed meanwhile keeps the old manifest whole, and can still start without the host.</summary>
    static void ScriviManifesto(string testo)
    {
        string bozza = PercorsoManifesto + Pacchetto.EstensioneParziale;
        using (var file = PrivateFiles.Open(bozza, FileMode.Create))
            file.Write(Encoding.UTF8.GetBytes(testo));
        File.Move(bozza, PercorsoManifesto, overwrite: true);
    }

    /// <returns>The reason for the player; the log has the true one, such as a full disk.</returns>
    static string Fallito(WebRequest download)
    {
        Log.Warning($"[Zorv] dati: {download.Url}: {Guasto(download)}");
        return DownloadFallito;
    }

    static string Guasto(WebRequest richiesta) => richiesta.Error ?? $"status {richiesta.Status}";

    static string? Salva(Action scrittura)
    {
        if (SuDisco(scrittura) is not { } causa)
            return null;

        Log.Warning("[Zorv] dati: " + causa);
        return DatiNonSalvati;
    }
}
