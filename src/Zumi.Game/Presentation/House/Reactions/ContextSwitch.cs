namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>Switches something on in the listed contexts and off in the others.</summary>
public abstract class ContextSwitch : ContextListener
{
    public IReadOnlyList<HouseContextEnum> ActiveOnContexts { get; init; } = [];

    /// <summary>The other way round: off in the listed contexts.</summary>
    public bool DisableInContext { get; init; }

    protected override void OnChangeContext(HouseContextEnum context) => Switch(ActiveOnContexts.Contains(context) != DisableInContext);

    protected abstract void Switch(bool on);
}
