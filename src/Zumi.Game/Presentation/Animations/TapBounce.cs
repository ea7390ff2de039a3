/*
 * Follows the tap gesture of its node while enabled, and answers a tap with a shake of the scale
 * and then a tween back to 1. Taps do nothing while the current house context is on the ignore
 * list, which is empty by default.
 */
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Presentation.Animations;

/// <summary>Makes a thing wobble when it is tapped. Its node needs a <see cref="TapGesture"/> and rests at scale 1.</summary>
public sealed class TapBounce : Component
{
    private const float SettleSeconds = 0.5f;

    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();

    public float ScaleTime { get; init; } = 1;

    public float Strenght { get; init; } = 0.1f;

    public int Vibrato { get; init; } = 5;

    public float Randomness { get; init; } = 45;

    public Ease EaseType { get; init; } = Ease.OutQuad;

    public IReadOnlyList<HouseContextEnum> ContextIgnoreList { get; init; } = [];

    /// <summary>
    /// Looked up on first use and then kept, so that disabling unsubscribes from the same gesture
    /// that enabling subscribed to.
    /// </summary>
    private TapGesture Gesture => field ??= Node.Get<TapGesture>();

    protected override void OnEnabled() => Gesture.OnTap += Bounce;

    protected override void OnDisabled() => Gesture.OnTap -= Bounce;

    private void Bounce(Vector2 point)
    {
        if (!ContextIgnoreList.Contains(contexts.CurrentContext))
        {
            // The second tween starts when the shake is complete and brings the node to its
            // resting scale.
            Node.ShakeScale(ScaleTime, Strenght, Vibrato, Randomness).WithEase(EaseType).OnComplete(() => Node.TweenScale(1, SettleSeconds));
        }
    }
}
