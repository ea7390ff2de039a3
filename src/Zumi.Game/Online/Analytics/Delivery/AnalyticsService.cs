/*
 * Forms the path from game code to the back ends. SendEvent looks for the first broken limit, and
 * only an event without one is logged and offered to the systems, in the order they were added.
 * User properties skip the limits and go straight to the systems. Back ends have to be added
 * before Initialize, which runs over the list as it stands.
 */
using System.Globalization;
using System.Text;

namespace Zumi.Game.Online.Analytics.Delivery;

/// <summary>Checks each event against the back ends' limits, logs it, and hands it to every back end in turn.</summary>
public sealed class AnalyticsService(ILogger logger) : IAnalytics
{
    /// <summary>
    /// Applies to a value's text form; exactly 100 characters still pass.
    /// </summary>
    public const int MaxValueLength = 100;

    /// <summary>
    /// Shared by event names and parameter keys: 40 characters pass, 41 do not.
    /// </summary>
    private const int MaxNameLength = 40;
    private const int MaxParameters = 25;
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    private readonly List<IAnalyticsSystem> analyticsSystems = [];
    /// <summary>
    /// Reused for each log text, so Describe has to clear it first.
    /// </summary>
    private readonly StringBuilder text = new(1000);

    // A stream of its own, so that sending an event never changes how the game plays.
    private readonly Random random = new(Guid.NewGuid().GetHashCode());

    public void AddAnalyticsSystem(IAnalyticsSystem analyticsSystem) => analyticsSystems.Add(analyticsSystem);

    public void Initialize() => Log.Guard(() => analyticsSystems.ForEach(system => system.Initialize()));

    public void SendEvent(string eventName, params IReadOnlyList<AnalyticsParameter> eventParameters)
    {
        // The check, the log and the back ends all run inside this block, which keeps the
        // interface's promise that sending never throws.
        try
        {
            if (FindBrokenLimit(eventName, eventParameters) is { } problem)
            {
                logger.LogError(PackageLogTags.Analytics, problem);
                return;
            }

            logger.Log(PackageLogTags.Analytics, Describe(eventName, eventParameters));
            foreach (var system in analyticsSystems)
            {
                system.SendEvent(eventName, eventParameters);
            }
        }
        catch (Exception failure)
        {
            logger.LogError(PackageLogTags.Analytics, failure.Message);
        }
    }

    public void SetUserProperty(string propertyName, string propertyValue)
    {
        foreach (var system in analyticsSystems)
        {
            system.SetUserProperty(propertyName, propertyValue);
        }
    }

    /// <summary>
    /// The invariant date text stops at whole seconds, so the ten random characters tell apart two
    /// texts made within the same second.
    /// </summary>
    public string GenerateUniqueString() =>
        Device.Info.Id + Time.LocalNow.ToString(CultureInfo.InvariantCulture) + random.GetString(Alphabet, 10);

    /// <summary>
    /// Returns the first problem found, or null when there is none: the name is tested first, then
    /// the number of parameters, then each parameter in order.
    /// </summary>
    private static string? FindBrokenLimit(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (name.Length > MaxNameLength)
        {
            return "OVAnalytics: Event name is larger than limit";
        }

        return parameters.Count > MaxParameters
            ? "OVAnalytics: number of event parameters has passed the allowed limit"
            : parameters.Select(FindBrokenLimit).FirstOrDefault(problem => problem is not null);
    }

    /// <summary>
    /// Numbers are measured as printed, so 12 counts as two characters.
    /// </summary>
    private static string? FindBrokenLimit(AnalyticsParameter parameter) =>
        parameter.ParameterKey.Length > MaxNameLength ? "OVAnalytics: Event parameter name is larger than limit"
        : parameter.ValueText.Length > MaxValueLength ? "OVAnalytics: Event parameter value is larger than limit"
        : null;

    /// <summary>
    /// Puts each parameter on its own line, for example "[ad_pass_collect:", then "tier=3," and
    /// "isPremium=1]", both indented.
    /// </summary>
    private string Describe(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        text.Clear().Append('[').Append(name).Append(':').AppendJoin(',', parameters.Select(each => $"\n    {each}")).Append(']').ToString();
}
