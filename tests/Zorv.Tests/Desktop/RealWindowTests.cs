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
        using var data = LoggedInFolder();
        using var screen = new VirtualScreen(openGl);
        screen.UseKeyboard(keyboard);
        using var window = new RealWindow(screen, "--data", data.Path, "--host", Game.Server.Url);

        window.AwaitLookOf(Game, Game.Find("Gioca").WorldRect);
        window.Click(Game.Find("Assistenza"));
        Game.Tap("Assistenza");
        window.AwaitLookOf(Game, Game.Find("Invia").WorldRect);

        // Keys count only once the caret is there. A key makes the session's caret show too.
        var field = Game.Find("cosa succede?");
        window.Click(field);
        Game.Tap(field).Stage.Input.Edit(EditKey.Home);
        window.AwaitLookOf(Game, InkOf(field).Inflate(2, 0), tolerance: .002f);
        window.Type("citt");
        window.Press([.. accentedLetter.Split(' '), "ctrl+a", "ctrl+x", "ctrl+v", "Escape"]);
        Game.Type("cosa succede?", "città").Key(EditKey.Escape);
        window.AwaitLookOf(Game, InkOf(Game.Find("città")), tolerance: 0);

        window.Click(Game.Find("Invia"));
        window.Await("the message for the staff", () => MailSent().Any(mail => mail.Contains("città")));
        using var last = screen.Capture();
        Assert.Equal(SKColors.Black, last.GetPixel(RealWindow.Bar - 1, 400));
        Assert.Equal(0, window.Close());
        Assert.Equal(openGl, !window.Log.Contains("No OpenGL"));
        Assert.DoesNotContain(" error: ", window.Log);
        Assert.DoesNotContain(ZorvApi.Token, window.Log + File.ReadAllText(data[FilePreferences.FileName]));
    }

    static Rect InkOf(Node label)
    {
        var (box, extent) = (label.WorldRect, label.Get<Label>()!.DrawnExtent);
        return new(box.X, box.YMax - extent.Y, extent.X, extent.Y);
    }

    IEnumerable<string> MailSent() =>
        Directory.Exists(Game.Server.OutboxFolder) ? Directory.GetFiles(Game.Server.OutboxFolder).Select(File.ReadAllText) : [];

    static TempFolder LoggedInFolder()
    {
        var folder = new TempFolder();
        var preferences = new FilePreferences(folder.Path);
        preferences.SetString(ZorvLingua.CHIAVE, "it");
        preferences.SetSecret("zorv_token|" + ZorvApi.Server, ZorvApi.Token);
        preferences.Save();
        return folder;
    }
}
