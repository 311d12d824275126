/*
 * Serves a named web file by resolving the name under the folder and streaming what is found
 * there. Failing that, a switch builds the answer in memory, and a name it does not know throws
 * the refusal with status 404. The JSON answers go out through Reply, which sets its own headers,
 * while the text ones keep the content type guessed from the name. The disk is looked at on each
 * call, so a file added later is served without a restart.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Zorv.Server;

/// <summary>The web host. A file in its folder wins over the built-in answer of the same name: that publishes a release.</summary>
sealed class WebFiles(string folder, TimeProvider time)
{
    public const string Root = "/pugnatori/app/";

    const string PrivacyPage = """
        <!doctype html>
        <html lang="it">
        <meta charset="utf-8">
        <title>Zorv · Privacy e Termini</title>
        <body style="max-width: 36em; margin: 3em auto; font: 18px/1.5 serif; background: #14100e; color: #f0e6d6">
        <h1>Privacy e Termini</h1>
        <p>Questo regno gira sul computer di chi lo ha avviato e non manda dati a nessun altro.</p>
        <p>Conserva la tua email, un'impronta della password, il tuo eroe e i messaggi che scrivi nel gioco.</p>
        <p>Puoi eliminare il tuo account in ogni momento dalle Impostazioni.</p>
        <p>Rispetta gli altri giocatori.</p>
        </body>
        </html>
        """;

    static readonly FileExtensionContentTypeProvider ContentTypes = new();

    /// <summary>
    /// The separator at the end makes the prefix test in SendAsync stop at a folder's border: with
    /// a root of /a/web/, the path /a/web2/x does not match.
    /// </summary>
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public Task SendAsync(HttpContext http, string name)
    {
        var response = http.Response;
        response.ContentType = ContentTypes.TryGetContentType(name, out var type) ? type : "application/octet-stream";
        // Join keeps a name that starts with a slash under the root, where Combine would drop the
        // root; GetFullPath resolves any ".." before the prefix is compared.
        var file = new FileInfo(Path.GetFullPath(Path.Join(root, name)));
        if (file.Exists && file.FullName.StartsWith(root, StringComparison.Ordinal))
        {
            response.ContentLength = file.Length;
            return response.SendFileAsync(file.FullName, http.RequestAborted);
        }

        var host = $"{http.Request.Scheme}://{http.Request.Host}";
        return name switch
        {
            "servers.json" => Reply.Of(KingdomInfo.All.Select(info => info.Listing(host, time.GetLocalNow()))).SendAsync(response),
            "version.json" => Reply.Of(new { code = 1, name = "1.0", notes = "", apk = "" }).SendAsync(response),
            "privacy.html" => response.WriteAsync(PrivacyPage),
            "diag_casa.txt" => response.WriteAsync("ok"),
            _ => throw Refusal.UnknownPath(),
        };
    }
}
