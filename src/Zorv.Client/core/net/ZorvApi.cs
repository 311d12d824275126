using System.Text;

namespace Zorv.Client;

/// <summary>
/// The only way to the game server. A request ends in at most one callback, on the main thread, even when its page has been closed
/// meanwhile; nothing is retried, queued or cached. An error handler takes the error's key and the values for its placeholders.
/// A request sent by a tap belongs to the tapped button, and so do the requests that its callbacks send on: the button takes no
/// other tap until all of them have been answered or have failed, so that a second tap never sends an action again. A reply that
/// comes before the second click of a double click leaves that click to the input router, which lets it reach no other control.
/// </summary>
public sealed class ZorvApi : Component
{
    const float AttesaMassima = 15;
    const int NonAutorizzato = 401;
    const string ChiaveServer = "zorv_server";
    const string ChiaveVecchioToken = "zorv_token";
    const string PercorsoPredefinito = "/pugnatori/api";
    const string RiservatiUrl = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>The button that the running callbacks answer for, if a tap began their request.</summary>
    static Button? perConto;

    public static ZorvApi Io { get; private set; } = null!;

    /// <summary>Handles the errors of the requests that bring no handler of their own.</summary>
    public static Action<string, OggettoJson?> Predefinito { get; set; } = (chiave, _) => Log.Warning("[Zorv] errore " + chiave);

    /// <summary>The address of the game's web host, without a final slash. The entry point sets it before the scene starts.</summary>
    public static string Host { get; set => field = value.TrimEnd('/'); } = "http://127.0.0.1";

    public static string SERVER_PREDEFINITO => Host + PercorsoPredefinito;

    /// <summary>The API address of the chosen kingdom.</summary>
    public static string Server
    {
        get => Preferenze.Testo(ChiaveServer, SERVER_PREDEFINITO);
        set => Preferenze.Salva(ChiaveServer, value);
    }

    /// <summary>
    /// What the web host is known by when it is a local kingdom of the user's, which may listen on another port at the next start.
    /// The entry point sets it once it knows; until then, and for any other host, what is kept for a kingdom is kept by its address.
    /// </summary>
    public static string? Regno { get; set; }

    /// <summary>The login token of the chosen kingdom; empty when logged out.</summary>
    public static string Token
    {
        get => TokenDi(Server);
        set
        {
            Preferenze.SalvaSegreto(ChiaveToken(Nome(Server)), value);

            // Else the token that an older version kept by the address would open the kingdom again after a logout.
            if (Nome(Server) != Server && Preferenze.Ha(ChiaveToken(Server)))
                Preferenze.Cancella(ChiaveToken(Server));
        }
    }

    public static bool HaToken => Token.Length > 0;

    public static string TokenDi(string server)
    {
        string token = Preferenze.Segreto(ChiaveToken(Nome(server)));
        if (token.Length == 0 && Nome(server) != server)
            token = Preferenze.Segreto(ChiaveToken(server));
        return token.Length == 0 && server == SERVER_PREDEFINITO ? Preferenze.Segreto(ChiaveVecchioToken) : token;
    }

    /// <summary>
    /// The name that what is kept for a kingdom is kept under: its address, or, on the local kingdom of the user's that the host is,
    /// that kingdom's identity with the address's path, so that a login follows the kingdom from port to port.
    /// </summary>
    public static string Nome(string server) =>
        Regno is { } regno && server.StartsWith(Host + "/", StringComparison.Ordinal) ? NomeLocale(regno, server[Host.Length..]) : server;

    /// <summary>
    /// Whether the preferences keep a login for the kingdom last chosen at that host, taken as the local kingdom of that identity:
    /// for an entry point that must know before the game starts.
    /// </summary>
    public static bool HaAccesso(IPreferences preferenze, string host, string regno) =>
        preferenze.GetString(ChiaveServer, host + PercorsoPredefinito) is var server
        && server.StartsWith(host + "/", StringComparison.Ordinal)
        && preferenze.GetSecret(ChiaveToken(NomeLocale(regno, server[host.Length..]))).Length > 0;

