namespace Zumi.Minigames.BilliardGolf;

/// <summary>A piece that levels place by its name.</summary>
public sealed record ObstacleTemplate(string Name, Func<Node> Build);
