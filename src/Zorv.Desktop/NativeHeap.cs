using System.Runtime.InteropServices;

namespace Zorv.Desktop;

/// <summary>
/// Pictures are large native blocks that come and go on many threads. Left to itself, the GNU C library learns to keep such
/// blocks in a heap for each thread and never gives them back, which over an evening's play doubles the game's memory.
/// </summary>
static partial class NativeHeap
{
    const int MapThreshold = -3;
    const int MostArenas = -8;

    /// <summary>
    /// Even then the pages freed between the blocks that stay are kept for later, tens of megabytes after a few pages. Once a
    /// second they are given back, off the main thread, in two or three milliseconds.
    /// </summary>
    static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(1);

    static Timer? givingBack;

    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = SetOption(MapThreshold, 256 << 10);
        _ = SetOption(MostArenas, 2);
        givingBack ??= new(_ => GiveBack(), null, GiveBackEvery, GiveBackEvery);
    }

    static void GiveBack() => Trim(0);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint leave);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
