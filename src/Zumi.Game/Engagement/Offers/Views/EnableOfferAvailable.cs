/*
 * Works out one answer for all its nodes, on being enabled and again at each ItemSaved.
 */
using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>Keeps objects shown while one of some offers can be taken, once the tutorial is over.</summary>
public sealed class EnableOfferAvailable : Component
{
    private readonly DailyOffers offers = Services.Get<DailyOffers>();

    /// <summary>
    /// These should not include the component's own node, as disabling that would end the
    /// subscription that shows them again.
    /// </summary>
    public required Node[] ObjsToEnable { get; init; }
    public required DailyItemType[] IdsToCheck { get; init; }

    protected override void OnEnabled()
    {
        offers.ItemSaved += CheckItemsCollected;
        CheckItemsCollected();
    }

    protected override void OnDisabled() => offers.ItemSaved -= CheckItemsCollected;

    private void CheckItemsCollected()
    {
        // One available offer is enough; an empty list of ids hides the nodes.
        bool isShown = Services.Get<TutorialWrapper>().IsTutorialOver && IdsToCheck.Any(id => offers.DailyItemInfoDict[id].IsAvailable);
        Array.ForEach(ObjsToEnable, node => node.Active = isShown);
    }
}
