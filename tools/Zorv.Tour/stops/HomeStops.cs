/*
 * Lists the home stops: the hero's page, the backpack, the drawer and the city in several looks,
 * and states that taps alone do not bring about. Those states come from edited server replies,
 * from calls to methods of the main object, or from changing the scene's objects by hand and
 * refreshing. Stay is the path of the stops whose whole difference lies in their setup, since a
 * session already begins at home.
 */
using System.Text.Json.Nodes;
using Zorv.Client;

namespace Zorv.Tour;

sealed class HomeStops() : Stops("home")
{
    static readonly Setup Restyled = Demo.Restyled();

    /// <summary>
    /// Beginner builds the portrait's name from faction and sex: the stop "woman" gets
    /// "pugnatore_base@f::0" and a null carta. In the event stop the announcements are taken out of
    /// the server's reply before ProvaTimer is called.
    /// </summary>
    protected override IEnumerable<Stop> All =>
    [
        new("hero", Stay),
        new("backpack", game => game.Tap("Nav_Zaino")),
        new("drawer", game => game.Tap("Btn_Menu"), WithHero(Demo, hero => (hero["posta_nuova"], hero["pacchetti"]) = (3, 120))),
        new("city", game => game.Tap("Nav_Citta")),
        new("hero-classic", game => game.Do(g => g.RigaChatCasa("Akane", "Chi viene al boss? :2694: :1f525: :1f60e:")), Demo.Classic()),
        new("backpack-classic", game => game.Tap("Nav_Zaino"), Demo.Classic()),
        new("drawer-classic", game => game.Tap("Btn_Menu"), Demo.Classic()),
        new("city-classic", game => game.Tap("Nav_Citta"), Demo.Classic()),

        new("frame-fancy", Stay, WithHero(Restyled, hero => hero["cornice"] = "f03")),
        new("frame-plain", game => game.Tap("Btn_Menu"), WithHero(Restyled, hero => hero["cornice"] = "giada")),
        Beginner("man", "pugnatore", "m"),
        Beginner("woman", "pugnatore", "f"),
        Beginner("necromancer", "negromante", "m"),
        Beginner("necromanceress", "negromante", "f"),
        new("event", game => game.Do(g => g.ProvaTimer(20)),
            Restyled.Before(game => game.Wire.Edit("GET eventi", reply => reply["annunci"] = null))),
        new("rewards", Rewards, Restyled),
        new("without-header-skin", Stay, Restyled.Without("V5/H/h_monete")),
        new("city-without-tall-art", game => game.Tap("Nav_Citta"), Restyled.Without("V5/Fondi/citta_alto")),
        new("header-in-panel", HeaderInPanel, Restyled),
        new("waiting-for-the-hero", WaitForHero),

        .. Enumerable.Range(1, 3).Select(variant => new Stop($"glory-{variant}", game => Glory(game, variant), Restyled)),
        new("painted-band", game => game.Do(g => g.HudAAA()).Refresh(), Restyled.Without("V5/H/h_monete")),
        new("frameless", game => game.Do(g => g.HudSenzaRiquadri(3)).Do(g => g.LatiDipinti()), Demo.Classic()),
        new("expedition-glow", game => game.Do(g => g.BozzaJuice()).Wait(1), Demo.Classic()),
    ];

    static void Stay(GameSession game) => game.Settle();

    /// <summary>
    /// The kingdom was entered again from the settings and its hero did not come; the fights, tapped then, wait for the hero's
    /// state, which is slow to come.
    /// </summary>
    static void WaitForHero(GameSession game)
    {
        SettingsStops.Settings(game).Tap("Cambia server");
        // Must be in place before Entra is tapped, so that the hero's state is refused on the way
        // in.
        game.Wire.Refuse("GET stato", "err_server", status: 500);
        game.Tap("Entra").Wire.Restore();
        // The refusal has ended with Restore, so the next request for the state is not turned down
        // but held for 600 seconds, and the tap on Nav_Combatti is left waiting for it.
        game.Wire.Delay("GET stato", seconds: 600);
        game.Tap("Nav_Combatti");
    }

    /// <summary>
    /// Changes the personaggio object in the reply, not the hero the server keeps, so it suits
    /// fields that only the client has to see. The reply must contain personaggio.
    /// </summary>
    static Setup WithHero(Setup setup, Action<JsonNode> edit) =>
        setup.Before(game => game.Wire.Edit("GET stato", reply => edit(reply["personaggio"]!)));

    /// <summary>The home of a hero who wears no costume.</summary>
    static Stop Beginner(string name, string faction, string sex) => new(name, Stay, WithHero(Restyled, hero =>
        (hero["classe"], hero["sesso"], hero["carta"], hero["ritratto"]) = (faction, sex, null, $"{faction}_base@{sex}::0")));

    static void Rewards(GameSession game)
    {
        // Both calls come before the wait, so money and level play together for the same .35.
        game.Main.ProvaJuice("soldi");
        game.Main.ProvaJuice("livello");
        game.Wait(.35f);
    }

    static void Glory(GameSession game, int variant)
    {
        // A static member, not part of the session: it has to be set before Refresh redraws the
        // page, and it keeps its value until something sets it again.
        ZorvGioco.varianteGloria = variant;
        game.Refresh();
    }

    /// <summary>A scene with the older header's panel in place of the bars.</summary>
    static void HeaderInPanel(GameSession game)
    {
        // Takes away six objects, three for HudVita and three for HudEsp, whose place the panel
        // takes.
        foreach (var name in (string[])["HudVita", "HudVitaF", "HudVitaTesto", "HudEsp", "HudEspF", "HudEspTesto"])
            game.Main.nomi[name].Destroy();
        // Entered in nomi by hand, under the name it is created with, because that is where
        // objects are looked up by name; this has to happen before Refresh.
        game.Main.nomi["Pannello1"] = ZorvGioco.Figlio(game.Main.nomi["Testata"], "Pannello1", new(70, -60, 463, 110));
        game.Refresh();
    }
}
