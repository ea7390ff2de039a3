namespace Zumi.Game.Engagement.Consent;

/// <summary>Asks the privacy question. Only an answer closes it, and it closes itself, so whoever opened it need only wait.</summary>
public sealed class GDPRPopup : PopupBase
{
    public const string Name = "GdprPopup";

    private readonly TaskCompletionSource<bool> consentSet = new();

    /// <summary>The first answer given in the popup that was opened last: read it after the push.</summary>
    public static Task<bool> ConsentSetTask => Host.Require<GDPRPopup>().consentSet.Task;

    public void SetConsent(bool agree)
    {
        Services.Get<PrivacyPolicyGDPR>().SetConsent(agree).Forget();
        ClosePopup();
        consentSet.TrySetResult(agree);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Host.Current.Provide(this);
    }
}
