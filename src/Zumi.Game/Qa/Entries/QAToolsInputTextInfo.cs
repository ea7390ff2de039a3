/*
 * Turns typed texts into the arguments of a method. The kinds of its parameters are worked out
 * once, at construction; each run converts the texts in parameter order and launches the method
 * only if all of them fit.
 */
using System.Reflection;

namespace Zumi.Game.Qa.Entries;

public sealed class QAToolsInputTextInfo(MethodInfo methodInfo, string name, Color color) : QAToolsBaseInfo(methodInfo, [])
{
    public string Name => name;

    public Color Color => color;

    public ArgTypes[] ArgTypes { get; } = KindsOf(methodInfo.GetParameters());

    public void Invoke(IReadOnlyList<string> stringArgs)
    {
        // Null means that a text did not fit and the log already says so. An empty array, for a
        // method without parameters, still launches.
        if (TryToConvertArgs(stringArgs) is { } arguments)
        {
            Launch(arguments);
        }
    }

    /// <summary>None, with a line in the log, when the texts do not fit.</summary>
    public object[]? TryToConvertArgs(IReadOnlyList<string> stringArgs)
    {
        // Checked first because `Zip` stops at the shorter sequence and would drop the surplus
        // without a word.
        if (stringArgs.Count != ArgTypes.Length)
        {
            Log.Info("Invalid amount of args to execute the funcion " + MethodInfo.Name);
            return null;
        }

        List<object> arguments = [];
        foreach (var (text, kind) in stringArgs.Zip(ArgTypes))
        {
            if (Convert(text, kind) is not { } value)
            {
                Log.Error($"Could not convert {text} to {kind.ToString().ToLowerInvariant()}");
                return null;
            }

            arguments.Add(value);
        }

        return [.. arguments];
    }

    /// <summary>
    /// A failed parse fails its guard and ends at the null arm: "12x" as an Int gives null, and so
    /// does "1" as a Bool.
    /// </summary>
    private static object? Convert(string text, ArgTypes kind) => kind switch
    {
        Entries.ArgTypes.Int when int.TryParse(text, out var whole) => whole,
        Entries.ArgTypes.Float when float.TryParse(text, out var single) => single,
        Entries.ArgTypes.Double when double.TryParse(text, out var number) => number,
        Entries.ArgTypes.Bool when bool.TryParse(text, out var flag) => flag,
        Entries.ArgTypes.String => text,
        _ => null,
    };

    private static ArgTypes[] KindsOf(ParameterInfo[] parameters)
    {
        // The order must match the numbers of `ArgTypes`, because an index found here is cast to
        // that enum: double stands at 2, which is `ArgTypes.Double`.
        Type[] inKindOrder = [typeof(int), typeof(float), typeof(double), typeof(bool), typeof(string)];
        var kinds = new ArgTypes[parameters.Length];
        foreach (var parameter in parameters)
        {
            if (Array.IndexOf(inKindOrder, parameter.ParameterType) is not (var kind and >= 0))
            {
                Log.Error($"Type {parameter.ParameterType.Name} not implemented");
                break;
            }

            kinds[parameter.Position] = (ArgTypes)kind;
        }

        return kinds;
    }
}
