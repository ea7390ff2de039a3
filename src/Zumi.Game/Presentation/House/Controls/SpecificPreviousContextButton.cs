namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Leads to the previous context if that is one of some, and otherwise to a default.</summary>
public sealed class SpecificPreviousContextButton : ContextButton
{
    public required IReadOnlyList<HouseContextEnum> ContextsToReturn { get; init; }
    public required HouseContextEnum DefaultContextToReturn { get; init; }

    protected override void OnClick(SpaceContextManager manager)
    {
        var previous = manager.GetPreviousContext();
        manager.ChangeContext(ContextsToReturn.Contains(previous) ? previous : DefaultContextToReturn);
    }
}
