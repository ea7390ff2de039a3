namespace Zumi.Engine.Platform;

/// <summary>The game cannot start here. The message is one line that tells the player why.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
