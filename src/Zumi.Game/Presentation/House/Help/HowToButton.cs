/*
 * Puts a help button in the house's title row and keeps its dot in step with the saved read flags.
 * Context changes and closing popups both lead to Refresh, which finds the card for the current
 * context and reads its flag from the store. The flag is written by the card's own button in
 * HowToScene, under the same SeenKeyOf key.
 */
using Zumi.Game.Presentation.House.Reactions;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Presentation.House.Help;

/// <summary>The question mark in the title row of a caring place: it opens that place's card, and wears a dot until the card has been read.</summary>
internal sealed class HowToButton : ContextListener
{
    /// <summary>
    /// Serves three uses: which popup opens, where the button is shown and which flag the dot
    /// reads. A new caring place needs an entry here.
    /// </summary>
    private static readonly PopupContextPair[] Cards =
    [
        new(HouseContextEnum.KitchenTable, HowToScene.Feed),
        new(HouseContextEnum.Bathtub, HowToScene.Bathe),
        new(HouseContextEnum.Bed, HowToScene.Sleep),
    ];

    private readonly PersistenceDataWrapper store = Services.Get<PersistenceDataWrapper>();
    private readonly IScreenFlowController flow = Services.Get<IScreenFlowController>();

    public required Node Dot { get; init; }

    [HousePiece]
    public static void InTheTitleRow(HouseSet house)
    {
        var opener = new PushPopUpByContext { PopupContextPairs = Cards };
        var dot = Kit.Badge();
        var button = Kit.IconButton("icons/help", ButtonType.Default, opener.OpenPopUp)
            .Named("HowTo")
            .Pinned(Anchor.Center, HouseNavigation.ButtonOffset)
            .With(opener, dot, new HowToButton { Dot = dot }, new ObjectIdentifier("House_HowTo"));
        house.Hud.Title.Add(house.OnlyIn(button, [.. Cards.Select(card => card.Context)]));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Reading a card changes its flag without changing the context, so the dot must be checked
        // again when a popup closes.
        flow.OnPopupPop += Refresh;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        flow.OnPopupPop -= Refresh;
    }

    protected override void OnChangeContext(HouseContextEnum context) => Refresh();

    private void Refresh() => RefreshAsync().Forget();

    private async Task RefreshAsync()
    {
        var card = Array.Find(Cards, card => card.Context == Manager.CurrentContext);
        // A context without a card counts as read, which hides the dot.
        var isRead = card is null || await store.GetInt(HowToScene.SeenKeyOf(card.PopupName)) == 1;
        // The component may have gone while the store was being read.
        if (IsLive)
        {
            Dot.Active = !isRead;
        }
    }
}
