/*
 * Carries one key and value of an event, held as either text or a double. The implicit conversions
 * let callers write plain pairs, and each one lands in the constructor of its type. The delivery
 * code reads ValueText for length checks and the log, and ParameterValue for sending.
 */
using System.Globalization;

namespace Zumi.Game.Online.Analytics;

public enum ParameterType
{
    STRING = 0,
    DOUBLE = 1,
}

/// <summary>One value of an event: a text or a number. It may be written as a pair, <c>("score", 12)</c>.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>
    /// A null text is stored as the word "null", so the parameter is still sent.
    /// </summary>
    public AnalyticsParameter(string key, string? value) =>
        (ParameterType, ParameterKey, ParameterValue) = (ParameterType.STRING, key, value ?? "null");

    public AnalyticsParameter(string key, double value) => (ParameterType, ParameterKey, ParameterValue) = (ParameterType.DOUBLE, key, value);

    /// <summary>
    /// Flags become numbers: true is stored as 1 and false as 0.
    /// </summary>
    public AnalyticsParameter(string key, bool value)
        : this(key, value ? 1 : 0)
    {
    }

    public ParameterType ParameterType { get; }

    public string ParameterKey { get; }

    public object ParameterValue { get; }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" whatever the device's language.
    /// </summary>
    public string ValueText => Convert.ToString(ParameterValue, CultureInfo.InvariantCulture)!;

    public static implicit operator AnalyticsParameter((string Key, string? Value) pair) => new(pair.Key, pair.Value);

    public static implicit operator AnalyticsParameter((string Key, double Value) pair) => new(pair.Key, pair.Value);

    public static implicit operator AnalyticsParameter((string Key, bool Value) pair) => new(pair.Key, pair.Value);

    public override string ToString() => $"{ParameterKey}={ValueText}";
}
