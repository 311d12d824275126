/*
 * Plays the alliance's territory: gifts to the bank, buildings on the map, prayer, prisoners and
 * the warehouse. Most tests enter a page through Tile and move on with Back and the "Voce_"
 * buttons, then compare what is shown with what was sent or what the server holds. Play replaces
 * the starting state where a test needs a certain purse, backpack or look. The remaining tests
 * alter the server's replies to see that odd names and damaged records can still be drawn.
 */
using System.Text.Json.Nodes;
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using static Zorv.Tour.AllianceStops;

namespace Zorv.Tests;

public sealed class TerritoryJourneys : Journey
{
    [Fact]
    public void GiftsBuildTheTempleWhereTheHeroPrays()
    {
        Tile(Game, "Donazioni").Tap("+10.000").Tap("Dona/Dona");
        // One tap on "+10.000" gives 20,000 because the form opens with 10,000 already offered.
        Assert.Equal("Grazie! +20.000 corone alla banca.", Game.Toast);
        Assert.Equal("66.500", Game.TextOf("Banca/Valore"));
        Assert.Equal("Kaito", Game.TextOf("Donatori/Nome0"), ignoreCase: true);

        Game.Back().Tap("Voce_Edifici").Tap("Tocca_tempio");
        // The position is kept to show that building, which changes the picture, does not move the
        // map under the player.
        var left = Game.Find("Mappa").Position;
        Assert.Equal("tempio_0", Piece());
        Game.Tap("COSTRUISCI");
        Assert.Equal("tempio_1", Piece());
        Assert.Equal(left, Game.Find("Mappa").Position);

        Game.Tap("Tocca_tempio").Tap("EntraFondo").Tap("1 h").Expect("Stai pregando");
        Game.Tap("Smetti").Expect("Quante ore vuoi pregare?");

        // Looked up anew at each call, because the picture changes after building; a missing node
        // or image gives null and fails the comparison.
        string? Piece() => Game.Main.pagine.FindDeep("Ed_tempio")?.Get<Image>()?.Sprite?.Name;
    }

    [Fact]
    public void TheOlderTerritoryShowsTheChosenBuildingAsItStands()
    {
        Game.Do(main => main.ApriTerrenoVecchio());
        Assert.Equal("tempio_0", Veduta());
        // The page is opened again after the upgrade, and the picture must then show the new
        // level.
        Game.Tap("Migliora").Do(main => main.ApriTerrenoVecchio());
        Assert.Equal("tempio_1", Veduta());

        string? Veduta() => Game.Find("Quadro").FindDeep("Edificio")?.Get<Image>()?.Sprite?.Name;
    }

    [Fact]
    public void APrisonerIsFoughtOnceADay()
    {
        Tile(Game, "Edifici").Tap("Tocca_prigione").Tap("EntraFondo").Tap("PB0");
        Assert.Contains("GET rapporto", Game.Requests);

        Assert.Equal("Prigione", Game.Back().PageTitle);
        // Only the prisoner just fought is put off until tomorrow; the next one can still be
        // fought.
        Assert.Equal(["Domani", "Combatti"], [Game.TextOf("PB0"), Game.TextOf("PB1")]);
    }

    [Theory]
    [InlineData("Tocca_")]
    [InlineData("Segno_")]
    [InlineData("Targa_")]
    public void EveryBuildingCanBeReachedOnTheMap(string mark)
    {
        // The "Targa_" marks belong to the map drawn without the V5 art, so that art is withheld
        // for them.
        Tile(Play(mark == "Targa_" ? Demo.Without("V5/AlleanzaDalv/*") : Demo), "Edifici");
        foreach (var building in Building.All)
        {
            Assert.Equal(building.Name, Game.Tap(mark + building.Kind.Key()).WindowTitle);
            Game.Tap("Chiudi");
        }
    }

