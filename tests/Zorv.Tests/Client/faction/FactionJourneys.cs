/*
 * Plays the faction war, the hero's house, raids and the dragon against the demo server. Tests
 * open a page through WarStops or HouseStops, tap through it, and compare what the client shows
 * with the hero read from the server. States that are hard to reach by play are made by editing a
 * reply on the wire, which changes what the client sees, or by preparing the hero before the
 * start. Jump moves the clock past long waits.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class FactionJourneys : Journey
{
    [Fact]
    public void TheWarsPrizeIsPaidOnceAndAnArenaWinCounts()
    {
        var crystals = Game.Read(hero => hero.Crystals);
        WarStops.War(Game).Expect("47 punti").Tap("Maniglia").Tap("Ritira il premio: 5 cristalli");
        Assert.Equal("+5 cristalli", Game.Toast);
        Assert.Equal(crystals + 5, Game.Main.pg.I("rubini"));
        Assert.False(Game.Has("Ritira il premio"));
        // The missing button proves only that the client hides the prize. Posting the same request
        // directly shows that the server refuses a second payment too.
        Assert.Throws<SessionException>(() => Game.PostAs(Server.Demo.Name, "premio_guerra", new { }));

        // The lowest-level hero of another faction is picked as the opponent. The win moves the
        // war from 47 to 50 points.
        var rival = Game.Read(hero => hero.Kingdom.Where<Hero>(other => other.Faction != hero.Faction).MinBy(other => other.Level)!.Id);
        Game.PostAs(Server.Demo.Name, "sfida", new { id = rival });
        WarStops.War(Game).Expect("50 punti");
    }

    /// <summary>
    /// With no points the rope burns in the middle. A side without points keeps .04 instead of 0,
    /// so its end never vanishes. Two int.MaxValue scores would overflow an int sum and must still
    /// give one half.
    /// </summary>
    [Theory]
    [InlineData(0, 0, .5f)]
    [InlineData(0, 900, .04f)]
    [InlineData(900, 0, .96f)]
    [InlineData(int.MaxValue, int.MaxValue, .5f)]
    public void TheRopeBurnsWhereThePointsDivideAndNeverAtAnEnd(int humans, int necromancers, float humansShare)
    {
        Game.Wire.Edit("GET guerra", reply =>
        {
            reply["punti"]!["pugnatore"] = humans;
            reply["punti"]!["negromante"] = necromancers;
        });
        WarStops.War(Game);
        var (red, black) = (Game.Find("CordaRossa").Width, Game.Find("CordaNera").Width);
        Assert.Equal(humansShare, red / (red + black), .001f);
    }

    [Fact]
    public void ABuildingIsRaisedForCrownsAndHurriedForCrystals()
    {
        var (crowns, crystals, level) = Game.Read(hero => (hero.Crowns, hero.Crystals, House.Of(hero).LevelOf(HousePart.Strongbox)));
        HouseStops.Home(Game).Tap("Targa_cassaforte").Tap("Migliora").Expect($"Cantiere: Cassaforte → {level + 1}");
        Assert.Contains("GET diag_casa.txt", Game.Requests);
        Assert.Equal(crowns - HousePart.Strongbox.Cost(level + 1), Game.Main.pg.L64("oro"));

        // A second building is turned away while the first is under way; then the first is
        // hurried.
        Game.Tap("Targa_mura").Expect("C'è già un cantiere").Back().Tap("Acc").Tap("Si");
        Assert.Equal(level + 1, Game.Read(hero => House.Of(hero).LevelOf(HousePart.Strongbox)));
        // The price is not fixed here: at least one crystal must be gone, and the balance may not
        // fall below zero.
        Assert.InRange(Game.Read(hero => hero.Crystals), 0, crystals - 1);
        Assert.False(Game.Shows("Cantiere:"));
    }

    [Fact]
    public void TheDragonJoinsARaidOnlyWhenAsked()
    {
        // The log is emptied first, so a POST found after the next tap can only come from choosing
        // the dragon. That tap sets the choice; it travels as drago = 1 with the raid itself.
        HouseStops.Home(Game).Tap("Razzie").Wire.Forget();
        Game.Tap("Porta Homura");
        Assert.DoesNotContain(Game.Requests, request => request.StartsWith("POST"));

        var raid = Game.Tap("Razzia").Expect("Il drago ha razziato con la squadra.").Wire.Last("POST razzia").Body;
        Assert.Equal((1, 0), (raid.I("drago"), raid.I("vendetta")));
        Game.Open("ApriRazzie").Expect("Punti razzia 4/5", "Il drago ha gia' razziato oggi");
    }

    [Fact]
    public void WithoutARaidPointOnlyRevengeCanBeTaken()
    {
        Game.Wire.Edit("GET razzie", reply =>
        {
            reply["punti"]!["interi"] = 0;
            // Ninety seconds are shown as 1 min, so the wait is rounded down to whole minutes.
            reply["attesa_sec"] = 90;
        });
        HouseStops.Home(Game).Tap("Razzie").Expect("Punti razzia 0/5", " · pronto tra 1 min");

        // The lookup splits the buttons by label: true for revenge, false for ordinary raids.
        // Assert.All passes on an empty group, so the two NotEmpty checks are what give the checks
        // before them any weight.
        var buttons = Game.FindAll("Att").ToLookup(node => node.GetInChildren<Label>()!.Text == "Vendetta", node => node.Get<Button>()!);
        Assert.All(buttons[true], button => Assert.True(button.Interactable));
        Assert.All(buttons[false], button => Assert.False(button.Interactable));
        Assert.NotEmpty(buttons[true]);
        Assert.NotEmpty(buttons[false]);
    }

    [Fact]
    public void FoodFedToTheDragonLeavesTheBackpack()
    {
        HouseStops.Lair(Play(Demo.Given(hero => Dragon.Of(hero).Stage = 3))).Tap("Dai0");

        int fed = Game.Wire.Last("POST drago_nutri").Body.I("cibo");
        // The food must be gone from the server's inventory and also from the client's own list,
        // which could otherwise go on showing it.
        Assert.False(Game.Read(hero => hero.Inventory.Items.Exists(item => item.Id == fed)));
        Assert.DoesNotContain(fed, Game.Main.oggetti.Select(item => item.I("id")));
    }

    [Fact]
    public void TheRevengeRowsAndTheTargetsHangFromHeadingsOfTheirOwn()
    {
        HouseStops.Home(Game).Tap("Razzie");
        // Gives a node's top edge within the pages, scaled by PX to the units of the expected
        // positions. Values grow downwards, so the second heading must lie after the last revenge
        // row's top and before the first target's.
        float Top(Node node) => ZorvGioco.Riquadro(node, Game.Main.pagine).Y0 * ZorvGioco.PX;

        var sheets = Game.FindAll("Att").Select(node => (Sheet: node.Parent!, Revenge: node.GetInChildren<Label>()!.Text == "Vendetta")).ToList();
        var headings = Game.FindAll("Sez").Select(heading => ZorvGioco.Riquadro(heading, Game.Main.pagine).Cy * ZorvGioco.PX).ToList();
        Assert.Equal(706, headings[0], .05f);
        Assert.Equal(732, Top(sheets.First(sheet => sheet.Revenge).Sheet), .05f);
        Assert.InRange(headings[1], Top(sheets.Last(sheet => sheet.Revenge).Sheet), Top(sheets.First(sheet => !sheet.Revenge).Sheet));
    }

    [Fact]
    public void AnEggIsBoughtHatchedNamedAndFed()
    {
        Play(HouseStops.AtStep(2));
        HouseStops.Lair(Game).Tap("Paga").Tap("Metti a covare").Expect("Si schiude tra");
        // The jump ends the brooding, and the two seconds after it give the page time to notice
        // and show the hatched dragon.
        Game.Jump(TimeSpan.FromHours(12)).Wait(2).Expect("stadio 1/5");

        Game.Type("Nome", "Brace").Tap("Battezza").Tap("Tutto (");
        Assert.Equal("Il drago e' cresciuto!", Game.Toast);
        Assert.Equal(("Brace", 2), Game.Read(hero => (Dragon.Of(hero).Name, Dragon.Of(hero).Stage)));
    }
}
