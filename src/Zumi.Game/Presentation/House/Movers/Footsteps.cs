using Zumi.Game.Presentation.Audio;

namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Patters while the mover is on its way.</summary>
public sealed class Footsteps(MoveToTarget mover) : Component
{
    private const float StepSeconds = .2f;

    private float sinceStep;

    protected override void OnUpdate()
    {
        sinceStep = mover.IsMoving ? sinceStep + Time.Delta : 0;
        if (sinceStep >= StepSeconds)
        {
            sinceStep -= StepSeconds;
            Sfx.Play("footstep");
        }
    }
}
