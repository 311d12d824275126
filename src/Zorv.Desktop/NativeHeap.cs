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

    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = SetOption(MapThreshold, 256 << 10);
        _ = SetOption(MostArenas, 2);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
