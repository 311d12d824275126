using System.Buffers;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zorv.Art;

/// <summary>What was learnt of a value or a method: its content, and which of our methods, types and static fields it uses.</summary>
sealed class Trace
{
    readonly ArrayBufferWriter<byte> content = new();
    readonly HashSet<MemberInfo> seen = [];

    public List<MemberInfo> Uses { get; } = [];

    public static bool IsOurs(MemberInfo member) => member.Module.ScopeName.StartsWith("Zorv.", StringComparison.Ordinal);

    public void Write(ReadOnlySpan<byte> bytes) => content.Write(bytes);

    public void Write(string? text)
    {
        Write(MemoryMarshal.AsBytes(text.AsSpan()));
        Write([0, 0]);
    }

    public void Use(MemberInfo? member)
    {
        if (member != null && !seen.Contains(member) && IsOurs(member) && seen.Add(member))
            Uses.Add(member);
    }

    public byte[] Digest() => SHA256.HashData(content.WrittenSpan);
}
