using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Consent;

/// <summary>Asks the privacy question. Only an answer closes it, and it closes itself, so whoever opened it need only wait.</summary>
public sealed class GDPRPopup : PopupBase
{
    public const string Name = "GdprPopup";

    private readonly TaskCompletionSource<bool> consentSet = new();

    /// <summary>The first answer given in the popup that was opened last: read it after the push.</summary>
    public static Task<bool> ConsentSetTask => Host.Require<GDPRPopup>().consentSet.Task;

    /// <summary>The answer that holds now, hidden until there is one: asked again from the settings, a player sees what is being changed.</summary>
    public Node? Answer { get; set; }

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
        ShowAnswer().Forget();
    }

    private async Task ShowAnswer()
    {
        var consent = await Services.Get<PrivacyPolicyGDPR>().GetConsent();
        if (consent == ConsentStatus.NotAnswered || !Answer.Exists())
        {
            return;
        }

        Answer.FindBelow<TextLocalize>(includeInactive: true)!.Key = consent == ConsentStatus.Agreed ? "gdpr_answer_agreed" : "gdpr_answer_refused";
        Answer.Active = true;
    }
}
