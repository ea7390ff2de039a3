/*
 * Starts a scale shake on the object and yields for a single frame, so the routine ends without
 * waiting for Duration to pass.
 */
namespace Zumi.Game.Care.Mess.Animations;

public sealed class MessyBounce : MessyAnimation
{
    public float Duration { get; init; } = 1;

    public float Strenght { get; init; } = .1f;

    public int Vibrato { get; init; } = 5;

    public float Randomness { get; init; } = 45;

    public Ease EaseType { get; init; } = Ease.Linear;

    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        info.Transform.ShakeScale(Duration, Strenght, Vibrato, Randomness).WithEase(EaseType);
        yield return Wait.NextFrame;
    }
}
