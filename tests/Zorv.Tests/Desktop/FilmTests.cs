/*
 * Makes a short video with ffmpeg, or a text file in its place, and drives a Film from Preparing
 * to Ready and Ended, or to Failed.
 */
using Zorv.Desktop;
using Zorv.Runtime;
using Zorv.Tests.Runtime;

namespace Zorv.Tests;

public sealed class FilmTests : StageTest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_film_plays_to_its_last_picture()
    {
        using var folder = new TempFolder();
        // Red for 0.2 s, then blue for 0.1 s, with 0.3 s of muted sound, so the colour of a pixel
        // tells the first picture from the last.
        string sources = "color=red:s=32x48:d=0.2[a];color=blue:s=32x48:d=0.1[b];[a][b]concat;sine=d=0.3,volume=0";
        Assert.Equal(0, Tool.Run(new("ffmpeg", ["-filter_complex", sources, folder["film.mp4"]])).ExitCode);
        using var film = new Film(folder["film.mp4"]);

        SpinWait.SpinUntil(() => film.State != FilmState.Preparing, Patience);
        Assert.True(film.State == FilmState.Ready, film.Error);
        Assert.Null(film.CurrentFrame());

        film.Play();
        Assert.InRange(film.CurrentFrame()!.GetPixel(9, 9).R, .9f, 1);
        // A missing picture also ends the wait: the state would then still be Playing, and the
        // next assertion would fail.
        SpinWait.SpinUntil(() => film.CurrentFrame() is null || film.State != FilmState.Playing, Patience);
        Assert.Equal(FilmState.Ended, film.State);
        Assert.InRange(film.CurrentFrame()!.GetPixel(9, 9).B, .9f, 1);
    }

    [Fact]
    public void A_damaged_film_fails()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["film.mp4"], "no film");
        using var film = new Film(folder["film.mp4"]);

        SpinWait.SpinUntil(() => film.State != FilmState.Preparing, Patience);

        Assert.Equal(FilmState.Failed, film.State);
    }
}
