using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zorv.Server;

/// <summary>Who owns a file, which the framework does not say. Links are followed, as every open of the path follows them.</summary>
static partial class FileOwner
{
    const int CurrentFolder = -100;
    const uint OwnerAndMode = 0x0002 | 0x0008;

    // The record that the system fills in has one layout on every processor.
    const int RecordSize = 256, OwnerAt = 20, ModeAt = 28;

    public static uint Me { get; } = OperatingSystem.IsLinux() ? EffectiveUser() : 0;

    /// <summary>The owner, where the system tells it, and the rights.</summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    [UnsupportedOSPlatform("windows")]
    public static (uint? Owner, UnixFileMode Mode) Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return (null, File.GetUnixFileMode(path));

        Span<byte> record = stackalloc byte[RecordSize];
        if (Status(CurrentFolder, path, 0, OwnerAndMode, record) != 0)
            throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        var mode = (UnixFileMode)(BitConverter.ToUInt16(record[ModeAt..]) & 0xFFF);
        return (BitConverter.ToUInt32(record[OwnerAt..]), mode);
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Status(int folder, string path, int flags, uint wanted, Span<byte> record);

    [LibraryImport("libc.so.6", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
