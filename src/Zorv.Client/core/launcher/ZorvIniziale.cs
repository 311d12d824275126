/*
 * Lays out the launcher's screen and connects its controls to the delegates. OnStart draws
 * everything once, then AggiornaServer asks the kingdom and Controlla begins the checks, so both
 * run side by side and report on controls that already exist. The fields kept here are the parts
 * that change later: the kingdom's name, its dot and the news badge.
 */
using System.Text.RegularExpressions;
using static Zorv.Client.DisegnoIniziale;
using static Zorv.Client.Rett;

namespace Zorv.Client;

/// <summary>
/// The launcher: the first screen, whose play button also reports the start-up checks. All that it does beyond its own screen
/// goes through the delegates that the main object sets before it starts.
/// </summary>
public sealed partial class ZorvIniziale : Component
{
    static readonly Color Avorio = new(.96f, .91f, .82f);

    /// <summary>They stand in for the launcher's own fonts.</summary>
    internal Font? font, fontTitolo;

    /// <summary>The scene's pieces for a launcher. This look draws with built-in sprites instead.</summary>
    internal Sprite? spBarra, spRiemp, spTile, spServer, spRosso, spCristallo, spAlone;

    /// <summary>All network work runs on it, and so may outlive the launcher.</summary>
    internal ZorvAggiorna agg = null!;

    /// <summary>Download a newer version as soon as it is found.</summary>
    internal bool scaricaSubito;

    /// <summary>
    /// A delegate left null makes its control do nothing. The news titles and the badge's state are
    /// read only while the screen is built.
    /// </summary>
    internal Func<string>? nomeServer, novita;
    internal Func<bool>? notizieNuove;
    internal Action? gioca, scegliServer, notizie, assistenza, account, cambiaLingua;

    /// <summary>
    /// These are null until OnStart has drawn them, hence the null-conditional access wherever they
    /// are used.
    /// </summary>
    TestoUI? scrittaServer;
    Image? pallino;
    Image? badge;

    Font? Barlow => ZorvGioco.FB ?? font;
    Font? Cinzel => ZorvGioco.FC ?? fontTitolo;

    /// <summary>
    /// Spaces around the number and the dash are optional, so "Server 12-Alba" matches too and
    /// Corto gives "S12 Alba"; a name that doesn't match is shown unchanged.
    /// </summary>
    [GeneratedRegex(@"Server\s*(\d+)\s*-\s*(.+)")]
    private static partial Regex NomeDiRegno { get; }

    /// <summary>
    /// The caller must set agg on the returned component before it starts, because OnStart uses it
    /// through Controlla.
    /// </summary>
    public static ZorvIniziale Crea(Node tela) => ZorvGioco.Figlio(tela, "Iniziale", Schermo).Add<ZorvIniziale>();

    /// <summary>"Server 1 - Brumaverde" gives "S1 Brumaverde".</summary>
    public static string Corto(string n) =>
        NomeDiRegno.Match(n) is { Success: true, Groups: var parti } ? $"S{parti[1].Value} {parti[2].Value.Trim()}" : n;

    public void NotizieViste() => badge?.Visibile(false);

    protected override void OnStart()
    {
        Node.Add(new Image { Color = Color.Black });
        Node.Add<FondaleIniziale>().Dipingi();
        Tondi();
        NastroNovita();
        PillolaServer();
        // Must come before Controlla, which writes to the button's texts at once. The pill
        // likewise precedes AggiornaServer, which would otherwise skip the name silently.
        PulsanteGioca();
        T(Node, "Versione", "v" + ZorvAggiorna.NomeLocale, Px(687, 2280, 1040, 2320), 9, Align.MiddleRight, new(.9f, .86f, .78f), Barlow);
        AggiornaServer();
        Controlla();
    }

    void Tondi()
    {
        // The language disc has no icon: it carries the letters of the current language instead.
        var lingua = Tondo("Lingua", 610, null, ScambiaLingua);
        T(lingua, "Sigla", ZorvLingua.Lingua == "it" ? "IT" : "EN", lingua.Area, 12, Align.MiddleCenter, Avorio, Cinzel);
        Tondo("Account", 740, "Iniziale/ic_account", () => account?.Invoke());
        Tondo("Assistenza", 870, "Iniziale/ic_assistenza", () => assistenza?.Invoke());
        var bacheca = Tondo("Notizie", 1000, "Iniziale/ic_notizie", () => notizie?.Invoke());
        // Placed in the disc's own coordinates, 6 pixels beyond its top and right edges. A missing
        // delegate counts as no news.
        badge = I(bacheca, "Nuove", "V5/cerchio", Px(66, -6, 98, 26), new(.78f, .18f, .14f)).Visibile(notizieNuove?.Invoke() == true);
        T(badge, "T", "!", badge.Area, 9, Align.MiddleCenter, Color.White, Barlow);
    }

    /// <summary>
    /// Centres a disc 92 pixels wide on cxPx, so 610 spans 564 to 656, and returns its node for the
    /// caller to draw on.
    /// </summary>
    Node Tondo(string n, float cxPx, string? icona, Action az)
    {
        var area = Px(cxPx - 46, 54, cxPx + 46, 146);
        I(Node, n + "Ombra", "V5/cerchio", area.Fuori(1.5f, 1, 1.5f, 2), Color.Grey(0, .35f));
        var disco = I(Node, n, "V5/cerchio", area, new(.157f, .118f, .086f, .9f)).AlTocco(az).Node;
        I(disco, "Anello", "V5/anello", disco.Area, new(.745f, .63f, .45f));
        I(disco, "Anello2", "V5/anello", Px(7, 7, 85, 85), new(.35f, .27f, .19f));
        if (icona is not null)
            I(disco, "Icona", icona, disco.Area.Parte(.16f, .16f, .84f, .84f)).Proporzioni();
        return disco;
    }

    void ScambiaLingua()
    {
        // Set before the delegate runs, so that it already reads the new language. Any value other
        // than "it" switches to "it".
        ZorvLingua.Lingua = ZorvLingua.Lingua == "it" ? "en" : "it";
        cambiaLingua?.Invoke();
    }

    void NastroNovita()
    {
        // No delegate, null or an empty text all mean no ribbon.
        if (novita?.Invoke() is not { Length: > 0 } titoli)
            return;
        var nastro = S9(Node, "Novita", "nastro_9", Px(0, 200, 760, 276)).AlTocco(() => notizie?.Invoke());
        T(nastro, "T", "NOVITÀ · " + titoli, Px(40, 0, 690, 76), 11, Align.MiddleLeft, new(1, .96f, .9f), Barlow).Adatta(7, 11).ACapo();
    }

    void PillolaServer()
    {
        var pillola = S9(Node, "Server", "pannello_tondo_9", Px(330, 1880, 750, 1950), new(.1f, .078f, .063f, .85f));
        pillola.AlTocco(() => scegliServer?.Invoke());
        S9(pillola, "Bordo", "bordo_tondo_9", pillola.Area, new(.47f, .78f, .51f));
        // The dot starts in the colour of a kingdom that answers, and keeps it until the first
        // reply or failure recolours it.
        pallino = I(pillola, "Pallino", "V5/cerchio", Px(22, 23, 46, 47), InLinea);
        scrittaServer = T(pillola, "Nome", "", Px(60, 0, 400, 70), 11, Align.MiddleCenter, Avorio, Barlow);
    }
}
