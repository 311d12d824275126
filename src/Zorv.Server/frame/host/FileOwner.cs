using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Zorv.Server;

/// <summary>Who owns a file, which the framework does not say.</summary>
static partial class FileOwner
{
    const int CurrentFolder = -100, EmptyPath = 0x1000;
    const uint TypeOwnerAndMode = 0x0001 | 0x0002 | 0x0008;
    const int TypeBits = 0xF000, Folder = 0x4000, Regular = 0x8000;

    // The record that the system fills in has one layout on every processor.
    const int RecordSize = 256, OwnerAt = 20, ModeAt = 28;

    public static uint Me { get; } = OperatingSystem.IsLinux() ? EffectiveUser() : 0;

    /// <summary>The owner, where the system tells it, and the rights. Links are followed, as every open of the path follows them.</summary>
    /// <exception cref="IOException">The path cannot be looked at.</exception>
    [UnsupportedOSPlatform("windows")]
    public static (uint? Owner, UnixFileMode Mode) Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return (null, File.GetUnixFileMode(path));
        var (owner, mode, _) = Status(CurrentFolder, path, 0, path);
        return (owner, mode);
    }

    /// <summary>The same of what is open, whatever its name has come to mean since; and whether it is a folder or a plain file.</summary>
    [SupportedOSPlatform("linux")]
    public static (uint Owner, UnixFileMode Mode, bool? IsFolder) Of(SafeFileHandle opened, string name)
    {
        var (owner, mode, type) = Status((int)opened.DangerousGetHandle(), "", EmptyPath, name);
        return (owner, mode, type switch { Folder => true, Regular => false, _ => null });
    }

    static (uint Owner, UnixFileMode Mode, int Type) Status(int folder, string path, int flags, string name)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        if (Status(folder, path, flags, TypeOwnerAndMode, record) != 0)
            throw new IOException($"{name} cannot be looked at: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        int mode = BitConverter.ToUInt16(record[ModeAt..]);
        return (BitConverter.ToUInt32(record[OwnerAt..]), (UnixFileMode)(mode & 0xFFF), mode & TypeBits);
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Status(int folder, string path, int flags, uint wanted, Span<byte> record);

    [LibraryImport("libc.so.6", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
