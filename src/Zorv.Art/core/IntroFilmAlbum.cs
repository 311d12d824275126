/*
 * Offers an intro film when ffmpeg is found on the PATH, and otherwise prints a notice and yields
 * nothing. Shoot starts the encoder, and WriteFrames pipes raw pictures into it, while ffmpeg
 * synthesises the sound from the expressions of Drum and Gong. Picture and sound share the
 * constants for the cuts, the name and the length, so a changed time moves both.
 */
using System.Diagnostics;

namespace Zorv.Art;

/// <summary>The short film before the launcher: the valley comes out of the dark, two blades cross, and the name appears.</summary>
sealed class IntroFilmAlbum() : Album(Package.BuiltIn)
{
    const int Width = 720;
    const int Height = 1280;
    const int FramesASecond = 30;
    const float Seconds = 4.5f;
    const float FirstCut = 1.3f;
    const float SecondCut = 1.6f;
    const float NameShown = 2.1f;

    public override IEnumerable<Recipe> Recipes()
    {
        if (HasFfmpeg())
            yield return new Blob("intro", ".mp4", Shoot);
        else
            Console.WriteLine("Art: ffmpeg is not installed, so the intro film is left out.");
    }

    static bool HasFfmpeg() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg")));

    static byte[] Shoot()
    {
        var folder = Directory.CreateTempSubdirectory("zorv-intro");
        try
        {
            var file = Path.Combine(folder.FullName, "intro.mp4");
            using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", EncoderArguments(file)) { RedirectStandardInput = true })!;
            // Closing the input tells ffmpeg that the film is over; without that, WaitForExit
            // would never return.
            using (var input = encoder.StandardInput.BaseStream)
                WriteFrames(input);
            encoder.WaitForExit();
            return encoder.ExitCode == 0 ? File.ReadAllBytes(file) : throw new ArtException($"ffmpeg ended with {encoder.ExitCode}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Only codecs that every build of ffmpeg has.
    static string[] EncoderArguments(string file) =>
    [
        .. $"-v error -f rawvideo -pix_fmt bgra -s {Width}x{Height} -r {FramesASecond} -i -".Split(' '),
        "-f", "lavfi", "-i", $"aevalsrc='{Drum(FirstCut)}+{Drum(SecondCut)}+{Gong(NameShown)}':d={Seconds},afade=t=out:st={Seconds - 1}",
        .. "-c:v mpeg4 -q:v 3 -g 60 -pix_fmt yuv420p -threads 1 -c:a aac -bitexact -movflags +faststart".Split(' '),
        file,
    ];

    static string Drum(float at) => Tone(at, pitch: 68, decay: 9, volume: 0.4f);

    static string Gong(float at) => $"{Tone(at, 98, 1.1f, 0.22f)}+{Tone(at, 147.5f, 1.4f, 0.12f)}+{Tone(at, 271, 2, 0.07f)}";

    /// <summary>
    /// The gte factor keeps the tone silent before its start, and the sine then begins at zero. The
    /// abs keeps the exponent from growing before the start. A drum, with decay 9, is down to
    /// e^-2.7, about 7%, after 0.3 seconds, when the second one strikes.
    /// </summary>
    static string Tone(float at, float pitch, float decay, float volume) =>
        $"gte(t,{at})*{volume}*sin(2*PI*{pitch}*(t-{at}))*exp(-{decay}*abs(t-{at}))";

    static void WriteFrames(Stream output)
    {
        // Painted at 1.2 times the size, because the first frame enlarges it by a tenth on each
        // side.
        using var valley = new Sheet(Width, Height, 1.2f, "valley");
        valley.Place(LauncherAlbum.Twilight, LauncherAlbum.Valley());
        using var name = new Sheet(Width, Height / 4f, 1, "name");
        LauncherAlbum.Logo(name, name.Centre.Around(270, 90));
        using var cut = new Sheet(1100, 90, 1, "cut");
        cut.BrushBand(cut.Bounds, Palette.Vermilion, fray: 420);

        using var frame = new Sheet(Width, Height, 1, "frame");
        for (var i = 0; i < Seconds * FramesASecond; i++)
        {
            var time = (float)i / FramesASecond;
            // 0.1 at the start, 0.025 halfway and nearly 0 at the end, so the view draws back ever
            // more slowly.
            var zoom = 0.1f * MathF.Pow(1 - time / Seconds, 2);
            frame.Lay(valley.Bitmap, frame.Bounds.Inset(-Width * zoom, -Height * zoom), Palette.Black);
            Slash(frame, cut, 52, time - FirstCut, time);
            Slash(frame, cut, 128, time - SecondCut, time);
            var shown = Noise.Ease(NameShown - 0.15f, NameShown + 0.25f, time);
            var place = frame.At(0.5f, 0.72f).Around(name.Width / 2, name.Height / 2);
            frame.Lay(name.Bitmap, place.Inset(-90 * (1 - shown), -40 * (1 - shown)), Palette.Black.Fade(shown));
            // Ease with its bounds reversed falls instead of rising: the black lifts during the
            // first second and returns over the last 0.6.
            frame.Fill(Palette.Black.Fade(Math.Max(Noise.Ease(1, 0, time), Noise.Ease(Seconds - 0.6f, Seconds, time))));
            // Raw pixels carry no header, so the frame's size and pixel layout must match the -s
            // and -pix_fmt given to ffmpeg.
            output.Write(frame.Bitmap.GetPixelSpan());
        }
    }

    static void Slash(Sheet frame, Sheet cut, float degrees, float sinceStruck, float time)
    {
        // Full until 2.0 seconds and gone from 2.4, while the name comes up.
        var opacity = Noise.Ease(NameShown + 0.3f, NameShown - 0.1f, time);
        if (sinceStruck < 0 || opacity == 0)
            return;

        var band = frame.Centre.Around(cut.Width / 2, cut.Height / 2);
        frame.Fill(Palette.Bone.Fade(0.25f * Noise.Ease(0.2f, 0, sinceStruck)));
        using var turned = frame.Turn(degrees, frame.Centre);
        // Clipped after the turn, so that the box turns with the band and uncovers it lengthwise.
        using var swept = frame.Clip(Shapes.Box(band.Part(0, 0, Noise.Ease(-0.03f, 0.14f, sinceStruck), 1)));
        frame.Lay(cut.Bitmap, band, Palette.Black.Fade(opacity));
    }
}
