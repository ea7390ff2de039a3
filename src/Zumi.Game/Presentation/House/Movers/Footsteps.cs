/*
 * Chooses the pet's movement sounds each frame from the mover's state. A hop means moving above
 * floor level and not yet at the final point; it sounds once, on its first frame.
 */
namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Patters while the mover is on its way, and boings as it hops.</summary>
public sealed class Footsteps(MoveToTarget mover) : Component
{
    private const float StepSeconds = .2f;

    private float sinceStep;
    private bool wasHopping;

    protected override void OnUpdate()
    {
        var isHopping = mover.IsMoving && mover.Position.Y > Scalar.Epsilon && mover.Position != mover.Target;
        if (isHopping && !wasHopping)
        {
            Sfx.Play("zumi_jump");
        }

        wasHopping = isHopping;
        // Standing or hopping resets the count, so the first footstep comes a full interval after
        // walking begins.
        sinceStep = mover.IsMoving && !isHopping ? sinceStep + Time.Delta : 0;
        if (sinceStep >= StepSeconds)
        {
            // Keeps the remainder for an even rhythm: .21 leaves .01.
            sinceStep -= StepSeconds;
            Sfx.Play("footstep");
        }
    }
}