    [Fact]
    public void EveryBuildingsSignScrollsClearOfTheNavigationBar()
    {
        Tile(Game, "Edifici");
        // Only an active bar counts. The page's y grows upwards, so YMax is the bar's upper edge
        // and a sign must end above it.
        var bar = Game.Main.Node.Root.FindDeep("NavFondo", includeInactive: false)!.WorldRect;
        foreach (var building in Building.All)
        {
            // The sign is measured after the scrolling, since its place in the world changes with
            // it.
            var sign = Game.ScrollTo("Segno_" + building.Kind.Key()).Find("Segno_" + building.Kind.Key()).WorldRect;
            Assert.True(sign.Y >= bar.YMax, $"{building.Name}'s sign ends {bar.YMax - sign.Y:0.#} units under the bar");
        }
    }

    [Theory]
    [InlineData(16_777_219)]
    [InlineData(5_000_000_001)]
    public void ALargeGiftIsOfferedSentAndThankedToTheLastCrown(long crowns)
    {
        Play(Demo.Given(hero => hero.Crowns = crowns));
        // The page is left and opened again between "Tutto" and the gift, so the chosen amount
        // must survive that. A float would make 16,777,219 into 16,777,220, and 5,000,000,001 does
        // not fit an int.
        Tile(Game, "Donazioni").Tap("Tutto").Back().Tap("Voce_Donazioni").Tap("Dona/Dona");

        Assert.Equal(crowns, Game.Wire.Last("POST dona").Body.L64("oro"));
        Assert.Equal($"Grazie! +{crowns.Migliaia()} corone alla banca.", Game.Toast);
        Assert.Equal(0, Game.Read(hero => hero.Crowns));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWarehouseLogShowsMarkupInNamesAsWritten(bool painted)
    {
        Play(painted ? Demo.Restyled() : Demo.Classic());
        // The name opens a colour tag and the item closes it, so joined in one line they would
        // form working markup unless both are shown as plain text.
        var registro = new[] { new { azione = "lascia", nome = "<color=#ff0000>Bo", oggetto = "Spada</color>" } };
        Game.Wire.Reply("GET magazzino", new { registro });

        Tile(Game, "Magazzino").ScrollTo("R0").Expect("<color=#ff0000>Bo ha lasciato Spada</color>");
    }

    [Fact]
    public void TheLastItemOfAFullBackpackCanBeLeft()
    {
        Play(Demo.Given(hero =>
        {
            for (int i = 0; i < 90; i++)
                hero.Inventory.Stow(hero.Kingdom.RandomItem(5, ItemType.Ring));
        }));
        // The last item is the hardest to reach in the window's list, and the tap below must still
        // find it.
        int last = Game.Main.oggetti[^1].I("id");

        Assert.Equal("Lasciato nel magazzino.", Tile(Game, "Magazzino").Tap("Lascia").Tap("Finestra/Ogg_" + last).Toast);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PagesOutliveDamagedRecords(bool painted)
    {
        Play(painted ? Demo.Restyled() : Demo.Classic());
        const string Records = """[null, 3, {}, {"id": -2147483648, "tipo": "foro", "livello": 9e18, "max": 2e9, "costo": -1}]""";
        // Edit changes the real reply, so whatever is not replaced here stays as the server sent
        // it.
        Game.Wire.Edit("GET alleanza", reply =>
        {
            // With capo set to true the leader's controls are drawn from the damaged data too.
            reply["alleanza"] = JsonNode.Parse("""{"id": -7, "capo": true, "banca": -9e18}""");
            // The records are parsed again for each list because a JsonNode can have only one
            // parent.
            foreach (string list in new[] { "membri", "edifici", "richieste", "donatori" })
                reply[list] = JsonNode.Parse(Records);
        });

        Home(Game);
        foreach (string tile in new[] { "Membri", "Donazioni", "Gestione" })
        {
            Assert.Equal(tile, Game.Tap("Voce_" + tile).PageTitle);
            Game.Back();
        }
        Assert.True(Game.Tap("Voce_Edifici").Tap("Tocca_foro").HasWindow);
    }
}
