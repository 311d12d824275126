/*
 * Follows a try at the fortune-teller and a shift at the work board from the tap to the hero's
 * purse. Teller and Board open the pages, and Purse reads crowns and crystals from the server, so
 * a reading taken before an action can be compared with one after it.
 */
using Zorv.Client;
using static Zorv.Tour.ForgeStops;

namespace Zorv.Tests;

/// <summary>The fortune-teller and the work board.</summary>
public sealed class TownJobJourneys : Journey
{
    (long Crowns, int Crystals) Purse => Game.Read(hero => (hero.Crowns, hero.Crystals));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACertainTryTurnsAGreenItemBlueForThePricesShown(bool restyled)
    {
        Play(restyled ? Demo.Restyled() : Demo.Classic());
        // The purse is read before the try, so that the difference at the end can be held against
        // the prices shown.
        var (before, green) = (Purse, Game.Read(hero => hero.Inventory.Items.First(item => item is { IsWearable: true, Rarity: 1 })));
        Teller(Game).Tap("Casella0").Tap(Game.Find($"{green.Name} · {green.Level}").Parent!);
        SlideToEnd("CurCor");
        SlideToEnd("CurCri");
        Assert.Equal("100%", Game.TextOf("ProbV"));
        Assert.EndsWith("7.000", Game.TextOf("CorV"));
        Assert.Contains(" 25", Game.TextOf("CriV"));

        Assert.Equal($"Riuscito! {green.Name} ora è blu.", Game.Tap("Tenta").Tap("Si").Toast);
        Assert.Equal((before.Crowns - 7000, before.Crystals - 25), Purse);
    }

    [Fact]
    public void TheBellRingsOnceWhileItsTryIsUnderWayAndAgainAfterARefusal()
    {
        Teller(Play(Demo.Restyled())).Wire.Refuse("POST cromante", "err_oro");
        Assert.Equal("Non hai abbastanza corone.", Game.Tap("Tenta").Toast);

        // The refusal is lifted first, then the next reply is held for five seconds so that the
        // second tap falls while the try is still under way. The count of 2 is the refused try
        // plus one for both taps.
        Game.Wire.Restore();
        Game.Wire.Delay("POST cromante", 5);
        var bell = Game.Find("Tenta");
        Game.Tap(bell).Tap(bell).Wait(5);
        Assert.Equal(2, Game.Requests.Count(request => request == "POST cromante"));
    }

    [Fact]
    public void AShiftIsStartedAndLeftWithoutPay()
    {
        Board(Play(Demo.Restyled())).Expect("Caposquadra Hayashi");
        Assert.False(Game.Has("Personaggio"));

        var before = Purse;
        Game.Tap("Ore3").Tap("Sigillo").Expect("Stai lavorando");
        Assert.Equal(3, Game.Wire.Last("POST lavora").Body.I("ore"));
        // Two seconds into a three-hour shift, begun minutes are already dropped: 2h 59m.
        Assert.Equal("2h 59m", Game.Wait(2).TextOf("TurnoE"));

        // With the log emptied, cancelling the question must send nothing. Confirming it sends
        // smetti before stato, so the reloaded hero is already free, and the unchanged purse shows
        // that no pay was given.
        Game.Wire.Forget();
        Game.Tap("Sigillo").Tap("Annulla");
        Assert.Empty(Game.Requests);
        Game.Tap("Sigillo").Tap("Finestra/Si").Expect("Scegli le ore di lavoro");
        Assert.Equal(["POST smetti", "GET stato"], Game.Requests.Take(2));
        Assert.Equal((before, false), (Purse, Game.HasWindow));
    }

    /// <summary>
    /// Without the painted hour pictures the sheet falls back to written text, which must tell one
    /// hour from several in both languages.
    /// </summary>
    [Theory]
    [InlineData("it", "1 ORA", "2 ORE")]
    [InlineData("en", "1 HOUR", "2 HOURS")]
    public void AnUnpaintedSheetWritesItsHoursInThePlayersLanguage(string language, string one, string two)
    {
        Board(Play(Demo.Restyled().In(language).Without("V5/kk/lav_ore_*")));
        Assert.Equal((one, two), (Game.TextOf("Ore1"), Game.TextOf("Ore2")));
    }

    void SlideToEnd(string slider)
    {
        // Swipes from the middle of the touch strip to one unit inside its right edge, so the
        // finger reaches the maximum without leaving the strip.
        var strip = ZorvGioco.Riquadro(Game.Find(slider + "Tocca"), Game.Main.pagine);
        Game.Swipe(strip.Cx, strip.Cy, strip.X1 - 1, strip.Cy);
    }
}
