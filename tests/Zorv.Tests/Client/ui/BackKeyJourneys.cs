/*
 * Sends Escape and Backspace to the running game and checks which layer answers: a text field, a
 * window, the drawer, a page or the backpack leaf. Calls on Game chain, so one line can tap, press
 * a key and read the title that results. Each step starts from the screen that the previous one
 * left, so the order of the lines is part of the test. Where a key must do nothing, an unchanged
 * request count shows that the server was not asked either.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;
using static Zorv.Tour.ForgeStops;
using static Zorv.Tour.SettingsStops;

namespace Zorv.Tests;

/// <summary>
/// The back key, a desktop's Escape or Backspace: the open window first, then the page's own back button or the backpack leaf's
/// arrow, and on the hero's leaf of the home screen nothing.
/// </summary>
public sealed class BackKeyJourneys : Journey
{
    bool DrawerOpen => Game.Main.Node.Get<ZorvCassetto>()!.aperto;

    bool NavEroeLit => Game.Main.nomi["Nav_Eroe_Attivo"].Active;

    [Fact]
    public void EscapeClosesTheWindowThenGoesBackAsThePagesButtonDoes()
    {
        Forge(Game).Tap("Incudine2").Expect("Forgia · posto 3");
        Assert.Equal("Fucina", Game.Key(EditKey.Escape).PageTitle);
        Assert.Equal("Forgia · posto 3", Game.Tap("Incudine2").PageTitle);
        Assert.Equal("Fucina", Game.Key(EditKey.Backspace).PageTitle);

        // With a window open over the page it takes two presses to leave: the first closes the
        // window and keeps Fucina, the second goes up to Città.
        Assert.True(Game.Tap("Incudine1").HasWindow);
        Assert.False(Game.Key(EditKey.Escape).HasWindow);
        Assert.Equal("Fucina", Game.PageTitle);
        Assert.Equal("Città", Game.Key(EditKey.Escape).PageTitle);
        Assert.Null(Game.Key(EditKey.Escape).PageTitle);

        // The count is taken once no page is left, so that requests made by the earlier page
        // changes do not hide one caused by this last press.
        int asked = Game.Requests.Count;
        Assert.Null(Game.Key(EditKey.Escape).PageTitle);
        Assert.Equal(asked, Game.Requests.Count);
    }

    [Fact]
    public void EscapeTakesTheBackpackToTheHeroAsItsArrowDoesAndThenDoesNothing()
    {
        Game.Tap("Nav_Zaino");
        // Leaf 1 is the backpack and leaf 0 the hero. The navigation light is compared as well,
        // since it has to move together with the leaf.
        Assert.Equal((1, false), (Game.Main.FoglioAperto(), NavEroeLit));

        Game.Key(EditKey.Escape);
        Assert.Equal((0, true, null), (Game.Main.FoglioAperto(), NavEroeLit, Game.PageTitle));

        int asked = Game.Requests.Count;
        Game.Key(EditKey.Escape).Key(EditKey.Backspace);
        Assert.Equal((0, null, asked), (Game.Main.FoglioAperto(), Game.PageTitle, Game.Requests.Count));

        Assert.Equal(1, Game.Tap("Nav_Zaino").Main.FoglioAperto());
        Assert.Equal(0, Game.Tap("ZainoIndietro").Main.FoglioAperto());
    }

    [Fact]
    public void EscapeClosesTheDrawerOverThePage()
    {
        Forge(Game).Tap("Btn_Menu");
        Assert.True(DrawerOpen);
        Game.Key(EditKey.Escape);
        Assert.Equal((false, "Fucina"), (DrawerOpen, Game.PageTitle));
    }

    [Theory]
    [InlineData("Notizie", EditKey.Escape)]
    [InlineData("Iniziale/Server", EditKey.Backspace)]
    public void TheLaunchersFullWindowsCloseAsTheirOwnCloseButtonsDo(string opener, EditKey key)
    {
        Play(Setup.Nobody).Tap(opener);
        Assert.True(Game.HasWindow);
        Assert.False(Game.Key(key).HasWindow);
        Assert.Equal("GIOCA", Game.TextOf("Gioca"));
    }

    [Fact]
    public void TheLoginGoesBackToTheLauncherOnceNothingIsTypedOrAwaited()
    {
        Play(Setup.Nobody).Tap("Gioca").Tap("CambiaServer");
        Assert.Equal("Valdrix", Game.Key(EditKey.Escape).WindowTitle);

        // The field has the focus here, so this Escape leaves both the window and the address in
        // place.
        Game.Type("Email", "ren@example.org").Key(EditKey.Escape);
        Assert.Equal(("Valdrix", "ren@example.org"), (Game.WindowTitle, Game.Find("Email").Get<TextField>()!.Text));

        // The reply is held back for 20 seconds so that Escape falls while the login is still
        // awaited. The wait of 21 seconds lets it arrive before the wire is restored and Escape is
        // tried again.
        Game.Wire.Delay("POST accedi", seconds: 20);
        Game.Tap("Accedi").Key(EditKey.Escape);
        Assert.Equal("Valdrix", Game.WindowTitle);
        Game.Wait(21).Wire.Restore();

        Game.Key(EditKey.Escape);
        Assert.Equal((false, "GIOCA"), (Game.HasWindow, Game.TextOf("Gioca")));
        Assert.Equal("Valdrix", Game.Tap("Gioca").WindowTitle);
    }

    [Fact]
    public void WhatWasTypedOutlivesBackspaceAndTheFirstEscape()
    {
        Settings(Game).Tap("Codice regalo").Type("Codice", "ZORV");
        var field = Game.Find("Codice").Get<TextField>()!;

        Game.Key(EditKey.Backspace);
        Assert.Equal(("ZOR", true), (field.Text, Game.HasWindow));

        // The first Escape only takes the focus away. Backspace then neither shortens ZOR nor
        // closes the window, and it takes a second Escape to return to the settings page.
        Game.Key(EditKey.Escape);
        Assert.Equal(("ZOR", true, null), (field.Text, Game.HasWindow, Game.Stage.Input.Focused));
        Game.Key(EditKey.Backspace);
        Assert.Equal(("ZOR", true), (field.Text, Game.HasWindow));

        Assert.False(Game.Key(EditKey.Escape).HasWindow);
        Assert.Equal("Impostazioni", Game.PageTitle);
    }
}
