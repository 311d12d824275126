/*
 * Follows the choice of a kingdom from the launcher and the settings: its login, the announcement
 * of an opening, and what a card shows when the host's list or a kingdom's own answer is missing.
 * Journeys drive the game through Game and bend the host's replies through Game.Wire, mostly by
 * failing or editing "GET servers.json". Two theories work without taps or measure the layout
 * instead: one reads number, name and banner from a raw name, the other compares the banners'
 * rectangles with the page's width.
 */
using System.Text.Json.Nodes;
using Zorv.Client;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class KingdomJourneys : AccountJourney
{
    [Theory]
    [InlineData(true, "Stendardo")]
    [InlineData(false, "Etichetta")]
    public void EachKingdomKeepsItsOwnLogin(bool restyled, string card)
    {
        Play(Demo with { Restyle = restyled }).Restart(atLauncher: true).Tap("Iniziale/Server").Expect("giocatori");
        // Counts distinct paths, not calls, so a repeated question to one kingdom does not hide
        // that another was never asked.
        Assert.Equal(3, Game.Wire.Calls.Where(call => call.Name == "GET info").DistinctBy(call => call.Url.AbsolutePath).Count());

        Game.Tap(card + 1).Tap("Inizia qui").Expect("S2 Sabbiarossa").Tap("Gioca");
        AssertAtLogin();

        // Going back to the first kingdom must find its login untouched by the visit to the
        // second, and enter without the form.
        Game.Tap("CambiaServer").Tap(card + 0).Expect("HAI UN ACCOUNT", "Kaito · liv. 45").Tap("Entra");
        Assert.Equal("Kaito", Game.Main.pg.S("nome"));
    }

    [Fact]
    public void AComingKingdomIsAnnouncedAtItsOpeningEvenAfterARestart()
    {
        Game.Restart(atLauncher: true).Tap("Iniziale/Server").Tap("Stendardo2").Tap("Avvisami");
        Assert.Equal(("Ti avviseremo", "Ti avviseremo quando Ferrogelo apre."), (Game.TextOf("Entra"), Game.Toast));
        // Read before the restart, so that the date shown to the player can be compared with the
        // time scheduled afterwards.
        string shown = Game.TextOf("Dati");

        // Programma gets an empty list, yet the announcement asked for before the restart must
        // still be among the scheduled ones.
        Game.Jump(TimeSpan.FromHours(5)).Restart().Do(_ => ZorvNotifiche.Programma([]));
        Assert.EndsWith(Game.Host.Scheduled[903].At.ToString("dd/MM/yyyy HH:mm"), shown);
        Assert.Equal("Ti avviseremo", Game.Open("MostraServerProva").Tap("Stendardo2").TextOf("Entra"));
    }

    [Fact]
    public void ClosingTheChoiceFromTheSettingsKeepsTheHeroRefreshing()
    {
        // Forget comes last, so a "GET stato" found after the 60 seconds can only have been sent
        // after the window was closed.
        SettingsStops.Settings(Game).Tap("Cambia server").Tap("Chiudi").Wire.Forget();
        Assert.False(Game.HasWindow);
        Assert.Contains("GET stato", Game.Wait(60).Requests);
    }

    [Fact]
    public void WithoutTheListTheBuiltInKingdomAndTheOneInUseAreOffered()
    {
        Play(Setup.Nobody.Before(game =>
        {
            ZorvApi.Server = "http://192.168.0.9/api";
            game.Wire.Fail("*");
        }));
        Game.Tap("Iniziale/Server").Expect("Server 0 · velocità x1", "Brumaverde");
    }

    /// <summary>The built-in kingdom has no date to show, and only a kingdom that answers has a count of players.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AKingdomCardLeavesOutWhatIsNotKnown(bool restyled, bool answers)
    {
        Play(Setup.Nobody with { Restyle = restyled }).Wire.Fail("GET servers.json");
        if (!answers)
            Game.Wire.Fail("GET info");
        Game.Tap("Iniziale/Server").Expect("Brumaverde");

        // A text ending in " il" would be a phrase cut off just where its date should follow.
        Assert.DoesNotContain(Game.Texts, text => text.TrimEnd().EndsWith(" il", StringComparison.Ordinal));
        Assert.Equal(answers, Game.Has("R_Scheda/Dati"));
        if (answers)
            Assert.Matches(@"^\d+ giocatori$", Game.TextOf("R_Scheda/Dati"));
    }

    [Fact]
    public void MarkupInANameFromTheHostIsShownAsItStands()
    {
        const string Name = "<color=#ff0000>Rosso</color>";
        // The "Server 1 - " part is taken off by the game; the colour tags after it must reach the
        // label as plain characters.
        Play(Setup.Nobody).Wire.Edit("GET servers.json", list => list[0]!["nome"] = "Server 1 - " + Name);
        Assert.Equal(Name, Game.Tap("Iniziale/Server").TextOf("R_Scheda/Nome"));
    }

    /// <summary>
    /// Only the first separator splits the number from the name, so "Sabbia - Alta" stays whole,
    /// without its trailing space. A missing number and one too big for an int both give 1. The
    /// banner does not follow from the number alone: two rows have number 1 and different colours.
    /// </summary>
    [Theory]
    [InlineData("Server 12 - Sabbia - Alta ", "Sabbia - Alta", 12, "oro")]
    [InlineData("Ferrogelo", "Ferrogelo", 1, "blu")]
    [InlineData("Server 99999999999 - Altrove", "Altrove", 1, "rosso")]
    public void AKingdomsNameGivesItsNumberAndBanner(string nome, string name, int number, string banner)
    {
        var kingdom = OggettoJson.Da(new { nome });
        Assert.Equal((name, number), (ZorvGioco.NomeRegno(kingdom), ZorvGioco.NumeroRegno(kingdom)));
        Assert.Equal(banner, ZorvGioco.StendardoRegno(kingdom));
    }

    [Theory]
    [InlineData(1, 300)]
    [InlineData(3, 300)]
    [InlineData(6, 236)]
    public void NoMoreThanFourKingdomsGetBannersFourGetNarrowerOnesAndNamesSpanTheirBanners(int kingdoms, float width)
    {
        Play(Demo.Restyled().Before(game => game.Wire.Edit("GET servers.json", list => Resize(list.AsArray(), kingdoms))));
        var card = Game.Restart(atLauncher: true).Tap("Iniziale/Server").Main.finestre.FindDeep("R_Scheda")!;

        var banners = card.Children.Where(node => node.Name.StartsWith("Stendardo", StringComparison.Ordinal)).ToList();
        // With six kingdoms only four banners are drawn, each 236 wide instead of 300.
        Assert.Equal(Math.Min(kingdoms, 4), banners.Count);
        foreach (var (i, banner) in banners.Index())
        {
            var area = ZorvGioco.Riquadro(banner, card);
            Assert.Equal(width / ZorvGioco.PX, area.W, .01f);
            // The page is split into equal columns with a banner centred in each: four banners
            // have their centres at 1/8, 3/8, 5/8 and 7/8 of the width.
            Assert.Equal(ZorvGioco.LarghezzaPagina / banners.Count * (i + .5f), area.Cx, .01f);

            var name = ZorvGioco.Riquadro(card.Find($"Nome{i}")!, card);
            // Names keep 8 pixels from both edges of their banner, so a 300 wide banner has a name
            // 284 wide.
            Assert.Equal(area.X0 + 8 / ZorvGioco.PX, name.X0, .01f);
            Assert.Equal(area.X1 - 8 / ZorvGioco.PX, name.X1, .01f);
        }
    }

    // The first kingdom, the one in use, stays; those added are copies of the second, which the host knows.
    static void Resize(JsonArray list, int kingdoms)
    {
        while (list.Count > kingdoms)
            list.RemoveAt(list.Count - 1);
        for (int i = list.Count; i < kingdoms; i++)
        {
            // A JsonNode can have only one parent, so the second entry must be cloned before it is
            // added again. Growing the list needs at least two entries in it.
            var copy = list[1]!.DeepClone();
            copy["nome"] = $"Server {i + 1} - Cenerossa";
            list.Add(copy);
        }
    }
}
