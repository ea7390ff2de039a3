/*
 * Builds the revive offer and hands its ad button, texts and ring to PopupMinigameLastBreath,
 * which runs the countdown on them. The score, coin and timer texts start empty and are filled
 * when the popup is created.
 */
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Popups;

[Popup(MinigameAdapterService.LastBreathPopup)]
public sealed class MinigameLastBreathScene : PopupScene
{
    protected override Node Content()
    {
        var panel = Kit.Panel(
            "minigame_revive_title",
            Kit.Group(
                "Countdown",
                Kit.Picture("arcade/ring", 400).Tinted(Palette.Lip.WithAlpha(.5f)),
                Kit.Picture("arcade/ring", 400).Out(out Image ring),
                Kit.Picture("icons/heart", 250).Pinned(Anchor.Center, y: -8).With(new Animator("animators/pulse")),
                Kit.Text(out var timer, size: 120).Outlined()),
            Kit.Well(Kit.Row(Kit.Amount("icons/trophy", "", 56).Out(out Label score), Kit.Amount("icons/coin", "", 56).Out(out Label coins)).Gap(90)),
            Kit.Button("minigame_revive", ButtonType.Extra, icon: "icons/ad").Named("Revive").FullWidth().Out(out Button revive)
                .With(new RewardedAdButton { PlacementId = "minigame_last_breath" }, out var ad),
            Kit.Link("minigame_no_thanks").Named("Decline").Out(out Button decline).With(new BackKeyButtonOverload()));
        // The popup sets the fill to the time left over the limit: 3 of 6 seconds leave half a
        // ring. The faint ring beneath stays whole as its track.
        ring.FillMode = FillMode.Clockwise;
        var popup = new PopupMinigameLastBreath { RewardedAdButton = ad, ScoreText = score, CoinsText = coins, TimerText = timer, FillImage = ring };
        // Goes through the popup, not straight to the video, because the countdown has to stop
        // first or it could cancel the offer during the ad.
        revive.Clicked += popup.TryToShowAd;
        decline.Clicked += popup.CancelLastBreath;
        return panel.Themed(Palette.Alert).With(popup);
    }
}
