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
