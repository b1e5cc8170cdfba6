using System.Reflection;
using System.Reflection.Emit;
using FishHall.Client;

namespace FishHall.Tests.Whole;

/// <summary>Reads the texts that are written into the compiled client, so that no test needs a list of them.</summary>
internal static class ClientCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(code => (OpCode)code.GetValue(null)!).ToDictionary(code => code.Value);

    public static IReadOnlyList<Literal> Literals { get; } =
    [
        .. typeof(ClientStartup).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .SelectMany(LiteralsOf),
    ];

    private static List<Literal> LiteralsOf(MethodBase method)
    {
        var (code, literals, taken) = (method.GetMethodBody()?.GetILAsByteArray() ?? [], new List<Literal>(), 0);
        var untilNext = new List<MethodBase>();
        for (var at = 0; at < code.Length;)
        {
            var operation = Codes[code[at] == OpCodes.Prefix1.Value ? (short)((code[at] << 8) | code[at + 1]) : code[at]];
            at += operation.Size;
            if (operation.OperandType == OperandType.InlineString)
            {
                // Literals that follow one another without a call between them are pieces of one text.
                untilNext = untilNext.Count > 0 ? [] : untilNext;
                literals.Add(new Literal(method.Module.ResolveString(BitConverter.ToInt32(code, at)), method, null, untilNext));
            }
            else if (operation.OperandType == OperandType.InlineMethod && Callee(method, BitConverter.ToInt32(code, at)) is var callee
                && TakesText(callee))
            {
                untilNext.Add(callee);
                for (; taken < literals.Count; taken++)
                {
                    literals[taken] = literals[taken] with { Taker = callee };
                }
            }

            at += operation.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }

        return literals;
    }

    private static bool TakesText(MethodBase method) =>
        method.DeclaringType == typeof(string)
        || method.GetParameters().Any(parameter => parameter.ParameterType.IsAssignableFrom(typeof(string)));

    private static MethodBase Callee(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token, caller.DeclaringType!.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null)!;
}

/// <param name="User">The method in which the text stands.</param>
/// <param name="Taker">The first method called after it that takes a text, if there is one.</param>
/// <param name="Callees">The methods that take a text, called after it and the literals beside it, and before the next literal.</param>
internal sealed record Literal(string Text, MethodBase User, MethodBase? Taker, IReadOnlyList<MethodBase> Callees)
{
    public bool IsIn(string space) => User.DeclaringType!.Namespace?.StartsWith(space, StringComparison.Ordinal) == true;

    /// <summary>It goes to a method, or to a parameter, of one of these names.</summary>
    public bool GoesTo(params string[] names) => Taker is not null && IsNamed(Taker, names);

    /// <summary>It goes on, as a whole or as a piece of a longer text, to a method of one of these names.</summary>
    public bool GoesOnTo(params string[] names) => Callees.Any(callee => IsNamed(callee, names));

    private static bool IsNamed(MethodBase method, string[] names) =>
        names.Contains(method.Name) || method.GetParameters().Any(parameter => names.Contains(parameter.Name));
}
