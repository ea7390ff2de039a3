/*
 * Passes a click to the service, which ends the action started under Id. The Id is read at the
 * click, so it may change meanwhile.
 */
namespace Zumi.Game.Engagement.Onboarding;

/// <summary>Ends a step's hint at a click.</summary>
public sealed class OnBoardingEndActionButton(Button button) : Component
{
    public string Id { get; set; } = "";

    protected override void OnEnabled() => button.Clicked += End;

    protected override void OnDisabled() => button.Clicked -= End;

    private void End() => Services.Get<OnBoardingService>().EndOnBoardingAction(Id);
}
