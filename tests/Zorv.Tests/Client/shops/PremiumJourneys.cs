/*
 * Follows a player who spends crystals on the Premium page: patronage, pacts and hourglasses. Each
 * test buys through the page's own buttons, then checks the texts shown and, for the first two,
 * the hero's values on the server.
 */
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class PremiumJourneys : Journey
{
    int Crystals => Game.Read(hero => hero.Crystals);

    [Fact]
    public void A_patron_renews_the_goods_for_nothing()
    {
        // Read before patronage is bought, so the final difference of 60 shows that the renewal
        // added no cost.
        int crystals = Crystals;
        ShopStops.Visit(Game, "Premium").Expect("Non attivo").Tap("ATTIVA · 60").Tap("Si").Expect("Attivo per altri ");

        ShopStops.Visit(Game, "Emporio").Tap("MerceNuova");
        Assert.False(Game.Shows("Costa 1 cristallo."));
        // Tuple elements are evaluated from left to right, so the crystals are read after the
        // confirming tap.
        Assert.Equal(("Rinnova", crystals - 60), (Game.Tap("Si").TextOf("MerceNuova"), Crystals));
    }

    [Fact]
    public void A_pact_is_made_changed_once_a_day_and_extended()
    {
        var (crystals, life) = (Crystals, Game.Read(hero => hero.Values.MaxLife));
        ShopStops.Visit(Game, "Premium").Tap("Tab1").Tap("Patto_amaterasu/Compra").Tap("Si").Expect("ATTIVO · ", "CAMBIA");
        Assert.False(Game.Has("Patto_raijin/Compra"));

        // Inari replaces the first pact, which uses up the day's change; Ebisu is therefore
        // refused.
        Game.Tap("Patto_inari/Compra").Tap("Si").Tap("Patto_ebisu/Compra");
        Assert.StartsWith("Puoi cambiare patto tra ", Game.Toast);
        Assert.True(Game.Read(hero => hero.Values.MaxLife) > life);

        Game.Tap("Patto_inari/Compra").Tap("ALLUNGA").Expect("ATTIVO · 27g");
        Assert.Equal(crystals - 30, Crystals);
        // The extended pact shows 27 days left, so a jump of 28 ends it and its extra life.
        Assert.Equal(life, Game.Jump(TimeSpan.FromDays(28)).Read(hero => hero.Values.MaxLife));
    }

    [Fact]
    public void Hourglasses_are_bought_by_the_pack() =>
        ShopStops.Visit(Game, "Premium").Tap("Tab2").Expect("ne hai 25").Tap("10 · 20").Expect("Spendi 20 cristalli per 10 clessidre?").Tap("Si").Expect("ne hai 35");
}
