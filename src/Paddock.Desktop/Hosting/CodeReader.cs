/*
 * Steps through a method's IL one instruction at a time and resolves the token of each whose
 * operand is a method. The opcode tables, filled once by reflection, give each operand's type, and
 * so where the next instruction starts. A body that is missing or can't be read gives an empty
 * list, and a method called twice is listed twice.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Paddock.Desktop.Hosting;

/// <summary>Reads a method's compiled code for the methods that it calls, creates objects with or takes a pointer to.</summary>
internal static class CodeReader
{
    private static readonly OpCode[] _oneByte = new OpCode[256], _twoByte = new OpCode[256];

    static CodeReader()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // The value is a signed short, so two-byte codes are negative: ldftn becomes 0xFE06
            // here and lands in slot 0x06 of the second table.
            ushort value = unchecked((ushort)code.Value);
            if (value < 0x100)
                _oneByte[value] = code;
            else if (value >> 8 == 0xfe)
                _twoByte[value & 0xff] = code;
        }
    }

    /// <summary>Each method named in the body, as it is seen from this method's own type arguments.</summary>
    public static List<MethodBase> Callees(MethodBase method)
    {
        var callees = new List<MethodBase>();
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return callees;
        }

        if (code is null)
            return callees;

        // Tokens in a generic body may refer to type parameters, which resolve only against these
        // arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            var op = code[at] == 0xfe && at + 1 < code.Length ? _twoByte[code[++at]] : _oneByte[code[at]];
            at++;
            // A method named only by ldtoken is not listed, as that operand has another type.
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
                        callees.Add(callee);
                }
                catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException or FileNotFoundException)
                {
                    // A member that this runtime does not have is not ours to compile.
                }
            }

            // Needed even when the token did not resolve, or operand bytes would be read as
            // opcodes.
            at += OperandSize(op.OperandType, code, at);
        }

        return callees;
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets, so three targets take 4 + 12 =
    /// 16 bytes.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : 4,
        _ => 4,
    };
}
