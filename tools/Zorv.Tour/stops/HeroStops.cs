/*
 * Lists the hero's stops in five groups: creation, backpack, item windows, squad and looks.
 * Creation runs on newcomer setups, the other groups on the demo hero, save for one backpack stop
 * that creates its hero first. Pages are reached by taps, by an opener's name through Open, or by
 * a call on the main object through Do. Item stops share OpenItem, which searches the client's
 * loaded items, while Peach and Heirloom are made up here. Portraits builds a page of its own out
 * of shared widgets.
 */
using Zorv.Client;

namespace Zorv.Tour;

sealed class HeroStops() : Stops("hero")
{
    /// <summary>
    /// Written as Server.Faction because only Zorv.Client is imported here; the name resolves
    /// through the enclosing Zorv namespace.
    /// </summary>
    static readonly Setup Necromancer = Demo.Given(hero => hero.Faction = Server.Faction.Necromancer);

    // The daily reward would otherwise open over the new hero's home.
    static readonly Setup Beginner = Setup.Newcomer.Before(game => game.Wire.Fail("GET successi"));

    protected override IEnumerable<Stop> All => [.. Creation, .. Backpack, .. Items, .. Squad, .. Looks];

    /// <summary>
    /// A newcomer has no hero, so the first tap already falls on the creation page. With the
    /// background picture the necromancer is chosen by Negromante, without it by
    /// Fazione_negromante, so the two paths differ.
    /// </summary>
    static IEnumerable<Stop> Creation =>
    [
        new("creation", game => game.Tap("Samurai"), Setup.Newcomer),
        new("creation-necromancer", game => game.Tap("Negromante").Tap("Sesso_f"), Setup.Newcomer),
        new("creation-unpainted", game => game.Tap("Dado"), Setup.Newcomer.Without("Crea/crea_sfondo")),
        new("creation-unpainted-necromancer", game => game.Tap("Fazione_negromante").Wait(1), Setup.Newcomer.Without("Crea/crea_sfondo")),
    ];

    /// <summary>
    /// The stop backpack-new-hero must tap Dipinto/Crea before Nav_Zaino, since the backpack
    /// belongs to a hero who has to be created first. For backpack-lit-icons the preference is set
    /// in a Before step, ahead of the taps.
    /// </summary>
    static IEnumerable<Stop> Backpack =>
    [
        new("backpack-second-page", game => game.Tap("Nav_Zaino").Tap("Zaino_Tab2")),
        new("backpack-companion", game => game.Tap("Nav_Zaino").Tap("ZDx"), Demo.Restyled()),
        new("backpack-companion-classic", game => game.Tap("Nav_Zaino").Tap("SoggDx_RitrattoEquip"), Demo.Classic()),
        new("sheet-companion-classic", game => game.Tap("SoggSx_Ritratto"), Demo.Classic()),
        new("backpack-new-hero", game => game.Tap("Dipinto/Crea").Tap("Nav_Zaino"), Beginner),
        new("backpack-lit-icons", game => game.Tap("Nav_Zaino"), Demo.Before(game => game.Host.Preferences.SetInt("shader_icone", 1))),
    ];

    /// <summary>
    /// Items are chosen by what they are, not by position or id, so these stops go on working when
    /// the demo hero's items are reordered, as long as one of each kind remains.
    /// </summary>
    static IEnumerable<Stop> Items =>
    [
        new("item-worn", game => OpenItem(game, item => item.S("indossato") == "arma")),
        new("item-worn-classic", game => OpenItem(game, item => item.S("indossato") == "armatura"), Demo.Classic()),
        new("item-food", game => OpenItem(game, item => item.S("tipo") == "cibo")),
        new("item-scroll", game => OpenItem(game, item => item.S("tipo") == "pergamena")),
        new("item-contract", game => OpenItem(game, item => item.S("tipo") == "contratto")),
        new("item-preview", game => game.Do(main => main.ApriOggetto(Heirloom, anteprima: true))),
        new("item-named-food", game => game.Do(main => main.ApriOggetto(Peach))),
    ];

    /// <summary>
    /// The stops take the mercenary or companion at index 1, apart from mercenary-contract, which
    /// gets to its mercenary from a contract among the items. The companion's page and list are two
    /// openers for the same index.
    /// </summary>
    static IEnumerable<Stop> Squad =>
    [
        new("mercenary", game => game.Open("ApriFinestraSquadra", 1)),
        new("mercenary-info", game => game.Open("ApriFinestraSquadra", 1).Tap("Succ").Tap("Statistiche/Armatura")),
        new("mercenary-dismissal", game => game.Open("ApriFinestraSquadra", 1).Tap("Congeda")),
        new("mercenary-contract", game => OpenItem(game, item => item.S("tipo") == "contratto").Tap("Vedi il mercenario")),
        new("companion-page", game => game.Open("EquipaggiaCompagno", 1)),
        new("companion-list", game => game.Open("EquipaggiaCompagnoV1", 1)),
    ];

