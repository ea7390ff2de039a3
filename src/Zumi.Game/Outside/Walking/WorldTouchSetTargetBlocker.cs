namespace Zumi.Game.Outside.Walking;

/// <summary>Marks a collider as somewhere that the pet cannot go.</summary>
public sealed class WorldTouchSetTargetBlocker : Component;
