/*
 * Punches the node's scale and then eases it back to 1, in unscaled time and bound to the node.
 */
namespace Zumi.Game.Presentation.Feedback;

/// <summary>Makes its node wobble once, as a counter does when something lands in it.</summary>
public sealed class FeedbackShake : Component
{
    private Tween? shake;

    public Ease EaseType { get; init; } = Ease.InOutSine;

    public float AnimationTime { get; init; } = .5f;

    public float Strength { get; init; } = .2f;

    public int Vibration { get; init; } = 10;

    public float Randomness { get; init; } = 1;

    public void AnimateScale()
    {
        // A call during a running shake is dropped, so quick landings don't pile up; with the
        // defaults a shake lasts .5 + .5 = 1 second.
        if (shake is not { IsAlive: true })
        {
            shake = Tween.Sequence()
                .Append(Node.PunchScale(new Vector3(Strength, Strength, 0), AnimationTime, Vibration, Randomness).WithEase(EaseType))
                .Append(Node.TweenScale(1, .5f))
                .BoundTo(Node)
                .Unscaled();
        }
    }
}
