using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Game.Outside.Walking;

/// <summary>After a stroll, turns the pet the way that <see cref="LookAtCameraMoveToTarget"/> has found.</summary>
public sealed class TurnToPlayer(MoveToTarget mover) : Component
{
    protected override void OnCreated() => mover.OnStoppedMoving += () =>
    {
        if (Services.Get<SpaceContextManager>().CurrentContext == HouseContextEnum.Outside)
        {
            mover.SetTargetRotation(Quaternion.Euler(0, mover.GetRotation(), 0));
            mover.SetCanRotate(true);
        }
    };
}
