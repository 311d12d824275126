using System.Globalization;

namespace Zorv.Client;

// What the client makes of a kingdom's record, and what it remembers of each kingdom.
public sealed partial class ZorvGioco
{
    // The states of a kingdom. They index its colours and its words.
    const int RegnoConAccount = 0;
    const int RegnoLibero = 1;
    const int RegnoInArrivo = 2;

    const int PrimoAvvisoRegno = 900;

    static readonly string[] FormatiApertura = ["dd/MM/yyyy HH:mm", "dd/MM/yyyy"];

    // A word in a kingdom's name chooses its art; the first that matches wins.
    static readonly (string Parola, string Arte)[] QuadriRegno =
        [("sabbia", "oro"), ("gelo", "blu"), ("nebbia", "rosso"), ("cener", "rosso")];

    static readonly (string Parola, string Arte)[] StendardiRegno = [("sabbia", "oro"), ("gelo", "blu"), ("bruma", "verde")];

    static readonly (string Parola, string Arte)[] VecchiQuadriRegno =
        [("bruma", "2"), ("sabbia", "sabbia"), ("cener", "cenere"), ("gelo", "ferrogelo"), ("nebbia", "nebbia")];

    /// <summary>"Server 1 - Brumaverde" gives "Brumaverde".</summary>
    internal static string NomeRegno(object? s) => s.S("nome").Split(" - ", 2) is [_, var corto] ? corto.Trim() : s.S("nome");

    internal static int NumeroRegno(object? s) =>
        int.TryParse([.. s.S("nome").SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)], out int numero) ? numero : 1;

    internal static int StatoRegno(object? s) =>
        s.B("in_arrivo") ? RegnoInArrivo : ZorvApi.TokenDi(s.S("url")).Length > 0 ? RegnoConAccount : RegnoLibero;

    /// <summary>Built in, since kingdoms are chosen before any package is downloaded.</summary>
    internal static Sprite? ImmagineRegno(object? s) =>
        Resources.Load<Sprite>("V5/pk/re_img_" + ArteRegno(s, QuadriRegno, "verde"))
        ?? Resources.Load<Sprite>("Iniziale/regno_" + ArteRegno(s, VecchiQuadriRegno, "2"))
        ?? Resources.Load<Sprite>("Iniziale/regno_2");

    /// <summary>The colour word of the kingdom's banner.</summary>
    internal static string StendardoRegno(object? s) => ArteRegno(s, StendardiRegno, "rosso");

    /// <summary>The name, level, portrait and class of the hero last seen on a kingdom.</summary>
    /// <summary>The hero kept with the kingdom, or by its address by an older version.</summary>
    internal static string[]? EroeDi(string url) =>
        Preferenze.Testo("eroe|" + ZorvApi.Nome(url), Preferenze.Testo("eroe|" + url)).Split('|') is { Length: >= 4 } eroe ? eroe : null;

    internal void RicordaEroe()
    {
        if (pg is null)
            return;
        string eroe = string.Join('|', pg.S("nome"), pg.I("livello"), pg.S("ritratto"), pg.S("classe"));
        Stage.Host.Preferences.SetString("eroe|" + ZorvApi.Nome(ZorvApi.Server), eroe);
    }

    /// <summary>Asks for a reminder when a coming kingdom opens.</summary>
    internal void Avvisami(object? s)
    {
        Preferenze.Salva(ChiaveAvvisami(s), 1);
        const string Invito = "Il nuovo regno ti aspetta: entra per primo.";
        if (DateTime.TryParseExact(s.S("apre_il"), FormatiApertura, CultureInfo.InvariantCulture, DateTimeStyles.None, out var apre)
            && (long)(apre - Clock.LocalNow).TotalSeconds > 60)
            ZorvNotifiche.Fissa(PrimoAvvisoRegno + NumeroRegno(s), apre, $"È aperto {NomeRegno(s)}!", Invito);
        Avviso($"Ti avviseremo quando {NomeRegno(s)} apre.");
    }

    static string ChiaveAvvisami(object? s) => "avvisami|" + s.S("url");

    static bool RegnoAtteso(object? s) => s.B("in_arrivo") && Preferenze.Intero(ChiaveAvvisami(s)) == 1;

    static string ArteRegno(object? s, (string Parola, string Arte)[] tavola, string altrimenti) =>
        Array.Find(tavola, voce => NomeRegno(s).Contains(voce.Parola, StringComparison.OrdinalIgnoreCase)).Arte ?? altrimenti;

    static string VelocitaRegno(object? s) => "x" + Math.Max(s.I("velocita"), 1);

    static string RigaServerRegno(object? s) => $"Server {NumeroRegno(s)} · velocità {VelocitaRegno(s)}";

    static string? RigaEroeRegno(object? s) => EroeDi(s.S("url")) is [var nome, var livello, ..] ? $"{nome} · liv. {livello}" : null;

    /// <summary>The players and the opening date, as far as they are known: a kingdom that the list does not date has none.</summary>
    string RigaDatiRegno(object? s)
    {
        var (parola, data) = s.B("in_arrivo") ? ("apre il", s.S("apre_il")) : ("aperto il", s.S("aperto_il"));
        string?[] parti =
        [
            infoRegni.Voce(s.S("url")) is { } info ? $"{info.I("giocatori")} giocatori" : null,
            data.Length > 0 ? $"{parola} {data}" : null,
        ];
        return string.Join(" · ", parti.OfType<string>());
    }

    static string? TagRegno(object? s) => StatoRegno(s) switch
    {
        RegnoConAccount => "HAI UN ACCOUNT",
        RegnoInArrivo => "IN ARRIVO",
        _ => s.B("nuovo") ? "NUOVO" : null,
    };

    static string AzioneRegno(object? s) => StatoRegno(s) switch
    {
        RegnoConAccount => "Entra",
        RegnoLibero => "Inizia qui",
        _ => RegnoAtteso(s) ? "Ti avviseremo" : "Avvisami",
    };
}
