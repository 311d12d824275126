using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Zorv.Server;

/// <summary>
/// A page in the player's browser can send to the kingdom's port whatever a form or a script of its own may send without asking,
/// and its hits count like the game's: a login it tries uses up the player's tries. A browser names the page's origin on such a
/// request, and may send a body unasked only as text or a form; the game names no origin and sends JSON. So the kingdom turns away
/// any other origin than its own address, and any body that is not JSON, before it reads a word of the request.
/// </summary>
static class PageGuard
{
    /// <summary>The kingdom's own pages come from the scheme, name and port that the request reached it at.</summary>
    public static void RefuseOtherOrigins(HttpContext http)
    {
        var request = http.Request;
        if (request.Headers.Origin is not { Count: > 0 } origins)
            return;
        bool own = origins is [{ } origin]
            && Uri.TryCreate(origin, UriKind.Absolute, out var page)
            && page.GetLeftPart(UriPartial.Authority).Length == origin.Length
            && page.Scheme == request.Scheme
            && string.Equals(page.Host, request.Host.Host, StringComparison.OrdinalIgnoreCase)
            && page.Port == http.Connection.LocalPort;
        if (!own)
            throw new Refusal("err_richiesta") { Status = StatusCodes.Status403Forbidden };
    }

    /// <summary>Parameters such as the character set may follow the type.</summary>
    public static void RefuseUnlessJson(HttpRequest request)
    {
        if (!(MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)))
            throw new Refusal("err_richiesta") { Status = StatusCodes.Status415UnsupportedMediaType };
    }
}
