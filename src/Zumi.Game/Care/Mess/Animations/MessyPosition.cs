/*
 * Moves the object in a straight line, in local space, from its position at the call to TargetPos.
 */
namespace Zumi.Game.Care.Mess.Animations;

public sealed class MessyPosition : MessyAnimation
{
    public float Duration { get; init; } = 1;

    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        var start = info.Transform.LocalPosition;
        return Interpolate(Duration, amount => info.Transform.LocalPosition = Vector3.Lerp(start, info.TargetPos, amount));
    }
}
