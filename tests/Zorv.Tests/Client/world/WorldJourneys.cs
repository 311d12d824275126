/*
 * Plays expeditions, travel, dungeons, training, arena and circus from the client's side against a
 * server that really computes the results. The Stops classes open a page, chained taps and Expect
 * calls carry the story on, and the outcome is read from the client's copy in Main or from the
 * hero on the server. Game.Wire watches the requests between the two and can delay, fail, edit or
 * replace replies. Order matters in the chains: a fight starts a rest that must be jumped over,
 * and Wire.Forget must come before the steps whose requests are checked.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class WorldJourneys : Journey
{
    [Fact]
    public void ANewHeroFightsLevelsUpAndTrains()
    {
        WorldStops.Expeditions(Play(WorldStops.Novice)).Tap("Luogo0").Expect("Brigante dei boschi", "vinti 0");
        Game.Tap("Attacca").Expect("VITTORIA").Tap("Torna").Expect("Brigante dei boschi", "vinti 1");
        Assert.Equal(11, Game.Main.pg.I("punti_sped"));

        Game.Tap("Successivo").Expect("Cinghiale furioso", "ATTACCA");
        // The jump comes first here because the victory above has already started the rest time.
        for (var fight = 0; fight < 2; fight++)
            Game.Jump(ExpeditionRequests.Rest).Tap("Attacca").Expect("VITTORIA").Tap("Torna");
        Assert.Equal(2, Game.Main.pg.I("livello"));

        // Piu0 only plans a point; Allena is what buys it and raises the base value.
        WorldStops.Training(Game).Tap("Piu0").Tap("Allena");
        Assert.Equal(6, Game.Main.pg.D("base").I("forza"));
    }

    [Fact]
    public void ADoubleClickAttacksOnceAndAFailedAttackCanBeTappedAgain()
    {
        // The reply is held back so that the second tap falls while the first attack is still on
        // its way.
        WorldStops.Expeditions(Game).Tap("Luogo0").Wire.Delay("POST attacca", .6f);
        Game.DoubleTap("Attacca").Expect("VITTORIA");
        // A second attack would show up either as another request or as the window that offers an
        // hourglass.
        Assert.Equal((1, false), (Game.Requests.Count(request => request == "POST attacca"), Game.HasWindow));

        Game.Tap("Torna").Jump(ExpeditionRequests.Rest).Wire.Fail("POST attacca");
        Game.Tap("Attacca");
        Assert.NotNull(Game.Toast);
        // The wire has to work again before the retry, which then shows that the failed attack did
        // not leave the button locked.
        Game.Wire.Restore();
        Game.Tap("Attacca").Expect("VITTORIA");
    }

    [Fact]
    public void AnHourglassRepeatsTheAttackAndIsExplainedOnce()
    {
        WorldStops.Expeditions(Game).Tap("Luogo0").Tap("Attacca").Tap("Torna").Tap("Attacca").Expect("Devi attendere", "Hai 25 clessidre");
        var shown = Game.TextOf("Tempo");
        // The remaining time must count down while the window is open, without another tap.
        Assert.NotEqual(shown, Game.Wait(2).TextOf("Tempo"));

        // Only the first use asks for Conferma. The next goes straight to the fight, and the two
        // together bring 25 hourglasses down to 23.
        Game.Tap("Usa").Tap("Conferma").Expect("VITTORIA");
        Game.Tap("Torna").Tap("Attacca").Tap("Usa").Expect("VITTORIA");
        Assert.Equal(23, Game.Main.pg.I("clessidre"));

        // The hero is changed on the server, so the client needs Refresh to learn that none are
        // left; it then shows a toast instead of the window.
        Game.Tap("Torna").Arrange(hero => hero.Hourglasses = 0).Refresh().Tap("Attacca");
        Assert.False(Game.HasWindow);
        Assert.StartsWith("Devi aspettare", Game.Toast);
    }

    [Fact]
    public void AJourneyCostsCrownsAndCrystalsEndIt()
    {
        var (crowns, crystals) = Game.Read(hero => (hero.Crowns, hero.Crystals));
        WorldStops.Traveller(Game).Tap("Viaggia0").Expect("Arrivi tra");
        // The fare is taken on departure, while the hero is still travelling.
        Assert.Equal(crowns - Atlas.Regions[0].Fare, Game.Main.pg.L64("oro"));

        Game.Tap("ArrivaSubito").Tap("Si");
        Assert.Equal("Sei arrivato.", Game.Toast);
        Assert.True(Game.Has("Cont0/SeiQui"));
        Assert.Equal(crystals - 3, Game.Main.pg.I("rubini"));
        Game.Back().Expect("Valli di Brumaverde", "Bosco dei Sussurri");
    }

    [Fact]
    public void ADungeonRoomIsBeatenAndThenRestarted()
    {
        // Forgetting the requests made so far leaves only those of Entra, which must open the
        // dungeon from data the client already has.
        DungeonStops.Dungeons(Game).Tap("Mini0").Wire.Forget();
        Game.Tap("Entra");
        Assert.DoesNotContain("GET segrete", Game.Requests);

        Game.Tap("Attacca").Expect("stanza 1 di 5").Tap("Torna");
        Assert.EndsWith("battuto", Game.TextOf("StatoN0"));
        Game.Tap("Ricomincia").Tap("Si");
        Assert.EndsWith("tocca a lui", Game.TextOf("StatoN0"));
    }

    [Fact]
    public void ARoomThatCannotBeFoughtDoesNotLookLikeTheCallToFight()
    {
        var lit = DungeonStops.Dungeons(Game).Tap("Entra").Find("Attacca").Get<Image>()!.Sprite;
        // The first picture is taken while the hero still has points. Spending them all then gives
        // the same button in its blocked state, which must differ in looks and not only refuse
        // taps.
        Play(Demo.Given(hero => hero.DungeonPoints.Spend(hero.DungeonPoints.Points)));
        var spent = DungeonStops.Dungeons(Game).Tap("Entra").Expect("No punti").Find("Attacca");
        Assert.False(spent.Get<Button>()!.Interactable);
        Assert.NotEqual(lit, spent.Get<Image>()!.Sprite);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    public void EachRoomOfADungeonPathKeepsItsLevelClearOfTheRoomBelow(int rooms)
    {
        // Without the map pictures, the path is laid out for whatever number of rooms the edited
        // reply states.
        Play(Demo.Without("Segrete/mappa_*")).Wire.Edit("GET segrete", reply =>
        {
            foreach (var dungeon in reply["segrete"]!.AsArray())
                dungeon!["stanze"] = rooms;
        });
        DungeonStops.Dungeons(Game).Tap("Entra").Expect($"di {rooms})");

        // Starts at 1 because room 0 has no room below it to collide with.
        for (int room = 1; room < rooms; room++)
            Assert.False(Game.Find($"Liv{room}").WorldRect.Overlaps(Game.Find($"Cerchio{room - 1}").WorldRect), $"room {room}");
    }

    [Fact]
    public void APlaceLeadsToItsOwnDungeon()
    {
        WorldStops.Expeditions(Game).Tap("Luogo2").Tap("SuaSegreta");
        Assert.Equal("Tomba del Re", Game.PageTitle);
    }

    [Fact]
    public void ATrainingPlanSurvivesThePageAndCostsWhatItShows()
    {
        var (strength, crowns) = Game.Read(hero => (hero.Trained[Stat.Strength], hero.Crowns));
        WorldStops.Training(Game).Tap("Allena");
        Assert.Equal("Scegli prima cosa allenare con il +.", Game.Toast);

        var total = Game.Tap("Piu0").Tap("Piu0").TextOf("Totale");
        // Going to the hero's page and back must keep the plan, and buying it must empty it, hence
        // the total of 0.
        WorldStops.Training(Game.Tap("Nav_Eroe")).Expect(total).Tap("Allena").Expect("Totale: 0 corone");
        // The price is worked out from the crowns really spent, so that both the total shown
        // before and the toast shown after are checked against the actual payment.
        var price = ZorvGioco.Num(crowns - Game.Main.pg.L64("oro"));
        Assert.Equal(($"Totale: {price} corone", $"+2 punti per {price} corone"), (total, Game.Toast));
        Assert.Equal(strength + 2, Game.Main.pg.D("base").I("forza"));

        Game.Type("Val1", "225").Key(EditKey.Enter).Tap("Allena");
        Assert.Equal("Non hai abbastanza corone.", Game.Toast);
    }

    [Fact]
    public void TheArenaRedrawsForARivalAndWaitsAfterAChallenge()
    {
        var first = LadderStops.Arena(Game).TextOf("Riga0/Nome");
        // Clears the request of the opening, so that choosing a rival can be seen to redraw the
        // page without asking for the arena again.
        Game.Wire.Forget();
        Game.Tap("Riga0");
        Assert.DoesNotContain("GET arena", Game.Requests);

        Game.Tap("FissoLista/Sfida", near: "Rendita").Tap("Torna").Expect("Attesa");
        // The id is taken from the request that was sent, which ties the row tapped to the rival
        // really challenged.
        var rival = Game.Wire.Last("POST sfida").Body.I("id");
        Assert.Equal(first, Game.Read(hero => hero.Kingdom.Get<Hero>(rival).Name));
        Assert.All(Game.FindAll("Sfida"), button => Assert.False(button.Get<Button>()!.Interactable));
    }

    [Fact]
    public void AContractGoesToTheBackpackAndTheSquadFightsInTheCircus()
    {
        // Counts in the client's own list on each call, so the second count sees the purchase only
        // if the client has updated its backpack.
        int Contracts() => Game.Main.oggetti.Count(item => item.S("tipo") == "contratto");
        var before = Contracts();
        LadderStops.Tavern(Game).Tap("Compra0");
        Assert.Equal(before + 1, Contracts());

        Game.Back().Expect("TAVERNA (7)").Tap("FissoLista/Sfida", near: "Rendita").Tap("Torna").Expect("Prossima sfida tra");
        Assert.DoesNotContain("SFIDA", Game.Texts);
    }

    [Fact]
    public void TheCircusRankingStartsOnAWholeRowAndShowsTheHerosWhole()
    {
        var rows = LadderStops.Circus(Game).Settle().Find("Righe");
        var view = rows.Parent!.WorldRect;
        var shown = rows.Children.Where(row => row.Name.StartsWith("Riga") && row.WorldRect.Overlaps(view)).ToList();
        var mine = Assert.Single(shown, row => row.GetAllInChildren<Label>().Any(label => label.Text.EndsWith("tu")));
        // YMax is the upper edge. Only the first visible row is held to it, while the hero's row
        // must fit at both ends.
        Assert.True(Painted(shown[0]).YMax <= view.YMax, $"{shown[0].Name} is cut under the reward line");
        Assert.True(Painted(mine).Y >= view.Y && Painted(mine).YMax <= view.YMax, "the hero's row is cut");

        // The brush leaves the edges of a row's picture bare.
        static Rect Painted(Node row) => row.WorldRect.Inflate(0, -.1f * row.WorldRect.Height);
    }

    [Theory]
    [InlineData("GET spedizioni", "ApriSpedizioni")]
    [InlineData("GET viaggio", "ApriViaggio")]
    [InlineData("GET segrete", "ApriSegreteQui")]
    [InlineData("GET arena", "ApriArena")]
    [InlineData("GET circus", "ApriCircus")]
    [InlineData("GET circus", "ApriTaverna")]
    public void DamagedRepliesStillGiveAPage(string request, string opener)
    {
        Game.Problems.Tolerate("missing");
        // Both extremes are tried because sums overflow at one end and negative counts or times
        // appear at the other.
        foreach (var number in new[] { int.MaxValue, int.MinValue })
        {
            Game.Wire.Edit(request, reply => Spoil(reply, number));
            // Where the page offers a way in, the inner page is drawn from the spoiled numbers
            // too.
            if (Game.Open(opener).Has("Entra"))
                Game.Tap("Entra");
            Game.Wire.Restore();
        }

        // Now the reply is an array instead of the expected object, and the page must still open
        // with a title.
        Game.Wire.Reply(request, new[] { 1 });
        Assert.NotNull(Game.Tap("Nav_Eroe").Open(opener).PageTitle);
    }

    /// <summary>Every number of the reply becomes the given one.</summary>
    static void Spoil(JsonNode? node, int number)
    {
        // The children are copied to a list first, since replacing one changes the container being
        // walked. With 7, {"a": 1, "b": [2, "x"]} becomes {"a": 7, "b": [7, "x"]}; texts and nulls
        // have no children and end the descent.
        foreach (var child in (node as JsonObject)?.Select(pair => pair.Value).ToList() ?? (node as JsonArray)?.ToList() ?? [])
        {
            if (child?.GetValueKind() == JsonValueKind.Number)
                child.ReplaceWith(number);
            else
                Spoil(child, number);
        }
    }
}
