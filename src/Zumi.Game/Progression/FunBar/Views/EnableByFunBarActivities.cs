/*
 * Gives a list of nodes one shared visibility, worked out when enabled, at each fun mode event and
 * when the bar is reset.
 */
namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>Shows some nodes only while a quest is open or fun mode runs.</summary>
public sealed class EnableByFunBarActivities : Component
{
    private readonly IFunBarService funBarService = Services.Get<IFunBarService>();

    public required IReadOnlyList<Node> ObjectsToActivate { get; init; }

    protected override void OnEnabled()
    {
        // This event carries a bool and so binds to the overload that takes the state; the reset
        // event carries nothing and binds to the one that asks the handler.
        funBarService.FunModeHandler.OnFunModeStateChanged += Refresh;
        funBarService.OnFunBarReset += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        funBarService.FunModeHandler.OnFunModeStateChanged -= Refresh;
        funBarService.OnFunBarReset -= Refresh;
    }

    private void Refresh() => Refresh(funBarService.FunModeHandler.IsFunModeActive);

    private void Refresh(bool isFunModeActive)
    {
        foreach (var node in ObjectsToActivate)
        {
            node.Active = isFunModeActive || funBarService.FunBarQuests.GetIncompleteQuestsCount() > 0;
        }
    }
}
