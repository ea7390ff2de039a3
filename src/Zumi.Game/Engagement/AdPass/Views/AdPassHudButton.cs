/*
 * Puts the pass into the house as a button in the right rail, and adds an invitation node that can
 * schedule the popup. After that the component shows the badge while either track has something
 * unlocked, checked on enabling and after each collection.
 */
using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Online.Configuration;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.ScreenFlow.Triggers;

namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>The pass's button in the house, marked while there is something to collect.</summary>
public sealed class AdPassHudButton : AdPassView
{
    public required Node Mark { get; init; }

    [HousePiece(30)]
    public static void InTheHouse(HouseSet house)
    {
        // Leaves before anything is added, so neither button nor invitation exists until this runs
        // again with the tutorial over.
        if (!Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            return;
        }

        // Both looks start hidden and open the same popup; they differ only in the pulse animator.
        var (lively, plain, mark) = (Look().With(new Animator("animators/pulse")), Look(), Kit.Badge());
        house.Hud.RightRail.Add(new Node("AdPass", lively, plain, mark).Sized(120).With(
            new AdPassButtonEffectsEnabler { ButtonWithEffects = lively, ButtonWithoutEffects = plain },
            new AdPassHudButton { Mark = mark }));
        house.Add(new Node("AdPassInvitation", new AdPassScheduleCondition(), new SchedulePopupOnEnable { PopupName = AdPassPopup.Name }));

        static Node Look() => Kit.IconButton("icons/calendar", ButtonType.Extra).OpensPopup(AdPassPopup.Name).Pinned(Anchor.Center).Hidden();
    }

    protected override void UpdateView(bool skipTransition) => Mark.Active = Pass.IsAnyRewardUnlocked();
}
