/*
 * Shows a step's pages one after another. OnStarted takes the step's id from the service, clears
 * it there and shows the first page, or closes if the step has no config. Each accepted touch then
 * turns a page, and the touch on the last one ends the action and closes.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Onboarding;

/// <summary>A few illustrated pages about something seen for the first time.</summary>
public sealed class OnBoardingFirstAccessPopup : PopupBase
{
    public const string Name = "PopupFirstAccess";

    private readonly OnBoardingService service = Services.Get<OnBoardingService>();
    private FirstAccessPopupConfig? config;
    /// <summary>
    /// Counts from 0 up to MaxNextSteps, so both page arrays need at least MaxNextSteps + 1
    /// entries.
    /// </summary>
    private int currentStep;
    private double readyAt;

    public Image Picture { get; set; } = null!;
    public TextLocalize Text { get; set; } = null!;

    public void OnTutorialTouch()
    {
        if (config is null || IsClosing || Time.Real < readyAt)
        {
            return;
        }

        // With MaxNextSteps at 1, the first touch shows page 1 and the second closes.
        if (currentStep >= config.MaxNextSteps)
        {
            service.EndOnBoardingAction(config.Id);
            ClosePopup();
            return;
        }

        currentStep++;
        Sfx.Play("popup_open", new SoundPlayerProperties { Additively = false });
        Picture.Node.LocalScale = new Vector3(.6f);
        Picture.Node.TweenScale(1, .3f).WithEase(Ease.OutBack);
        UpdateUI(config);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        config = service.GetFirstAccessPopupConfig(service.GetActivePopupId());
        service.SetActivePopupId("");
        if (config is null)
        {
            ClosePopup();
            return;
        }

        // Touches before this time are dropped.
        readyAt = Time.Real + config.DelayTime;
        UpdateUI(config);
    }

    private void UpdateUI(FirstAccessPopupConfig pages) => (Picture.Sprite, Text.Key) = (pages.Sprites[currentStep], pages.LocalizationTags[currentStep]);
}
