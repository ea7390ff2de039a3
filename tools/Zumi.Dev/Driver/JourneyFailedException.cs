namespace Zumi.Dev.Driver;

/// <summary>The player did not see, or could not do, what the journey asked.</summary>
public sealed class JourneyFailedException(string message) : Exception(message);
