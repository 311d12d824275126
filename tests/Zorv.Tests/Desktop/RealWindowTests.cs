/*
 * Drives the client in a real window on a virtual screen beside a headless session of the same
 * game, both on one server. The window gets each click and key, the session repeats the step, and
 * AwaitLookOf compares the two pictures before the test goes on. The theory runs with and without
 * OpenGL, each time with another keyboard layout and another way to type the à.
 */
using SkiaSharp;
using Zorv.Client;
using Zorv.Desktop;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class RealWindowTests : Journey
{
    [Theory]
    [InlineData(true, "it", "agrave")]
    [InlineData(false, "us -variant intl", "dead_grave a")]
    public void A_player_clicks_and_types_into_the_real_window(bool openGl, string keyboard, string accentedLetter)
    {
        Play(Demo.AtLauncher());
        using var data = RealWindow.LoggedInFolder();
        using var screen = new VirtualScreen(openGl);
        screen.UseKeyboard(keyboard);
        using var window = new RealWindow(screen, "--data", data.Path, "--host", Game.Server.Url);

        window.AwaitLookOf(Game, Game.Find("Gioca").WorldRect);
        window.Click(Game.Find("Assistenza"));
        Game.Tap("Assistenza");
        window.AwaitLookOf(Game, Game.Find("Invia").WorldRect);

        window.Focus(Game, "cosa succede?");
        window.Type("citt");
        // The accented letter completes the word, and cutting and pasting must bring back the same
        // text for the exact comparison below. Split makes two key presses of "dead_grave a".
        window.Press([.. accentedLetter.Split(' '), "ctrl+a", "ctrl+x", "ctrl+v", "Escape"]);
        Game.Type("cosa succede?", "città").Key(EditKey.Escape);
        window.AwaitLookOf(Game, RealWindow.InkOf(Game.Find("città")), tolerance: 0);

        window.Click(Game.Find("Invia"));
        window.Await("the message for the staff", () => MailSent().Any(mail => mail.Contains("città")));
        using var last = screen.Capture();
        Assert.Equal(SKColors.Black, last.GetPixel(RealWindow.Bar - 1, 400));
        Assert.Equal(0, window.Close());
        // The log must mention the missing OpenGL exactly when the screen was started without it.
        Assert.Equal(openGl, !window.Log.Contains("No OpenGL"));
        Assert.DoesNotContain(" error: ", window.Log);
        Assert.DoesNotContain(ZorvApi.Token, window.Log + File.ReadAllText(data[FilePreferences.FileName]));
    }

    /// <summary>
    /// Await polls this, perhaps before the outbox folder exists, so a missing folder counts as no
    /// mail instead of throwing.
    /// </summary>
    IEnumerable<string> MailSent() =>
        Directory.Exists(Game.Server.OutboxFolder) ? Directory.GetFiles(Game.Server.OutboxFolder).Select(File.ReadAllText) : [];
}
