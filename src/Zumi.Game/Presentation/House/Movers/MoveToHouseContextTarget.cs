namespace Zumi.Game.Presentation.House.Movers;

/// <summary>The pet's mover in the house: it hurries through a long trip and walks the last stretch.</summary>
public sealed class MoveToHouseContextTarget : PathMover
{
    private TransitionData hurry;

    /// <summary>The length of the last stretch, which is always walked at the normal speed.</summary>
    public float TransitionDistance { get; init; } = 15;

    protected override void Plan(float length)
    {
        var time = MaxTransitionTime - (TransitionDistance / Speed);
        hurry = length > TransitionDistance && time > 0
            ? new TransitionData(time, MathF.Max(Speed, (length - TransitionDistance) / time))
            : default;
    }

    protected override float NextStep() => (CurrentTransitionTime < hurry.TransitionTime ? hurry.TransitionSpeed : Speed) * Time.Delta;

    private readonly record struct TransitionData(float TransitionTime, float TransitionSpeed);
}
