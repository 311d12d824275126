/*
 * Walks a method's IL one instruction at a time and writes it to a Trace, so that equal code gives
 * equal bytes. Opcodes and plain operands are copied as they are, while strings and members, which
 * IL holds as tokens, are looked up and written by content or name. Members that matter are also
 * passed to Trace.Use, which is how Fingerprints finds the next code to read.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Zorv.Art;

/// <summary>Traces a method's compiled body, with names in place of the tokens that shift whenever anything else is edited.</summary>
sealed partial class CodeReader
{
    const byte TwoBytePrefix = 0xFE;

    /// <summary>
    /// Two-byte opcodes have negative keys: FE 01 becomes 0xFE01, which is -511 as a short. Read
    /// must build its key the same way.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    readonly Dictionary<MemberInfo, string> names = [];

    public void Read(MethodBase method, Trace trace)
    {
        // Abstract methods have no body and so add nothing.
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < body.Length;)
        {
            var width = body[at] == TwoBytePrefix ? 2 : 1;
            var operand = Operands[width == 2 ? (short)(TwoBytePrefix << 8 | body[at + 1]) : body[at]];
            trace.Write(body.AsSpan(at, width));
            at += width;

            var size = SizeOf(operand, body, at);
            if (operand == OperandType.InlineString)
                trace.Write(method.Module.ResolveString(BitConverter.ToInt32(body, at)));
            else if (operand is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
                Mention(Resolve(method, BitConverter.ToInt32(body, at)), trace);
            else
                trace.Write(body.AsSpan(at, size));
            at += size;
        }
    }

    /// <summary>
    /// A switch holds a count and then one four-byte target for each case, so three cases take 4 +
    /// 4 * 3 = 16 bytes. A wrong size here would make Read take operands for opcodes from then on.
    /// </summary>
    static int SizeOf(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };

    /// <summary>
    /// Inside generic code a token may refer to the type parameters of the class or method, and
    /// cannot be resolved without them.
    /// </summary>
    static MemberInfo Resolve(MethodBase user, int token) =>
        user.Module.ResolveMember(token, user.DeclaringType?.GetGenericArguments(),
            user.IsGenericMethod ? user.GetGenericArguments() : null)!;

    // The compiler numbers lambdas, closures, iterators and local functions by their place in the class.
    [GeneratedRegex(@"(?<=(>[bd9]__|DisplayClass|\||AnonymousType))[\d_]+|(?<=<)\d+(?=>__)")]
    private static partial Regex Ordinals();

    void Mention(MemberInfo member, Trace trace)
    {
        // A lambda named "<Make>b__12_0" is written as "<Make>b__", so adding another lambda above
        // it does not change the trace.
        if (!names.TryGetValue(member, out var name))
            names[member] = name = Ordinals().Replace($"{member.DeclaringType}:{member}", "");
        trace.Write(name);

        if (member is MethodBase)
            trace.Use(member);
        // Creating an object also brings in its type, whose overrides may later run through a base
        // type without being named.
        if (member is ConstructorInfo)
            trace.Use(member.DeclaringType);

        // The compiler's own static fields are caches, or constant data that is named after its digest.
        if (member is FieldInfo { IsStatic: true } && !member.DeclaringType!.Name.StartsWith('<'))
            trace.Use(member);
    }
}
