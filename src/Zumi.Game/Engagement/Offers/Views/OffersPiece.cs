/*
 * Places two ways to the daily offers: a rail button that opens their popup, and a lobby coin that
 * gives the free coins at a tap. The components that show and hide them are added to the house
 * itself, so they keep listening while their targets are hidden.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.ScreenFlow.Triggers;

namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>The offers' button on the house's rail, and the free coin in the lobby.</summary>
public static class OffersPiece
{
    [HousePiece(20)]
    public static void InTheHouse(HouseSet house)
    {
        var mark = Kit.Badge();
        var button = house.Hud.RightRail.Add(Kit.IconButton("icons/gift", ButtonType.Warning).Named("Offers").OpensPopup(DailyOfferView.Name).With(mark));
        house.Add(new EnableByTutorialOver { Objects = [button] });
        // The badge counts only the offers that cost no coins.
        house.Add(new EnableOfferAvailable { ObjsToEnable = [mark], IdsToCheck = [DailyItemType.FreeCoin, DailyItemType.RewardedFruit] });

        // RewardCoin looks for the TapGesture on its own node, so both belong here.
        var coin = new Node("FreeCoin", new SphereCollider { Radius = .5f }, new TapGesture(), new RewardCoin(),
            new Animator("offers/coin"), Model.Build("minigames/shared/coin").Named("Coin").Scaled(.8f)).At(-1.9f, .55f, -1.2f);
        house.Room(HouseContextEnum.Lobby).Add(coin);
        house.Add(new EnableOfferAvailable { ObjsToEnable = [coin], IdsToCheck = [DailyItemType.FreeCoin] });
    }
}
