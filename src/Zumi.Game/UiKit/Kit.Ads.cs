namespace Zumi.Game.UiKit;

public static partial class Kit
{
    /// <summary>
    /// A button that plays a rewarded ad, and is grey while none is ready. Its node, "WatchAd", carries the <see cref="RewardedAdButton"/>.
    /// An empty key leaves only the icon.
    /// </summary>
    public static Node AdButton(
        string placementId, Action? onWatched = null, string key = "ad_watch", ButtonHierarchy size = ButtonHierarchy.Primary, string subType = "")
    {
        var ad = new RewardedAdButton { PlacementId = placementId, AnalyticsSubType = subType };
        ad.ActiveButton = Look(ButtonType.Extra, ad.ShowRewardedVideo).Named("Available");
        ad.DisabledButton = Look(ButtonType.Deactivated, null).Named("Unavailable").Change<Button>(button => button.Interactable = false).Hidden();
        ad.OnRewardedAdWatched += onWatched;
        return Group("WatchAd", ad, ad.ActiveButton, ad.DisabledButton);

        Node Look(ButtonType type, Action? onClick) =>
            (key.Length > 0 ? Button(key, type, onClick, "icons/ad", size) : IconButton("icons/ad", type, onClick, HeightOf(size))).FullWidth();
    }
}
