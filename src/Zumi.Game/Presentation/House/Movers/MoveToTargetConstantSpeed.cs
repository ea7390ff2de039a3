namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Walks at one speed, and jumps to the end of a path that takes too long.</summary>
public sealed class MoveToTargetConstantSpeed : PathMover
{
    protected override float NextStep() => CurrentTransitionTime >= MaxTransitionTime ? float.PositiveInfinity : Speed * Time.Delta;
}
