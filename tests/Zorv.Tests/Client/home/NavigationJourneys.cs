using Zorv.Client;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>The tab that is lit belongs to what is shown, however the player got there.</summary>
public sealed class NavigationJourneys : Journey
{
    const string Back = "←";

    [Theory]
    [InlineData("Nav_Zaino Nav_Combatti Comb_2 ←", null, "Nav_Zaino")]
    [InlineData("Nav_Zaino Nav_Citta Targa_Fucina Incudine2 ←", "Fucina", "Nav_Citta")]
    [InlineData("Nav_Zaino Nav_Citta Targa_Fucina Incudine2 ← ← ←", null, "Nav_Zaino")]
    [InlineData("Nav_Zaino Btn_Menu Menu_Mercato ←", "Città", "Nav_Citta")]
    [InlineData("Btn_Menu Menu_Gilda", "Alleanza", "Nav_Alleanza")]
    [InlineData("Nav_Alleanza Nav_Eroe Btn_Menu Altro_Arena ←", null, "Nav_Eroe")]
    public void The_tab_of_the_page_shown_is_lit(string taps, string? page, string tab)
    {
        Play(Demo.In("en"));
        foreach (string tap in taps.Split(' '))
        {
            if (tap == Back)
                Game.Back();
            else
                Game.Tap(tap);
        }

        Assert.Equal(page, Game.PageTitle);
        Assert.Equal([tab], ZorvGioco.SCHEDE_NAV.Where(name => Game.Has(name + "_Attivo")));
    }

    /// <summary>
    /// Entering a kingdom from the settings forgets the hero, and a failed load leaves the home without one. A page opened then
    /// waits for the hero's state as for its own reply, instead of drawing a nameless hero, or a level 1 hero's locked fights as
    /// ready.
    /// </summary>
    [Theory]
    [InlineData("Nav_Combatti", "Combattimenti", "dal livello 2")]
    [InlineData("Btn_Menu Menu_Statistiche", "Statistiche", "Kaito")]
    public void A_page_opened_before_the_hero_has_come_waits_for_it(string taps, string page, string shown)
    {
        WithoutHero(Play(Demo.Given(hero => hero.Level = 1)));
        foreach (string tap in taps.Split(' '))
            Game.Tap(tap);
        Assert.Equal(page, Game.Expect(shown).PageTitle);
        Assert.Equal(1, Game.Main.pg.I("livello"));
    }

    /// <summary>The home's hero is the one that the state brought, not what the page before left there.</summary>
    [Fact]
    public void The_hero_leaf_waits_for_the_hero_too()
    {
        WithoutHero(Game).Arrange(hero => hero.Crowns = 1234).Tap("Nav_Eroe");
        Assert.Equal("1.234", Game.TextOf("Corone"));
    }

    static GameSession WithoutHero(GameSession game)
    {
        SettingsStops.Settings(game).Tap("Cambia server");
        game.Wire.Refuse("GET stato", "err_server", status: 500);
        game.Tap("Entra").Wire.Restore();
        Assert.Null(game.Main.pg);
        return game;
    }

    [Fact]
    public void The_drawer_keeps_the_hero_tabs_over_a_page()
    {
        foreach (var (tab, page) in (ReadOnlySpan<(string, string?)>)[("Statistiche", "Statistiche"), ("Vittorie", "Vittorie"),
            ("Famiglia", "Alleanza"), ("Panoramica", null)])
        {
            Game.Tap("Nav_Citta").Tap("Btn_Menu").Tap("Tab_" + tab);
            Assert.Equal(page, Game.PageTitle);
        }
    }
}
