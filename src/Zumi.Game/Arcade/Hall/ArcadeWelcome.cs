/*
 * Shows the arcade's greeting as an onboarding step. DoAction reports the start and opens the
 * bubble; a tap, a chosen tile or the timer leads to Dismiss, and OnActionEnd hides the bubble and
 * reports completion.
 */
using Zumi.Game.Engagement.Onboarding;

namespace Zumi.Game.Arcade.Hall;

/// <summary>The pet's words on the first visit. They hold nothing up, and go at a tap or by themselves.</summary>
public sealed class ArcadeWelcome : OnBoardingAction
{
    public const string ArcadeOnboardingId = "arcade-first-access";

    private const float ReadingSeconds = 7;

    public required Node Bubble { get; init; }

    public static Node Build(out ArcadeWelcome welcome)
    {
        var bubble = Kit.Bubble(Kit.Paragraph("arcade_welcome").FontSize(38)).Named("Welcome").Wide(820).At(Anchor.Top, y: -176).Hidden();
        welcome = new ArcadeWelcome { Id = ArcadeOnboardingId, Bubble = bubble };
        return new Node("Onboarding", welcome, bubble.With(new Button(welcome.Dismiss), new Animator("animators/pop"))).Stretched();
    }

    public void Dismiss()
    {
        // Several callers can dismiss, so the action is ended only while the bubble is up; the
        // timer of a bubble already tapped away does nothing.
        if (Bubble.Active)
        {
            Service.EndOnBoardingAction(Id);
        }
    }

    public override void OnActionEnd()
    {
        Bubble.Active = false;
        // ArcadeNewMinigameFlowHelper waits for this completion before it scrolls to a new tile.
        Service.CompletedOnBoarding(Id, this);
    }

    protected override void DoAction()
    {
        Service.StartedOnBoarding(Id, this);
        Bubble.Active = true;
        Sfx.Play("zumi_happy");
        Run(DismissOnceRead());
    }

    private IEnumerator<Wait> DismissOnceRead()
    {
        yield return Wait.RealSeconds(ReadingSeconds);
        Dismiss();
    }
}
