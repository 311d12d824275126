/*
 * Lists the stops around the launcher: its start button, updates, the account, login, the news and
 * the choice of kingdom. The setup decides who arrives: nobody logged in, a fresh install, or a
 * demo hero. What the network does is arranged ahead of the path through Wire, which fails,
 * refuses, delays, edits or replaces the answer to a named request, or to all of them with "*".
 * Many launcher stops end in Expect, which looks for a text that shows the state has been reached.
 */
namespace Zorv.Tour;

/// <summary>The launcher, and all that a player meets before being in the game.</summary>
sealed class LauncherStops() : Stops("core")
{
    /// <summary>
    /// Served as version.json. It has to count as newer than the installed version, or the launcher
    /// would offer neither AGGIORNA nor INSTALLA.
    /// </summary>
    static readonly object NewerVersion = new { code = 99, name = "2.0", notes = "", apk = "zorv.apk" };
    static readonly Setup Returning = Demo.Restyled();

    /// <summary>
    /// The three failing logins share one path and differ in their setups: login-refused leaves the
    /// answer to the server, the other two replace the reply to POST accedi. The stops for a
    /// missing kingdom pass Away an error code, and launcher-kingdom-broken adds the reason as
    /// data.
    /// </summary>
    protected override IEnumerable<Stop> All =>
    [
        new("launcher", game => game.Expect("GIOCA"), Setup.Nobody),
        new("launcher-plain", game => game.Expect("GIOCA"), Setup.Nobody.Without("Iniziale/gioca_sfondo")),
        new("launcher-downloading", game => game.Expect(" MB"), Setup.FreshInstall.Before(HoldLastPackage)),
        new("launcher-offline", game => game.Expect("RIPROVA"), Setup.FreshInstall.Before(game => game.Wire.Fail("*"))),
        new("launcher-update", game => game.Expect("AGGIORNA"), Setup.Nobody.Before(PublishVersion)),
        new("launcher-install", game => game.Tap("Gioca").Expect("INSTALLA"), Setup.Nobody.Before(PublishVersion)),
        new("launcher-kingdom-gone", game => game.Find("Assenza"), Away("err_regno_andato")),
        new("launcher-kingdom-alone-gone", game => game.Find("Assenza"), Away("err_regno_solo_chiuso")),
        new("launcher-kingdom-alone-taken", game => game.Find("Assenza"), Away("err_regno_solo_preso")),
        new("launcher-kingdom-busy", game => game.Tap("Gioca").Expect("IN ATTESA"), Away("err_regno_occupato")),
        new("launcher-kingdom-broken", game => game.Find("Assenza"), Away("err_regno_irraggiungibile", new { perche = "No space left on device." })),
        new("account", game => game.Tap("Account"), Setup.Nobody),
        new("account-logged-in", game => game.Restart(atLauncher: true).Tap("Account")),
        new("language", game => game.Tap("Gioca"), Setup.FreshInstall),
        new("login", game => game.Tap("Gioca"), Setup.Nobody),
        new("login-refused", game => game.Tap("Gioca").Type("Email", "ren@example.org").Tap("Accedi"), Setup.Nobody),
        new("login-damaged", game => game.Tap("Gioca").Type("Email", "ren@example.org").Tap("Accedi"), Setup.Nobody.Before(DamagedAccount)),
        new("login-busy", game => game.Tap("Gioca").Type("Email", "ren@example.org").Tap("Accedi"), Setup.Nobody.Before(KingdomBusy)),
        new("password-forgotten", game => game.Tap("Gioca").Tap("Dimenticata"), Setup.Nobody),
        new("password-code", game => game.Tap("Gioca").Type("Email", "ren@example.org").Tap("Dimenticata").Tap("Invia"), Setup.Nobody),
        new("kingdoms", game => Kingdoms(game), Returning),
        new("kingdoms-new", game => Kingdoms(game).Tap("Stendardo1"), Returning),
        new("kingdoms-coming", game => Kingdoms(game).Tap("Stendardo2").Tap("Entra"), Returning) { Inert = ["Entra"] },
        new("kingdoms-four", game => Kingdoms(game), Returning.Before(game => game.Wire.Edit("GET servers.json", AddKingdom))),
        new("kingdoms-first-start", game => game.Tap("Server"), Setup.FreshInstall.Before(game => game.Wire.Fail("*"))),
        new("kingdoms-cards", game => Kingdoms(game), Demo.Classic()),
        new("kingdoms-cards-restyled", game => Kingdoms(game), Returning.Without("V5/pk/re2_info")),
        new("news", game => game.Tap("Notizie").Tap("Foglio3"), Setup.Nobody),
        new("news-bare", game => game.Tap("Notizie"), Setup.Nobody.Without("V5/Novita/regni", "V5/sigillo")),
    ];

    /// <summary>Logged in, while the game's way to its kingdom answers every request itself with why the kingdom is away.</summary>
    static Setup Away(string error, object? data = null) =>
        Demo.AtLauncher().Before(game => game.Wire.Refuse("*", error, data, status: 421));

    /// <summary>
    /// The demo session starts inside the game, so it is restarted at the launcher first; the
    /// Server control is tapped there.
    /// </summary>
    static GameSession Kingdoms(GameSession game) => game.Restart(atLauncher: true).Tap("Iniziale/Server");

    /// <summary>What the kingdom answers when it could not read part of what it keeps for the account.</summary>
    static void DamagedAccount(GameSession game) => game.Wire.Refuse("POST accedi", "err_dati_danneggiati");

    static void PublishVersion(GameSession game) => game.Wire.Reply("GET version.json", NewerVersion);

    /// <summary>As a kingdom answers a login while a flood of them has taken every place for a password check.</summary>
    static void KingdomBusy(GameSession game) => game.Wire.Refuse("POST accedi", "err_occupato", status: 503);

    /// <summary>
    /// Holds back only the last package in the manifest, so the others come through and the
    /// launcher is still counting " MB" when the stop is reached. The manifest must name at least
    /// one package, as [^1] fails on an empty list.
    /// </summary>
    static void HoldLastPackage(GameSession game) =>
        game.Wire.Delay("GET dati/" + Installation.Manifest.Lista("pacchetti")[^1].S("file"), seconds: 600);

    static void AddKingdom(System.Text.Json.Nodes.JsonNode list)
    {
        // Cloned because a JsonNode can have only one parent, and adding list[0] a second time
        // would throw. The second entry's url is turned into text for the same reason: the fourth
        // kingdom gets a new node with that address and keeps its other fields from the first.
        var fourth = list[0]!.DeepClone();
        (fourth["nome"], fourth["url"]) = ("Server 4 - Cenerossa", $"{list[1]!["url"]}");
        list.AsArray().Add(fourth);
    }
}
