/*
 * Plays from registration to the first chat line in a real window, then starts the client again on
 * the same data folder and expects to find everything there. The window performs what changes the
 * kingdom, and after each such step the headless twin is brought to the matching page by hand, or
 * the next comparison would fail. The helpers run in order, each starting on the page where the
 * one before ended.
 */
using Zorv.Client;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>One game from an empty data folder, in the real window.</summary>
public sealed class WholeGameTests : WindowJourney
{
    const string Email = "zaira@example.org";
    const string Password = "parolalunga";
    const string Greeting = "eccomi";

    [Fact]
    public void A_newcomer_registers_fights_buys_equips_and_chats_and_finds_it_all_after_a_restart()
    {
        // With the Chatter's next turn a year away, no line of its own can push the greeting out
        // of place.
        Play(Setup.FreshInstall.In("en").Given(hero => hero.Kingdom.State<Chatter>().NextAt = hero.Kingdom.Now.AddYears(1)));
        var data = Keep(new TempFolder());
        var window = Start(data);
        Register(window);
        CreateHero(window);
        Fight(window);
        Buy(window);
        Equip(window);
        Follow(window, "Nav_Eroe", "ChatLive");
        Write(window, "scrivi a tutti...", Greeting);
        Act(window, "Invia", hero => hero.Kingdom.Any<ChatLine>(line => line.HeroId == hero.Id && line.Text == Greeting));
        Assert.Equal(0, window.Close());

        // Taken between the two runs and compared at the end, to show that the second start did
        // not write the packages again.
        var packages = Directory.GetFiles(data["dati"], "*.zip").Select(File.GetLastWriteTimeUtc).ToList();
        var again = Start(data);
        // The twin goes back to the start along with the new window, so that both can follow the
        // same path.
        Game.Restart();
        Follow(again, "Gioca", "Chiudi", "Nav_Zaino");
        foreach (string kept in (string[])["Corone", "Val_Equip"])
            again.AwaitLookOf(Game, Game.Find(kept).WorldRect, tolerance: .005f);
        Follow(again, "Nav_Eroe", "ChatLive");
        again.AwaitLookOf(Game, RealWindow.InkOf(Game.Find(Greeting)), tolerance: .002f);
        Assert.Equal(packages, Directory.GetFiles(data["dati"], "*.zip").Select(File.GetLastWriteTimeUtc));
        Assert.DoesNotContain(" error: ", window.Log + again.Log);
    }

    void Register(RealWindow window)
    {
        Follow(window, "Gioca", "EN · English");
        Write(window, "Email/Segnaposto", Email);
        Write(window, "Password/Segnaposto", Password);
        Act(window, "Registrati", hero => hero.Kingdom.Any<Account>(account => account.Email == Email));
        // The window has created the account, so the twin signs in with the same details, which
        // Write typed into it as well.
        Game.Tap("Accedi");
    }

    void CreateHero(RealWindow window)
    {
        // The condition runs as a hero who existed before, so the newcomer is recognised as the
        // one hero that was not seeded.
        Act(window, "Dipinto/Crea", demo => demo.Kingdom.Any<Hero>(hero => !hero.IsSeeded));

        // The twin took no part in the creation, and starting over lets it enter as the new hero.
        Game.Restart().Tap("Gioca");
        Follow(window, "Chiudi");
    }

    void Fight(RealWindow window)
    {
        Follow(window, "Nav_Combatti", "Comb_0/Vai", "Luogo0");
        Act(window, "Attacca", hero => hero.Kingdom.Any<Report>(report => report.HeroId == hero.Id));
        // Single also holds the fight to one report, for a second attack would make it throw. The
        // twin did not fight, so it opens the report by this id.
        int report = Game.Read(hero => hero.Kingdom.Where<Report>(report => report.HeroId == hero.Id).Single().Id);
        Game.Do(game => game.MostraRapporto(report, aggiorna: true)).Wait(2);
        // The outcome is not fixed: whichever of the three words the twin shows is the one awaited
        // in the window.
        Await(window, ((string[])["VITTORIA", "SCONFITTA", "PAREGGIO"]).First(Game.Has));
    }

    void Buy(RealWindow window)
    {
        Follow(window, "Btn_Menu", "Menu_Emporio");
        // Read before the purchase, so the check is relative to whatever the newcomer starts with.
        var (crowns, items) = Game.Read(hero => (hero.Crowns, hero.Inventory.Items.Count));
        Follow(window, ShopStops.IconsIn(Game, "AreaMerce")[0].Name);
        Act(window, "Compra", hero => hero.Inventory.Items.Count == items + 1 && hero.Crowns < crowns);
        Game.Back().Refresh().Tap("TabZ0");
        Follow(window, "IndietroB");
    }

    void Equip(RealWindow window)
    {
        Follow(window, "Nav_Zaino");
        int weapon = Game.Main.oggetti.First(item => item.S("tipo") == "arma").I("id");
        // The damage without a weapon is the baseline, and a rise above it proves that the drop
        // equipped the weapon in the kingdom.
        int barehanded = Game.Read(hero => hero.Values.DamageMax);
        Drag(window, Game.Find($"Foglio_Zaino/Ogg_{weapon}"), "Equip_Arma", hero => hero.Values.DamageMax > barehanded);
        Game.Refresh();
    }

    /// <summary>
    /// Types into both the window and the twin, because later comparisons cover pages that show the
    /// text and the twin's sign-in needs it.
    /// </summary>
    void Write(RealWindow window, string placeholder, string text)
    {
        Await(window, placeholder);
        window.Focus(Game, placeholder);
        window.Type(text);
        Game.Stage.Input.Type(text);
    }
}
