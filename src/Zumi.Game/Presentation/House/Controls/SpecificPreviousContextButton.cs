namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Leads to the previous context if that is one of some, and otherwise to a default.</summary>
public sealed class SpecificPreviousContextButton : ContextButton
{
    public required IReadOnlyList<HouseContextEnum> ContextsToReturn { get; init; }
    public required HouseContextEnum DefaultContextToReturn { get; init; }

    /// <summary>The previous context if it is one of <paramref name="contexts"/>, else <paramref name="fallback"/>.</summary>
    public static HouseContextEnum TargetOf(SpaceContextManager manager, IReadOnlyList<HouseContextEnum> contexts, HouseContextEnum fallback)
    {
        var previous = manager.GetPreviousContext();
        return contexts.Contains(previous) ? previous : fallback;
    }

    protected override void OnClick(SpaceContextManager manager) => manager.ChangeContext(TargetOf(manager, ContextsToReturn, DefaultContextToReturn));
}
