namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Takes one step back through the history of contexts.</summary>
public sealed class GoToPreviousContextButton : ContextButton
{
    protected override void OnClick(SpaceContextManager manager) => manager.ChangeToPreviousContext();
}
