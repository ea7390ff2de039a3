namespace Zumi.Game.Core.Callbacks;

/// <summary>The lasting component on which the routines of delayed callbacks run.</summary>
public sealed class TimerListener : Component;
