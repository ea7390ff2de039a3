/*
 * Shows the current run's name, instructions and picture, and turns the player's choice into the
 * result of MinigameTutorialClosed. The session waits for that result before it plays or ends the
 * visit, so each way out must set it.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Popups;

/// <summary>Says how to play, each time a minigame is opened.</summary>
public sealed class MinigameTutorialPopup : ArcadePopup
{
    public required TextLocalize TitleText { get; init; }

    public required TextLocalize DescriptionText { get; init; }

    public required Image TutorialImage { get; init; }

    public void StartMinigame() => CloseThen(() =>
    {
        Session.RequireRun().MinigameTutorialClosed.TrySetResult(true);
        // Checked once the popup has closed, so a cancelled game spends no try credit.
        if (Minigames.MinigameChallenge.ChallengeActive)
        {
            Minigames.MinigameChallenge.SpendTryCredit();
        }
    });

    /// <summary>
    /// False sends the session to its forced end. The upfront energy is not charged, since that
    /// happens only as play begins.
    /// </summary>
    public void CancelMinigame() => CloseThen(() => Session.RequireRun().MinigameTutorialClosed.TrySetResult(false));

    protected override void OnStarted()
    {
        base.OnStarted();
        var config = Session.RequireRun().MinigameConfig;
        TitleText.Key = config.NameLocalizationKey;
        DescriptionText.Key = config.TutorialLocalizationKey;
        TutorialImage.Sprite = config.MiniGameTutorialImage.Load();
    }
}
