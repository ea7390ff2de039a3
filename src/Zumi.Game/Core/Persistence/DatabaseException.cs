namespace Zumi.Game.Core.Persistence;

/// <summary>A database could not be opened or read.</summary>
public class DatabaseException(string message, Exception? cause = null) : Exception(message, cause);
