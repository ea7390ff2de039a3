/*
 * A click, wired up in ContextButton, passes the configured ContextName to SpaceContextManager
 * without checking the current context.
 */
namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Leads to one context from anywhere.</summary>
public sealed class ContextChangeButton : ContextButton
{
    public required HouseContextEnum ContextName { get; init; }

    protected override void OnClick(SpaceContextManager manager) => manager.ChangeContext(ContextName);
}
