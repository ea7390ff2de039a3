/*
 * Mirrors the block state of one group onto a button, listening to the service only while enabled.
 */
namespace Zumi.Game.Presentation.Widgets;

/// <summary>Keeps its node's button from being used while its group is blocked.</summary>
public sealed class BlockButtonByAction : Component
{
    private ActionBlockerService service = null!;
    private Button button = null!;

    public required BlockerAction BlockerAction { get; init; }

    protected override void OnCreated() => (service, button) = (Services.Get<ActionBlockerService>(), Node.Get<Button>());

    protected override void OnEnabled()
    {
        service.OnActionBlock += Refresh;
        service.OnActionUnblock += Refresh;
        // Blocks may have come or gone while this was disabled and not listening, so the state is
        // read afresh.
        Refresh(BlockerAction);
    }

    protected override void OnDisabled()
    {
        service.OnActionBlock -= Refresh;
        service.OnActionUnblock -= Refresh;
    }

    private void Refresh(BlockerAction changed)
    {
        // The events report changes of all groups; those of others are skipped.
        if (changed == BlockerAction)
        {
            button.Interactable = !service.IsActionBlocked(changed);
        }
    }
}