    static IEnumerable<Stop> Looks =>
    [
        new("try-pieces", game => game.Tap("ToccaEroe"), Demo.Restyled()),
        new("frames", game => game.Tap("Btn_Ritratto").Tap("Ind2")),
        new("frames-locked", game => game.Open("ApriCornici").Tap("Filtro2").ScrollToEnd()),
        new("frames-classic", game => game.Open("ApriCornici"), Demo.Classic()),
        new("costumes", game => game.Open("ApriAspetti")),
        new("costumes-last", game => game.Open("ApriAspetti").Tap("Freccia-1").ScrollToEnd()) { Inert = ["Indossa"] },
        new("costumes-necromancer", game => game.Open("ApriAspetti").Tap("Freccia1"), Necromancer),
        new("costumes-classic", game => game.Open("ApriAspetti"), Demo.Classic()),
        new("costumes-unpainted", game => game.Open("ApriAspetti").Tap("Freccia1").ScrollToEnd(), Demo.Without("V5/pk/cos_rotolo")),
        new("costumes-model", game => game.Open("ApriAspetti"), Demo.Without("Carta/*", "Ritratti/*")),
        new("portraits", game => game.Do(Portraits)),
        new("portraits-flat", game => game.Do(Portraits), Demo.Classic().Without("Carta/nm8")),
    ];

    /// <summary>
    /// Passed straight to ApriOggetto, so the hero need not own it. Its immagine holds a kind but
    /// nothing after the colon, which leaves nome to tell what the food is.
    /// </summary>
    static OggettoJson Peach => OggettoJson.Da(new { nome = "Pesca", tipo = "cibo", immagine = "cibo:", livello = 1, vita = 80 });

    /// <summary>
    /// Mixes bonuses with one negative value, agilita at -6, so the preview has both signs to draw.
    /// </summary>
    static OggettoJson Heirloom => OggettoJson.Da(new
    {
        nome = "Nodachi", tipo = "arma", immagine = "nodachi", rarita = 5, livello = 80, danno_min = 120, danno_max = 164,
        forza = 24, agilita = -6, critico = 4, carisma_pc = 12, durabilita_max = 100, legato = 1,
    });

    /// <summary>
    /// The predicate runs over main.oggetti as the client holds it at that moment, and what it
    /// finds goes straight to ApriOggetto, so it must match something the demo hero has.
    /// </summary>
    static GameSession OpenItem(GameSession game, Predicate<object?> which) => game.Do(main => main.ApriOggetto(main.oggetti.Find(which)));

    // The widgets that other features' pages are made of, side by side.
    static void Portraits(ZorvGioco main)
    {
        var page = main.Pagina5("Cornici", "fondo_cornici");
        // Lays the faces out five to a row, 73 apart. Index 7 falls in column 2 of row 1: x is 38
        // + 2 * 73 = 184 and y is 90 + 73 = 163.
        foreach (var (i, name) in ZorvGioco.VOLTI_MERC.Keys.Index())
        {
            // A figure is asked for with a squad member that holds nothing but its ritratto.
            var face = main.FiguraSquadra(OggettoJson.Da(new { ritratto = name }), volto: true);
            // Only index 9, the tenth face, is passed as spento, so the page shows both states as
            // long as VOLTI_MERC has at least ten names.
            main.Medaglione5(page, 38 + i % 5 * 73, 90 + i / 5 * 73, 60, face, name, spento: i == 9, ZorvGioco.RossoBarra);
        }
        // The first two faces have no portrait and differ in faction; the last two use the hero's
        // own. Each has another frame, at x 16, 108, 200 and 292.
        foreach (var (i, frame) in ((string[])["", "bronzo", "oro", "giada"]).Index())
            main.Volto(page, $"V{i}", i < 2 ? "" : main.pg.S("ritratto"), i == 1 ? "negromante" : "pugnatore", frame, 16 + i * 92, 225, 60);
        // Three cards cover what can change on one: index 0 is the player's own (io), index 1 is a
        // woman, index 2 is of the other faction.
        foreach (var (i, faction) in ((string[])["pugnatore", "pugnatore", "negromante"]).Index())
        {
            var player = OggettoJson.Da(new { classe = faction, sesso = i == 1 ? "f" : "m" });
            main.CartaGiocatore(page, $"C{i}", player, io: i == 0, new Rett(0, 320, 369, 500).Colonna(i, 3, 10), null, ZorvGioco.Osso);
        }
    }
}
