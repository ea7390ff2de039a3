/*
 * Saves the run's score as the celebration starts; collecting then shows the prize and, once the
 * popup closes, returns to the arcade.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Arcade.Popups;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>Celebrates a won challenge and presents its prize, which was paid with the win.</summary>
public sealed class MinigameChallengeWinPopup : ArcadePopup
{
    public async Task OnCollectClick()
    {
        // Once closing has begun, a further click neither shows the prize again nor asks for a
        // second return to the arcade.
        if (!IsClosing)
        {
            await ArcadePrizes.Show(ChallengePieces.Current.ChallengeRewards.ItemAmounts, reason: new RewardReason("reward_reason_challenge"));
            CloseThen(() => Session.ReturnToArcade().Forget());
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var run = Session.RequireRun();
        Minigames.MinigameMedals.SetHighScore(run.MinigameConfig.MinigameId, run.Score).Forget();
        Sfx.Play("fanfare");
        ParticleEmitter.Burst("effects/confetti", Node, new Vector3(Screen.Center, 0));
    }
}
