namespace Zorv.Client;

/// <summary>Requests for public files and records, which carry no token.</summary>
static class HostWeb
{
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
