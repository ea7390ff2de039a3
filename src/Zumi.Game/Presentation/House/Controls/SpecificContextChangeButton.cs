namespace Zumi.Game.Presentation.House.Controls;

/// <summary>One step from a context to another.</summary>
public sealed record ContextTransition(HouseContextEnum FromContext, HouseContextEnum ToContext);

/// <summary>Takes, in order, every step that begins where the pet is by then.</summary>
public sealed class SpecificContextChangeButton : ContextButton
{
    public required IReadOnlyList<ContextTransition> ContextTransitions { get; init; }

    protected override void OnClick(SpaceContextManager manager)
    {
        foreach (var transition in ContextTransitions.Where(transition => transition.FromContext == manager.CurrentContext))
        {
            manager.ChangeContext(transition.ToContext);
        }
    }
}
