namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>An edge of a stored graph.</summary>
public sealed record NodeLinkData(string BaseNodeGUID, string PortName, string TargetNodeGUID);
