/*
 * Starts a turn that overshoots TargetEuler before settling, without waiting for RotTime to pass.
 */
namespace Zumi.Game.Care.Mess.Animations;

public sealed class MessyRotation : MessyAnimation
{
    public float RotTime { get; init; }

    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        info.Transform.TweenRotate(info.TargetEuler, RotTime).WithEase(Ease.OutBack);
        yield return Wait.NextFrame;
    }
}
