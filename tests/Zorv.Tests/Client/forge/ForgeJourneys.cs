/*
 * Plays the forge: ordering, melting, raising materials, repairing, collecting and cancelling, in
 * the restyled, classic and all-in-one pages. Forge, Compose, AllInOne and Teller bring the game
 * to a page, and the test goes on from there by taps. Results are checked on three sides: the
 * texts shown, the queries and bodies on the wire, and the hero on the server. Replies are edited,
 * delayed or spoiled on the wire to reach layouts and failures that ordinary play would not give.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorv.Client;
using Zorv.Server;
using static Zorv.Tour.ForgeStops;

namespace Zorv.Tests;

public sealed class ForgeJourneys : Journey
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the restyled demo is started afresh every
    /// time. A test that needs another start calls Play again.
    /// </summary>
    public ForgeJourneys() => Play(Demo.Restyled());

    /// <summary>
    /// Reads the server's stock anew on each use and returns a copy, so an array kept from before
    /// an action stays fit for comparison.
    /// </summary>
    int[] Materials => Game.Read(hero => hero.State<Stores>().Materials.ToArray());

    [Fact]
    public void AnItemIsForgedFromItsRecipeToThePackages()
    {
        Forge(Game).Tap("Incudine2").Tap("Voce1").Tap("Katana");
        Assert.Equal("arma", Game.Wire.Last("GET basi_forgia").Query("tipo"));
        Assert.DoesNotContain("GET preventivo_forgia", Game.Requests);

        var quote = Game.Tap("Voce0").Tap("Goro").Wire.Last("GET preventivo_forgia");
        // Anvils count from 0 on the page but places from 1 on the wire: Incudine2 is posto 3.
        // Until a quality is chosen the quote carries -1, while the order below reads as 0.
        Assert.Equal(("0", "-1", "3"), (quote.Query("suffisso"), quote.Query("qualita"), quote.Query("posto")));

        Game.Tap("Sigillo");
        Assert.Equal(0, Game.Wire.Last("POST forgia").Body.F("qualita"));
        Assert.Equal(("Fucina", "35 min"), (Game.PageTitle, Game.TextOf("Incudine2/Tempo")));
        // Two seconds after the start 35 min has become 34 min, so a begun minute is not counted.
        Assert.Equal("34 min", Game.Wait(2).TextOf("Incudine2/Tempo"));

        // A chance of 100 takes luck out of the result. It is set while the job is still running,
        // before it is finished and collected.
        Game.Arrange(hero => ForgeJob.On(hero, Server.Bench.Forging, 3)!.Chance = 100).Tap("Incudine2").Tap("Finisci subito").Tap("Si");
        Assert.Equal("RITIRA", Game.TextOf("Incudine2/Tempo"));
        Assert.Equal("Riuscito! Katana di Goro è nei pacchetti.", Game.Tap("Incudine2").Toast);
        Game.Wait(3).Tap("Btn_Menu").Tap("Menu_Pacchetti").Expect("Katana di Goro");
        Assert.Equal(("Pacchetti", null), (Game.PageTitle, Game.Toast));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void TheSealNeverCoversAQualityCell(int gems)
    {
        // A JsonNode can have only one parent, so the first gem is cloned for each place in the
        // new array. The number of gems changes the page's content, and the seal must keep clear
        // of the cells with none, two or seven.
        Game.Wire.Edit("GET preventivo_forgia", json => json["gemme"] =
            new JsonArray([.. Enumerable.Range(0, gems).Select(_ => json["gemme"]![0]!.DeepClone())]));
        Compose(Game);
        for (int quality = 0; quality <= Item.TopRarity; quality++)
        {
            // Y grows upwards here: the seal's top edge must lie below the cell's bottom edge. The
            // tap after it proves that the cell itself is hit and asks for its own quality.
            Assert.True(Game.Find("Sigillo").WorldRect.YMax < Game.Find("Mat" + quality).WorldRect.Y);
            Assert.Equal($"{quality}", Game.Tap("Mat" + quality).Wire.Last("GET preventivo_forgia").Query("qualita"));
        }
        Assert.DoesNotContain("POST forgia", Game.Requests);
    }

    [Fact]
    public void AQuoteThatComesAfterItsPageIsDropped()
    {
        Compose(Game).Wire.Delay("GET preventivo_forgia", 8);
        // Mat2 asks for a quote that is held back, and Tipo3 leaves the page before it arrives.
        // When it is released after eight seconds it must neither show its chance nor build a
        // second list.
        Game.Tap("Mat2").Tap("Tipo3");
        Assert.Equal(1, Game.Wire.Held);

        Game.Wait(8).Expect("Scegli una base");
        Assert.Equal((0, false), (Game.Wire.Held, Game.Shows("RIUSCITA")));
        Assert.Single(Game.Main.pagine.Children, child => child.Name == "FissoLista");
    }

    /// <summary>
    /// Each row meets the demands before its own: crowns are checked first, then materials, then
    /// gems. Five billion crowns also exceed an int, so the amount must stay a long up to the
    /// header.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Non hai abbastanza corone.")]
    [InlineData(5_000_000_000, 0, "Non hai abbastanza materiali.")]
    [InlineData(5_000_000_000, 99, "Ti mancano delle gemme")]
    public void TheSealSaysWhatIsMissingAndSendsNothing(long crowns, int materials, string toast)
    {
        Game.Arrange(hero =>
        {
            hero.Crowns = crowns;
            hero.State<Stores>().Gems.Clear();
            Array.Fill(hero.State<Stores>().Materials, materials);
        });
        Assert.StartsWith(toast, Compose(Game).Tap("Sigillo").Toast);
        Assert.DoesNotContain("POST forgia", Game.Requests);
        Assert.Equal(crowns.Migliaia(), Game.Back().TextOf("Ris1/V"));
    }

    [Fact]
    public void AnItemIsMeltedAndItsMaterialsAreRaisedAndSpentOnARepair()
    {
        int melted = Forge(Game, 1).Tap("Incudine1").Tap("F0").Wire.Last("POST fondi").Body.I("id");
        Assert.Equal((1, "24 min"), (Game.Main.vistaFucina, Game.TextOf("Incudine1/Tempo")));
        Assert.DoesNotContain(Game.Main.oggetti, item => item.I("id") == melted);
        Assert.StartsWith("Fuso: +7 materiali", Game.Tap("Incudine1").Tap("Finisci subito").Tap("Si").Tap("Incudine1").Toast);

        int[] before = Materials;
        Game.Tap("Scheda2").Tap("MatAlza0");
        // Ten materials of one grade become one of the next.
        Assert.Equal([before[0] - 10, before[1] + 1], Materials[..2]);

        // The whole stock is summed, so the toast's figure holds whichever grades the repair draws
        // on.
        int stock = Materials.Sum();
        Game.Tap("Scheda3").Wait(3).Tap("Ripara").Expect("A POSTO");
        Assert.Equal($"Usati {stock - Materials.Sum()} materiali.", Game.Toast);
        Game.Wait(3).Tap("Tutto").Expect("Tutto a posto");
        Assert.StartsWith("Riparati 7 pezzi", Game.Toast);
    }

    /// <summary>
    /// The numbers lie far outside the range of an int, and the text stands where a number is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(-1e18)]
    [InlineData(1e18)]
    [InlineData("x")]
    public void EveryPageSurvivesRepliesWhoseNumbersAreNonsense(object nonsense)
    {
        foreach (string path in (string[])["fucina", "preventivo_forgia", "basi_forgia", "pergamene", "cromante", "affissi"])
            Game.Wire.Edit("GET " + path, Spoil);
        AllInOne(Compose(Game).Expect("RIUSCITA")).Tap("Scheda2").Expect("I tuoi materiali").Tap("Scheda3").Expect("Durabilità");
        Teller(Game).Expect("TENTA").Do(main => main.ApriAffissi("suffisso")).Expect("del lupo");

        void Spoil(JsonNode? node)
        {
            // The keys that are sent back stay sound, or no quote would come.
            if (node?.GetValueKind() == JsonValueKind.Number && node.GetPath().Split('.')[^1] is not ("id" or "posto"))
                node.ReplaceWith(nonsense);
            // ToList takes a copy first, because ReplaceWith changes the parent while its children
            // are being walked. A plain value has no children and ends the recursion.
            foreach (var child in (node as JsonArray ?? (node as JsonObject)?.Select(entry => entry.Value) ?? []).ToList())
                Spoil(child);
        }
    }

    [Fact]
    public void AnEnglishToastKeepsThePrefixWithItsItem()
    {
        Play(Demo.Restyled().In("en").Given(hero => ForgeJob.On(hero, Server.Bench.Forging, 1)!.Chance = 100));
        Assert.Equal("Success! Kuma Katana of the wolf is in your packages.", Forge(Game).Tap("Incudine0").Toast);
    }

    [Fact]
    public void AClassicCountdownReloadsTheBenchAtItsEnd()
    {
        Forge(Play(Demo.Classic()), 1);
        Assert.False(Game.Has("Ritira"));
        // The collect button is missing until the countdown ends. Nothing but the clock is touched
        // in between, so the page must have reloaded the bench by itself.
        Assert.StartsWith("Fuso: +", Game.Jump(TimeSpan.FromMinutes(15)).Tap("Ritira").Toast);
    }

    [Fact]
    public void TheAllInOnePageOrdersEmptiesItsRecipeAndCancels()
    {
        int[] before = Materials;
        AllInOne(Compose(Game)).Tap("Tocca2").Tap("Qual").Tap("Sigillo").Expect("Oggetto in forgia:");
        Assert.Equal((1, null), (Game.Wire.Last("POST forgia").Body.I("qualita"), Game.Main.fBase));
        Assert.Equal("Annullato: gemme e materiali restituiti.", Game.Tap("Annulla").Toast);
        // The stock was read before the order, so equality means that the cancellation gave back
        // all that the order had taken.
        Assert.Equal(before, Materials);
    }
}
