namespace Zorv.Client;

/// <summary>Requests for public files and records, which carry no token.</summary>
static class HostWeb
{
    public const string NonSiApre = "La pagina non si apre: il regno del gioco non risponde, o non ha dimostrato di essere il tuo.";

    const float AttesaVerifica = 10;

    /// <summary>
    /// Opens a file of the application's folder on the web host in the browser, once the host has answered the game over the game's
    /// own way there, which reaches a local kingdom only after it has proven itself the user's: a program that holds the kingdom's
    /// address gets no player sent to it. The address is taken when the answer comes, for the kingdom may have been found on another
    /// port meanwhile. <paramref name="esito"/> hears whether it opened.
    /// </summary>
    public static void ApriNelBrowser(string nome, Action<bool> esito) =>
        Fresca(ZorvAggiorna.BASE + "version.json", AttesaVerifica).Send(verifica =>
        {
            if (verifica.Succeeded)
                Stage.Host.OpenUrl(ZorvAggiorna.BASE + nome);
            esito(verifica.Succeeded);
        });

    /// <summary>A GET that no cache on the way can answer.</summary>
    public static WebRequest Fresca(string url, float attesaMassima)
    {
        var richiesta = WebRequest.Get($"{url}{(url.Contains('?') ? '&' : '?')}t={Clock.UtcNow.Ticks}");
        richiesta.Timeout = attesaMassima;
        return richiesta;
    }

    /// <summary>The parsed reply; null after any failure.</summary>
    public static object? Risposta(WebRequest richiesta) => richiesta.Succeeded ? ZorvJson.ParseTollerante(richiesta.Text) : null;
}