    /// <summary>The error handler of requests whose failure the player need not hear of.</summary>
    public static void Ignora(string chiave, OggettoJson? dati) { }

    /// <summary>Asks for a path. The query <paramref name="q"/> is written as <c>new { tipo, nome }</c>.</summary>
    public void Get(string azione, Action<object?>? ok, Action<string, OggettoJson?>? errore = null, object? q = null) =>
        Run(Invia(WebRequest.Get($"{Server}/{azione}{Query(q)}"), Button.Clicking ?? perConto, ok, errore));

    /// <summary>Posts to a path. The body <paramref name="dati"/> is written as <c>new { id, posizione }</c>.</summary>
    public void Post(string azione, object? dati, Action<object?>? ok, Action<string, OggettoJson?>? errore = null) =>
        Run(Invia(WebRequest.PostJson($"{Server}/{azione}", ZorvJson.Scrivi(dati)), Button.Clicking ?? perConto, ok, errore));

    /// <summary>A query with its question mark; nothing for null.</summary>
    internal static string Query(object? q) =>
        q is null ? "" : "?" + string.Join('&', OggettoJson.Da(q).Select(voce => $"{voce.Key}={Escape(voce.Value.ComeTesto())}"));

    protected override void OnInit() => Io = this;

    static string ChiaveToken(string server) => "zorv_token|" + server;

    static string NomeLocale(string regno, string percorso) => $"regno:{regno}{percorso}";

    static string Escape(string testo) => string.Concat(Encoding.UTF8.GetBytes(testo).Select(unita => (char)unita switch
    {
        ' ' => "+",
        > ' ' and <= '~' and var c when !RiservatiUrl.Contains(c) => c.ToString(),
        _ => $"%{unita:X2}",
    }));

    /// <summary>The routine runs up to its first wait at once, so the button is held before the tap is over.</summary>
    static IEnumerable<Wait> Invia(WebRequest richiesta, Button? bottone, Action<object?>? ok, Action<string, OggettoJson?>? errore)
    {
        var libera = bottone?.Hold();
        try
        {
            if (Token is { Length: > 0 } token)
                richiesta.Headers["Authorization"] = "Bearer " + token;
            richiesta.Timeout = AttesaMassima;
            yield return Wait.For(richiesta);

            var fuori = perConto;
            perConto = bottone;
            try
            {
                Rispondi(richiesta, ok, errore);
            }
            finally
            {
                perConto = fuori;
            }
        }
        finally
        {
            libera?.Invoke();
        }
    }

    static void Rispondi(WebRequest richiesta, Action<object?>? ok, Action<string, OggettoJson?>? errore)
    {
        object? risposta = ZorvJson.ParseTollerante(richiesta.Text);
        if (ChiaveErrore(richiesta, risposta) is not { } chiave)
        {
            ok?.Invoke(risposta);
            return;
        }

        // A refusal is the game's own answer; what went wrong on the way or in the server is for the log. It holds neither the token
        // nor the query, which may carry what the player wrote.
        if (richiesta.Error is { } causa)
            Log.Warning($"[Zorv] {Percorso(richiesta)}: {causa}");
        else if (chiave == "err_server" || richiesta.Status >= 500)
            Log.Warning($"[Zorv] {Percorso(richiesta)}: the server answered {richiesta.Status} {chiave}");

        if (chiave == "err_accesso" || richiesta.Status == NonAutorizzato)
            Token = "";
        (errore ?? Predefinito)(chiave, risposta.D("dati"));
    }

    static string Percorso(WebRequest richiesta) => richiesta.Url.Split('?')[0];

    static string? ChiaveErrore(WebRequest richiesta, object? risposta)
    {
        if (richiesta.Error is not null)
            return "err_rete";
        if (risposta.S("errore") is { Length: > 0 } chiave)
            return chiave;

        // A proxy's error page may come with status 200, and the lenient reader takes "502 Bad Gateway" for a number.
        bool dalServer = risposta is OggettoJson or List<object?> || richiesta.Text.AsSpan().Trim() is "" or "null";
        return richiesta.Succeeded && dalServer ? null : "err_server";
    }
}
