using System.Text.RegularExpressions;
using Zumi.Engine.Animation.Clips;

namespace Zumi.Engine.Animation.Machines;

/// <summary>A way into a state, open while all its conditions hold.</summary>
internal sealed partial class Transition(string to)
{
    public string To { get; } = to;

    /// <summary>The states or tags it leaves from; empty for any.</summary>
    public string[] From { get; private set; } = [];

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float ExitTime { get; private set; } = float.NegativeInfinity;

    public List<Condition> Conditions { get; } = [];

    /// <summary>Whether it waits for a time, and so may open while the parameters stand still.</summary>
    public bool IsTimed => ExitTime > float.NegativeInfinity;

    /// <summary>Reads alternatives such as <c>hungry number=2 | in:table number=2,3 | end !held | 'Talk Out'</c>.</summary>
    public static IEnumerable<Transition> ReadAll(string to, string text, DataNode line) =>
        text.Split('|', StringSplitOptions.TrimEntries).Where(each => each != "never").Select(each => Read(to, each, line));

    public bool IsOpen(StateDefinition current, float normalizedTime, Parameters parameters)
    {
        if (normalizedTime < ExitTime || (From.Length > 0 && !current.IsAnyOf(From)))
        {
            return false;
        }

        var triggered = false;
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters[condition.Parameter]))
            {
                return false;
            }

            triggered |= parameters.IsLatched(condition.Parameter);
        }

        // A standing condition would otherwise restart its state on every frame.
        return To != current.Name || triggered || ExitTime > 0;
    }

    private static Transition Read(string to, string text, DataNode line)
    {
        var transition = new Transition(to);
        foreach (var word in Words().Matches(text).Select(each => each.Value))
        {
            if (word.StartsWith('\''))
            {
                // A quoted name may hold spaces, as some triggers named by code do.
                transition.Conditions.Add(new Condition(word.Trim('\''), "!=", [0]));
                continue;
            }

            if (word.StartsWith("in:", StringComparison.Ordinal))
            {
                transition.From = word[3..].Split(',');
                continue;
            }

            var match = Word().Match(word);
            var name = match.Success ? match.Groups["name"].Value : throw line.Error($"'{word}' is not a condition.");
            float[] values = [.. match.Groups["values"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(each => TrackReader.Number(each, line))];
            if (name == "end")
            {
                transition.ExitTime = values.FirstOrDefault(1);
            }
            else
            {
                transition.Conditions.Add(values.Length > 0
                    ? new Condition(name, match.Groups["test"].Value, values)
                    : new Condition(name, word[0] == '!' ? "=" : "!=", [0]));
            }
        }

        return transition;
    }

    [GeneratedRegex(@"'[^']+'|\S+")]
    private static partial Regex Words();

    [GeneratedRegex(@"^(!(?<name>\w+)|(?<name>\w+)((?<test>!=|=|<|>)(?<values>.+))?)$")]
    private static partial Regex Word();

    /// <summary>A comparison of one parameter.</summary>
    internal sealed record Condition(string Parameter, string Test, float[] Values)
    {
        public bool Holds(float value) => Test switch
        {
            "=" => Array.IndexOf(Values, value) >= 0,
            "!=" => Array.IndexOf(Values, value) < 0,
            "<" => value < Values[0],
            _ => value > Values[0],
        };
    }
}
