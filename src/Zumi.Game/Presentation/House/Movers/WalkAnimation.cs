namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Plays the walk while the mover is on its way, and faces the player again on arrival.</summary>
public sealed class WalkAnimation(MoveToTarget mover, Animator animator) : Component
{
    protected override void OnEnabled()
    {
        mover.OnStartedMoving += Walk;
        mover.OnStoppedMoving += Stand;
    }

    protected override void OnDisabled()
    {
        mover.OnStartedMoving -= Walk;
        mover.OnStoppedMoving -= Stand;
    }

    private void Walk(Vector3 target) => animator.SetTrigger("moving");

    private void Stand()
    {
        animator.ResetTrigger("moving");
        animator.SetTrigger("idle");
        mover.SetRotation(mover.GetTargetRotation());
    }
}
