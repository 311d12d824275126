/*
 * Walks the rankings from the list to a profile, an item and a challenge. Tests open the page
 * through RankingStops and read the chosen ranking from the tipo of the last GET classifica.
 */
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class RankingJourneys : Journey
{
    [Fact]
    public void A_hero_far_down_finds_the_own_row_in_the_middle_below_a_gap()
    {
        RankingStops.Rankings(Play(Demo.As("Fiamma"))).Expect("livello 60");

        Assert.Equal("livello", Game.Wire.Last("GET classifica").Query("tipo"));
        Assert.Single(Game.Texts, "· · ·");
        Assert.Equal(Game.Find("ListaFerma").WorldRect.Center.Y, Game.Find("Nota").Parent!.WorldRect.Center.Y, 1f);
    }

    [Fact]
    public void A_row_leads_to_a_profile_whose_items_can_be_looked_at_and_whose_hero_can_be_challenged()
    {
        RankingStops.Rankings(Game).Tap("Tipo1").Tap("Moira");
        Assert.Equal("Moira", Game.PageTitle);
        Game.Tap(Game.Find("Slot_arma").Children.Single(child => child.Name.StartsWith("Ogg_", StringComparison.Ordinal)));
        Assert.True(Game.HasWindow);
        Assert.False(Game.Shows("Togli"));

        // The first Back closes the item's window and the second leaves the profile. The list must
        // return to the ranking chosen before, gloria, and not to the livello it opens with.
        Game.Back().Back();
        Assert.Equal(("Classifica", "gloria"), (Game.PageTitle, Game.Wire.Last("GET classifica").Query("tipo")));

        Game.Tap("Moira").Tap("SfidaP");
        Assert.Contains("GET rapporto", Game.Requests);
        Assert.Equal("Arena", Game.Back().PageTitle);
    }
}
