using System.Runtime.InteropServices;

namespace Zorv.Server;

/// <summary>How many files the process may hold open at once, where the system sets such a limit.</summary>
static partial class FileLimit
{
    /// <summary>The runtime has raised the limit as far as the system lets it by the time the program runs.</summary>
    public static long? Current
    {
        get
        {
            int files = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() ? 8 : -1;
            if (files < 0 || GetLimit(files, out var limit) != 0 || limit.Soft > long.MaxValue)
                return null;
            return (long)limit.Soft;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public ulong Soft;
        public ulong Hard;
    }
}
