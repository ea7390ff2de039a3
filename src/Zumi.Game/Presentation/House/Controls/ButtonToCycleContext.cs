/*
 * Steps the house context along ContextOrder from two arrow buttons. Each click goes through Step
 * to Neighbour, which looks up the adjacent entry, and then to SpaceContextManager; the manager's
 * change event comes back to Refresh, so the arrows also follow context changes made elsewhere.
 */
namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Two arrows that step through a row of contexts, each greyed out at its end.</summary>
public sealed class ButtonToCycleContext : Component
{
    private readonly SpaceContextManager manager = Services.Get<SpaceContextManager>();

    public required List<HouseContextEnum> ContextOrder { get; init; }
    public required Button ButtonLeft { get; init; }
    public required Button ButtonRight { get; init; }

    public void OnTryLeft() => Step(-1);

    public void OnTryRight() => Step(1);

    protected override void OnCreated()
    {
        ButtonLeft.Clicked += OnTryLeft;
        ButtonRight.Clicked += OnTryRight;
        manager.OnChangeContext += Refresh;
        Refresh(manager.CurrentContext);
    }

    protected override void OnDestroyed() => manager.OnChangeContext -= Refresh;

    /// <summary>
    /// Null past either end of the row. With three entries and the current one at index 2, step 1
    /// gives 3 and so null. A context outside the row has index -1, so left gives null and right
    /// gives the first entry.
    /// </summary>
    private HouseContextEnum? Neighbour(int step) =>
        ContextOrder.IndexOf(manager.CurrentContext) + step is >= 0 and var index && index < ContextOrder.Count ? ContextOrder[index] : null;

    private void Step(int step)
    {
        if (Neighbour(step) is { } context)
        {
            manager.ChangeContext(context);
        }
    }

    /// <summary>
    /// Reads the manager's CurrentContext through Neighbour, not the argument, so the manager must
    /// have updated it before raising the event.
    /// </summary>
    private void Refresh(HouseContextEnum context)
    {
        ButtonLeft.Interactable = Neighbour(-1) is not null;
        ButtonRight.Interactable = Neighbour(1) is not null;
    }
}
