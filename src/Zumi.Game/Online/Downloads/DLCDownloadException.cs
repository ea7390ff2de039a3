namespace Zumi.Game.Online.Downloads;

/// <summary>A bundle could not be fetched.</summary>
public sealed class DLCDownloadException(string message) : Exception(message);
