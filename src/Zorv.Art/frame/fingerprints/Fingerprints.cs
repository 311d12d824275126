using System.Reflection;
using System.Security.Cryptography;

namespace Zorv.Art;

/// <summary>
/// Gives each recipe a key that changes when its result may: a digest of its values, of the compiled code that its painter can
/// reach, and of the tables that this code reads, the client's included. So changing one row of a table redraws one picture,
/// and a comment, a new painter or an edited page redraws none. Painters must read no files but the vendored ones.
/// </summary>
sealed class Fingerprints
{
    public const int Length = 32;

    readonly byte[] tools = SHA256.HashData([
        .. File.ReadAllBytes(Path.Combine(ArtFolders.Source, "package-lock.json")),
        .. typeof(SKCanvas).Module.ModuleVersionId.ToByteArray(),
        .. typeof(SharpGLTF.Schema2.ModelRoot).Module.ModuleVersionId.ToByteArray()]);

    readonly Dictionary<MemberInfo, (byte[] Digest, List<MemberInfo> Uses)> members = [];
    readonly Dictionary<MemberInfo, byte[]> closures = [];
    readonly CodeReader code = new();

    public string Of(CatalogEntry entry)
    {
        var trace = new Trace();

        // A value that cannot be looked into is known by the code that made it.
        if (!new ValueReader(trace).Read(entry.Recipe))
            trace.Use(entry.Album.GetType().GetMethod(nameof(Album.Recipes)));
        trace.Write(tools);
        foreach (var member in trace.Uses)
            trace.Write(Closure(member));
        return Convert.ToHexStringLower(trace.Digest())[..Length];
    }

    byte[] Closure(MemberInfo root)
    {
        if (closures.TryGetValue(root, out var known))
            return known;

        var reached = new Trace();
        reached.Use(root);
        for (var i = 0; i < reached.Uses.Count; i++)
        {
            var (digest, uses) = Examine(reached.Uses[i]);
            reached.Write(digest);
            uses.ForEach(reached.Use);
        }
        return closures[root] = reached.Digest();
    }

    (byte[] Digest, List<MemberInfo> Uses) Examine(MemberInfo member)
    {
        if (members.TryGetValue(member, out var known))
            return known;

        var trace = new Trace();
        switch (member)
        {
            case MethodBase method:
                code.Read(method, trace);
                break;
            case Type type:
                // Whoever holds an object may call its overrides without naming them.
                var overrides = type.GetMethods(ValueReader.Declared).Where(method => method.IsVirtual);
                foreach (var method in overrides.OrderBy(method => method.MetadataToken))
                    trace.Use(method);
                trace.Use(type.BaseType);
                break;
            case FieldInfo field when field.DeclaringType!.ContainsGenericParameters || !new ValueReader(trace).Read(field.GetValue(null)):
                trace.Use(field.DeclaringType.TypeInitializer);
                break;
        }
        return members[member] = (trace.Digest(), trace.Uses);
    }
}
