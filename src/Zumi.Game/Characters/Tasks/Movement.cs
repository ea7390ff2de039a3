/*
 * Switches a character's patrol on or off from its graph. Bind takes the mover from the character,
 * DoAction lets a frame pass, and the subclass's Move then makes the one call that differs.
 */
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Starts or stops the character's patrol, a frame later, unless the run has been cancelled meanwhile.</summary>
public abstract class MovementTask : ActionTask
{
    private ExternalNPCMover externalNPCMover = null!;

    public override async Task DoAction(CancellationToken token)
    {
        await Wait.NextFrame.Unless(token);
        Move(externalNPCMover);
    }

    protected abstract void Move(ExternalNPCMover mover);

    protected override void Bind(ExtraData extraData) => externalNPCMover = extraData.Get<ExternalNPC>("externalNPC").ExternalNpcMover;
}

public sealed class StartMovement : MovementTask
{
    protected override void Move(ExternalNPCMover mover) => mover.StartMovement();
}

public sealed class StopMovement : MovementTask
{
    protected override void Move(ExternalNPCMover mover) => mover.StopMovement();
}
