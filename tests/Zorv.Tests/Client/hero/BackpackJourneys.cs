/*
 * Plays backpack scenes in a running game and checks both what the screen shows and what was
 * posted. The inherited helpers look items up in the client's current list, so ids and places are
 * captured before the action that changes them. Some tests start a new session with PlayNewHero or
 * Play; the others act on the one already running.
 */
using Zorv.Client;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class BackpackJourneys : HeroJourney
{
    [Theory]
    [InlineData("market")]
    [InlineData("melting")]
    public void An_item_sold_from_its_window_leaves_the_page_that_lists_the_backpack(string page)
    {
        _ = page == "market" ? ShopStops.Visit(Game, "Mercato").Tap("Vista1") : ForgeStops.Forge(Game, 1).Tap("Incudine1");
        // Counts active nodes only and is evaluated afresh at each call, so the final comparison
        // shows that one icon went and the rest kept their order.
        List<string> Icons() =>
            [.. Game.Main.pagine.Tree(includeInactive: false).Select(node => node.Name).Where(name => name.StartsWith("Ogg_"))];
        var before = Icons();

        Game.Tap($"Pagine/{before[0]}").Tap("Finestra/Vendi");

        Assert.Equal(before[1..], Icons());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWeaponIsMovedWornKeptAndTakenOff(bool restyled)
    {
        PlayNewHero(Setup.Newcomer with { Restyle = restyled });
        var (id, barehanded) = (Carried("arma").I("id"), Game.TextOf("Val_Equip"));

        // A page is 4 rows of 6 cells, so Zaino_3_5 is cell 3 × 6 + 5 = 23. The tall weapon cannot
        // start in the bottom row and settles two rows higher, at 11.
        Game.Drag(Icon("arma"), "Zaino_3_5");
        Assert.Equal($$"""{"id":{{id}},"posizione":23}""", Posted("sposta"));
        Assert.Equal(11, Item(id).I("posizione"));

        Game.Drag(Icon("arma"), "Equip_Arma");
        Assert.NotEqual(barehanded, Game.TextOf("Val_Equip"));

        Game.Restart();
        Assert.True(LiesOn(id, "Rapido_Arma"));
        Game.Tap("Nav_Zaino");
        Assert.True(LiesOn(id, "Equip_Arma"));

        // A worn item posts togli, not sposta. Cell 24 opens the second page; LiesOn tests the
        // icon's centre, which for this tall weapon is one row down, on Zaino_1_0.
        Game.Drag($"Foglio_Zaino/Ogg_{id}", "Zaino_Tab2");
        Assert.Equal($$"""{"id":{{id}},"posizione":24}""", Posted("togli"));
        Assert.True(LiesOn(id, "Zaino_1_0"));
        Assert.Equal("1", Game.TextOf("Zaino_Scheda2/Conta"));
    }

    [Fact]
    public void ARefusedOrIdleDropPutsTheItemBack()
    {
        PlayNewHero();
        int shield = Carried("scudo").I("id");
        var place = Game.Find(Icon("scudo")).WorldRect;

        // Neither drop posts a move or a use; the next one, onto a taken cell, does end in an
        // error.
        Game.Drag(Icon("scudo"), "Zaino_0_1").Drag(Icon("scudo"), "CartaZaino");
        Assert.DoesNotContain(Game.Requests, request => request is "POST sposta" or "POST usa");

        Game.Drag(Icon("scudo"), "Zaino_0_0");
        Assert.Equal(Game.Main.T("err_posto_occupato", ""), Game.Toast);
        Assert.Equal(place, Assert.Single(Game.FindAll($"Ogg_{shield}")).WorldRect);
    }

    [Fact]
    public void FoodAndScrollsAreUsedOnTheCardAndThingsAreSold()
    {
        Play(Demo.Given(hero => hero.State<KnownAffixes>().Names.Clear()));
        var (life, crowns) = (Game.Main.pg.I("vita"), Game.Main.pg.L64("oro"));

        Game.Tap("Nav_Zaino").Drag(Icon("cibo"), "CartaZaino");
        Assert.True(Game.Main.pg.I("vita") > life + 100);
        Game.Drag(Icon("pergamena"), "CartaZaino");
        Assert.Equal("Pergamena imparata: la trovi nella forgia.", Game.Toast);

        var ring = Carried("anello");
        // The wait lets the crown counter in the header finish running before its text is
        // compared.
        Game.Tap(Icon("anello")).Tap("Vendi").Wait(2);
        Assert.False(Game.HasWindow);
        Assert.Null(Item(ring.I("id")));
        Assert.Equal(ZorvGioco.Num(crowns + ring.I("prezzo_vendita")), Game.TextOf("Corone"));
    }

    [Fact]
    public void TheItemWindowStaysOpenWhenItsActionFails()
    {
        Game.Wire.Refuse("POST indossa", "err_oggetto");
        Game.Tap("Nav_Zaino").Tap(Icon("elmo")).Tap("Indossa");
        Assert.True(Game.HasWindow);
        Assert.NotNull(Game.Toast);
    }

    [Fact]
    public void DamagedItemsAreSkippedOrDrawnButNeverThrow()
    {
        // Item 1 starts in the last column but is two wide, and item 5 is far too large, so
        // neither fits. Item 6 has no position yet is drawn, and its out-of-range rarity and huge
        // values must still open a window.
        Game.Wire.Reply("GET inventario", """
            [null, 7, {"id": 1, "zaino": 1, "posizione": 5, "larghezza": 2, "altezza": 3, "immagine": "cotta"},
             {"id": 2, "zaino": 1, "posizione": -5}, {"id": 3, "indossato": "coda"}, {"id": 4, "zaino": 0},
             {"id": 5, "zaino": 1, "posizione": 6, "larghezza": 1e12, "altezza": 1e12},
             {"id": 6, "zaino": 1, "rarita": 9, "forza": -1e12, "forza_pc": 1e12, "immagine": "tanto"}]
            """);
        Game.Refresh().Tap("Nav_Zaino");
        Assert.Equal("Ogg_6", Assert.Single(Game.Main.disegnati, node => node.Name.Contains("Ogg_")).Name);
        Game.Tap("Ogg_6").Expect("rossa").Back().Drag("Ogg_6", "Zaino_Tab1");

        Game.Wire.Reply("GET inventario", "{}");
        Assert.Empty(Game.Refresh().Main.oggetti);
    }
}
