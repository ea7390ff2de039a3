/*
 * Checks badges from the save to the screen: they are set, carried over a restart, shown by views
 * on a small hand-built screen, and cleared by a shelf node.
 */
using Zumi.Game.Presentation.Badges;

namespace Zumi.Dev.Journeys.Presentation;

public static class BadgeJourneys
{
    private static BadgeNotification Badges => Services.Get<BadgeNotification>();

    [Journey]
    public static void ABadgeLastsGivesWayAndIsCleared(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Badges.SetNotification("pear", BadgeType.FoodItem, true);
        Badges.SetNotification("foam", BadgeType.SoapItem, true);
        player.Restart();

        var food = new BadgeNotificationView { BadgeType = BadgeType.FoodItem };
        // While the food badge shows, this view holds its own back, although "foam" is set too.
        var soap = new BadgeNotificationView { Id = "foam", PrioritiesOverThisBadge = [food] };
        var shelf = new Node("Shelf", new ClearBadgeNotificationType { BadgeTypes = [BadgeType.FoodItem] });
        Stage.Spawn(Kit.Screen(shelf, Kit.Row(
            Kit.IconButton("icons/cart").Named("Pear").With(Badge.With(food)),
            Kit.IconButton("icons/cart").Named("Foam").With(Badge.With(soap)))));
        player.Sees("Pear/Badge");
        player.DoesNotSee("Foam/Badge");

        // Deactivating the shelf clears its badge type, which also frees the soap badge to show.
        shelf.Active = false;
        player.Sees("Foam/Badge");
        player.DoesNotSee("Pear/Badge");

        player.Restart();
        // The second restart proves that the clearing itself was saved, and that it spared the
        // soap badge.
        player.Expect(!Badges.HasNotification("pear") && Badges.HasNotification(BadgeType.SoapItem));
    }
}
