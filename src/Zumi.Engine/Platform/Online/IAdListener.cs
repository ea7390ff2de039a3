namespace Zumi.Engine.Platform.Online;

/// <summary>Follows the ads of one format.</summary>
public interface IAdListener
{
    void OnLoaded();

    void OnLoadFailed(string error);

    void OnDisplayFailed(string error, AdInfo ad);

    void OnDisplayed();

    void OnClicked();

    /// <summary>Comes before <see cref="OnHidden"/>.</summary>
    void OnRewardReceived();

    void OnHidden();

    void OnRevenuePaid(AdInfo ad);
}
