/*
 * Sets out a store of remote texts that is used in steps: defaults are given, a fetch brings
 * values in, and activation puts them to use.
 */
namespace Zumi.Engine.Platform.Online;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

public enum ValueSource
{
    /// <summary>Nobody knows the key.</summary>
    Static,
    Default,
    Remote,
}

/// <summary>
/// The source travels with the text, so that a caller can tell an unknown key from a known empty
/// text.
/// </summary>
public readonly record struct RemoteValue(string Text, ValueSource Source);

/// <summary>The cloud's configuration values.</summary>
public interface IRemoteValues
{
    FetchStatus LastFetchStatus { get; }

    FetchFailureReason LastFailureReason { get; }

    IEnumerable<string> Keys { get; }

    Task SetDefaults(IReadOnlyDictionary<string, string> values);

    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Fetched values are not served before this.</summary>
    Task Activate();

    RemoteValue GetValue(string key);
}
