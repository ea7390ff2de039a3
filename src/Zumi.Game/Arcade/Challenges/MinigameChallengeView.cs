/*
 * Builds the challenge banner and keeps it in step with the daily challenge by polling. Each
 * update compares the challenge and its availability with the pair last drawn, and SetupView
 * redraws the banner only when one of them differs. A click reports the access if a try is open,
 * then pushes the offer popup, or the countdown popup when no try is available.
 */
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>The arcade's banner for the daily challenge. It follows a new draw, and is hidden while there is no challenge.</summary>
public sealed class MinigameChallengeView : Component
{
    /// <summary>
    /// Null until the first update, so that the first one sets up the banner even when there is no
    /// challenge and it must be hidden.
    /// </summary>
    private (MinigameChallengeConfig? Challenge, bool IsAvailable)? shown;

    private static MinigameChallenge Daily => ChallengePieces.Daily;

    public static Node Build()
    {
        var banner = Kit.Strip(
            PetColouredPortrait.Build(Kit.Picture(out _, 130).Named("Face").Get<Image>(), 130),
            Kit.Details(Kit.Heading("popup_arcade_challenge_title").Lines(1), Kit.Row(Kit.Caption("").Named("TimerLabel").Tinted(Palette.Ink), ChallengeCountdown.Build(36)).Gap(14)),
            Kit.Picture(out _).Named("Minigame").Sized(168, 126).Change<Image>(image => image.Corner = 22)
                .With(Kit.Picture("icons/done", 80).Named("Won").Pinned(Anchor.BottomRight, -16, 20)),
            Kit.Badge().Named("Waiting")).Named("Challenge").Padded(new Insets(24, 16, 28, 26)).Tinted(Palette.Lemon).Clickable();
        banner.Get<AwaitableButton>().OnButtonClick += OnOpenChallengeButtonClick;
        return Kit.Column(banner).FullWidth().With(new MinigameChallengeView());
    }

    protected override void OnUpdate()
    {
        if (shown is not var (challenge, wasAvailable) || !ReferenceEquals(challenge, Daily.CurrentChallenge) || wasAvailable != Daily.ChallengeAvailable)
        {
            shown = (Daily.CurrentChallenge, Daily.ChallengeAvailable);
            SetupView(Daily.CurrentChallenge);
        }
    }

    private static async Task OnOpenChallengeButtonClick()
    {
        if (Daily is { ChallengeAvailable: true, CurrentChallenge: { } challenge })
        {
            Services.Get<AnalyticsService>().AnalyticsDailyChallengeHelper.SendDailyChallengeAccessedEvent(challenge.MinigameId, challenge.ChallengeId);
        }

        await Services.Get<IScreenFlowController>().PushPopup(Daily.ChallengeAvailable ? MinigameChallengePopup.Name : MinigameChallengeTimePopup.Name);
    }

    private void SetupView(MinigameChallengeConfig? challenge)
    {
        // Only the Challenge child is switched off. The column around it carries this component,
        // so a later draw can still be noticed and the banner shown again.
        Node.Child("Challenge").Active = challenge is not null && Services.Get<TutorialWrapper>().IsTutorialOver;
        if (challenge is null)
        {
            return;
        }

        var face = Node.Child("Face");
        face.Get<Image>().Sprite = (Daily.ChallengeCompleted ? CharacterConfig.PlayerConfig.CharacterSprite : challenge.NpcConfig.NpcImageChallenge).Load();
        // A completed challenge shows the player's character with the winning pet picture;
        // otherwise the rival's face is shown and null is passed, as there is no pet to portray.
        face.Get<PetColouredPortrait>().Show(Daily.ChallengeCompleted ? challenge.ZumiImageWin : (AssetRef<Sprite>?)null);
        Node.Child("Minigame").Get<Image>().Sprite = challenge.MinigameConfig.MinigamePreviewImage;
        Node.Child("TimerLabel").Get<TextLocalize>().Key = Daily.ChallengeAvailable ? "popup_arcade_challenge_time_left" : "popup_arcade_challenge_next_in";
        (Node.Child("Won").Active, Node.Child("Waiting").Active) = (Daily.ChallengeCompleted, Daily.ChallengeAvailable);
    }
}
