namespace Zumi.Game.Core.Logging;

/// <summary>The log tags of the libraries under the game. A line carries the name.</summary>
public enum PackageLogTags
{
    Ads = 0,
    Analytics = 1,
    Audio = 2,
    Database = 3,
    SocialSdk = 4,
    Localization = 5,
    OVCredits = 7,
    CloudSdk = 8,
    Webview = 9,
    RemoteConfig = 10,
    Storage = 11,
    DLC = 12,
    SavedState = 13,
}
