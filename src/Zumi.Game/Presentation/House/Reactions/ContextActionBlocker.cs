/*
 * Calls ActionBlockerService for one group of buttons when a listed context is entered.
 * ShouldRemove outranks ShouldBlock, and with neither set the group is unblocked once. Leaving a
 * context does nothing here, so a block lasts until some other call lifts it.
 */
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>Blocks or frees a group of buttons on entering some contexts.</summary>
public sealed class ContextActionBlocker : ContextListener
{
    public required BlockerAction BlockerAction { get; init; }
    public required IReadOnlyList<HouseContextEnum> ContextsToCheck { get; init; }
    public bool ShouldBlock { get; init; }

    /// <summary>Lifts every block on the group, however many there are.</summary>
    public bool ShouldRemove { get; init; }

    protected override bool AppliesOnEnable => false;

    protected override void OnChangeContext(HouseContextEnum context)
    {
        var blocker = Services.Get<ActionBlockerService>();
        // A context listed twice blocks or unblocks twice; removal returns after the first match.
        foreach (var _ in ContextsToCheck.Where(listed => listed == context))
        {
            if (ShouldRemove)
            {
                blocker.RemoveBlockAction(BlockerAction);
                return;
            }

            if (ShouldBlock)
            {
                blocker.BlockAction(BlockerAction);
            }
            else
            {
                blocker.UnblockAction(BlockerAction);
            }
        }
    }
}
