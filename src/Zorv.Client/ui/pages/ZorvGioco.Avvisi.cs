using System.Text.RegularExpressions;

namespace Zorv.Client;

// The toast: the one way in which failures and short confirmations reach the player.
public sealed partial class ZorvGioco
{
    const float SecondiAvviso = 3;

    Node? avviso;

    /// <summary>Shows a text above every page and window, in place of the last one.</summary>
    internal void Avviso(string s)
    {
        avviso?.Destroy();
        avviso = Sl(Node, "Avviso", spTarga, new(24, 770, 369, 830), ScalaTarga);
        T(avviso, "Testo", s, avviso.Area.Dentro(10, 0), 13, bold: true).ACapo();
        After(SecondiAvviso, avviso.Destroy);
    }

    internal void InArrivo() => Avviso("In arrivo con un prossimo aggiornamento");

    /// <summary>Shows an error of the server, with its data in the text's placeholders. A lost session also leads to the login.</summary>
    internal void Errore(string chiave, OggettoJson? dati = null)
    {
        if (chiave is "err_non_autenticato" or "err_accesso")
        {
            ZorvApi.Token = "";
            MostraAccesso();
        }

        Avviso(Frase(chiave, dati));
    }

    /// <summary>
    /// The text of an error key with its data in the placeholders, and the seconds that it asks to wait. A placeholder that the
    /// data leaves empty is left out, as an older game's way to its kingdom does with the reason why the kingdom cannot start.
    /// </summary>
    internal string Frase(string chiave, OggettoJson? dati)
    {
        string messaggio = T(chiave, chiave);
        foreach (var (nome, valore) in dati ?? [])
            messaggio = messaggio.Replace($"{{{nome}}}", valore.ComeTesto(), StringComparison.Ordinal);
        messaggio = SegnapostoVuoto.Replace(messaggio, "");
        return dati?.ContainsKey("secondi") == true ? $"{messaggio} ({dati.I("secondi")} s)" : messaggio;
    }

    [GeneratedRegex(@"\{[a-z_]+\} ?")]
    private static partial Regex SegnapostoVuoto { get; }
}
