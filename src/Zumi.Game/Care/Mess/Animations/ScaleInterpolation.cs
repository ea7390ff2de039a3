/*
 * Scales the object linearly from its scale at the call; an AnimationTime of 0 jumps straight to
 * TargetScale.
 */
namespace Zumi.Game.Care.Mess.Animations;

public sealed class ScaleInterpolation : MessyAnimation
{
    public float AnimationTime { get; init; }

    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        var start = info.Transform.LocalScale;
        return Interpolate(AnimationTime, amount => info.Transform.LocalScale = Vector3.Lerp(start, info.TargetScale, amount));
    }
}
