/*
 * Runs an Xvfb process and lets tests show programs on it, send it input through xdotool and read
 * its picture. The constructor waits for the display number, which Showing then hands to each
 * program through its environment. The server writes its screen to a file in the temporary folder,
 * so Capture needs no connection, and the folder is deleted only after the server has ended.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Zorv.Tests;

/// <summary>An X server without a monitor, driven and watched from outside.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    readonly TempFolder folder = new();
    readonly Process server;

    public VirtualScreen(bool openGl = true)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-noreset", "-nocursor"];
        server = Tool.Start(new("Xvfb", [.. arguments, openGl ? "+extension" : "-extension", "GLX"]));
        // With -displayfd 1 the server picks a free number and prints it once it is ready, so "99"
        // becomes ":99". A null line means that it ended early, and its error output becomes the
        // message.
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        // Keeps reading the error output, as a full pipe would block the server.
        server.BeginErrorReadLine();
    }

    public string Display { get; }

    /// <summary>Makes a program open its windows here.</summary>
    public ProcessStartInfo Showing(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = Display;
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        program.Environment["LC_ALL"] = "C.UTF-8";
        program.Environment.Remove("XMODIFIERS");
        return program;
    }

    public string Xdotool(params object[] arguments) =>
        Tool.Run(Showing(new("xdotool", arguments.Select(argument => $"{argument}")))).Output.Trim();

    /// <summary>
    /// The split turns "us -variant intl" into three arguments.
    /// </summary>
    public void UseKeyboard(string layout) => Assert.Equal(0, Tool.Run(Showing(new("setxkbmap", layout.Split(' ')))).ExitCode);

    public SKBitmap Capture()
    {
        // The server keeps its screen in this file: a header and a palette, then the pixels.
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        // The first number is the header's length and the one at byte 76 counts palette entries of
        // 12 bytes: a header of 160 with 256 entries puts the pixels at 160 + 3072 = 3232.
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        dump.AsSpan(start, pixels.Length).CopyTo(pixels);
        // A screen of depth 24 leaves the fourth byte of a pixel without meaning, so it is set to
        // opaque for comparisons with other bitmaps.
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket.
        Tool.Terminate(server);
        server.Dispose();
        folder.Dispose();
    }
}
