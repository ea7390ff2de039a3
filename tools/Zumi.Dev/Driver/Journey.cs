/*
 * Finds the journeys that a filter selects and plays each on a Player of its own. Matching gathers
 * them from marked methods and from tables of ready rows; Play runs the script and turns any
 * exception into a failed result instead of throwing it on.
 */
using System.Reflection;

namespace Zumi.Dev.Driver;

/// <summary>One scripted visit to the game, on a data folder of its own.</summary>
public sealed record Journey(string Area, string Name, Action<Player> Script)
{
    /// <inheritdoc cref="JourneyAttribute.OnlyByName"/>
    public bool OnlyByName { get; init; }

    public static IReadOnlyList<Journey> Matching(string filter)
    {
        var single = Catalog.Methods<JourneyAttribute>()
            .Select(entry => new Journey(AreaOf(entry.Method), entry.Method.Name, entry.Method.CreateDelegate<Action<Player>>())
            {
                OnlyByName = entry.Attribute.OnlyByName,
            });
        var tables = Catalog.Methods<JourneyTableAttribute>().SelectMany(entry => (IEnumerable<Journey>)entry.Method.Invoke(null, null)!);
        var wanted = filter.Split(',');
        // An empty filter splits into one empty part, which every name contains, so it selects all
        // but the OnlyByName journeys. Those need a non-empty part found in their "area/name".
        return [.. single.Concat(tables).Where(journey => wanted.Any(part => (part.Length > 0 || !journey.OnlyByName) && $"{journey}".Contains(part, StringComparison.OrdinalIgnoreCase)))];
    }

    /// <summary>In a language other than English, texts are shown but not compared.</summary>
    public JourneyResult Play(IPlayerWindow? window = null, bool echoLog = false, string language = Player.English)
    {
        using var player = new Player(window) { Area = Area, EchoLog = echoLog, Language = language };
        try
        {
            Script(player);
            // Quitting belongs to the journey: an exception while closing fails it too.
            player.Quit();
            return new JourneyResult(this, player.SecondsPlayed, null);
        }
        catch (Exception failure)
        {
            return new JourneyResult(this, player.SecondsPlayed, player.Explain(failure));
        }
    }

    public override string ToString() => $"{Area}/{Name}";

    /// <summary>
    /// Takes the part after Journeys, so a namespace ending in Journeys.Care gives "care"; without
    /// such a part this throws.
    /// </summary>
    private static string AreaOf(MethodInfo method) =>
        method.DeclaringType!.Namespace!.Split('.').SkipWhile(part => part != "Journeys").ElementAt(1).ToLowerInvariant();
}
