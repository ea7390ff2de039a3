/*
 * Slides its node between the place where it was created and FinalPosition, so the node must stand
 * at its resting place before OnCreated records it.
 */
namespace Zumi.Game.Care.Bath;

/// <summary>Slides the shower head in over the pet, and out again.</summary>
public sealed class BathShowerIn : Component
{
    private Vector3 startPosition;

    public required Vector3 FinalPosition { get; init; }
    public Ease EaseType { get; init; } = Ease.OutBack;
    public float AnimationTime { get; init; } = 1;

    public void AnimateShowerIn() => SlideTo(FinalPosition);

    public void AnimateShowerOut() => SlideTo(startPosition);

    protected override void OnCreated() => startPosition = Node.LocalPosition;

    private void SlideTo(Vector3 position)
    {
        // Drops a slide still under way, so that two tweens don't pull the node towards different
        // places.
        Node.KillTweens();
        Node.TweenLocalMove(position, AnimationTime).WithEase(EaseType);
    }
}
