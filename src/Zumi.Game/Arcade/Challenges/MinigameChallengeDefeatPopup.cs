using Zumi.Game.Arcade.Popups;

namespace Zumi.Game.Arcade.Challenges;

/// <summary>A lost challenge: one more try for an ad, or back to the arcade.</summary>
public sealed class MinigameChallengeDefeatPopup : ArcadePopup
{
    /// <summary>The prize and the ad button.</summary>
    public required Node Offer { get; init; }

    public required Node PlayAgain { get; init; }

    private static MinigameChallenge Daily => Minigames.MinigameChallenge;

    public void OnRewardedAdWatched()
    {
        Daily.AdWatched();
        Retry();
    }

    public void StartMinigameChallenge()
    {
        if (Session.HasEnoughUpfrontEnergy())
        {
            Retry();
        }
        else
        {
            CloseThen(Session.DisplayOutOfEnergyPopup);
        }
    }

    public void CancelChallenge() => CloseThen(() => Session.ReturnToArcade().Forget());

    protected override void OnStarted()
    {
        base.OnStarted();
        SetupView().Forget();
    }

    private async Task SetupView()
    {
        bool isAdLeft = !await Daily.WasAdWatched();
        bool hasEnergy = Session.HasEnoughUpfrontEnergy();
        Offer.Active = isAdLeft && hasEnergy && Daily.NumberOfTriesLeft == 0;

        // Without energy, this button is how the player learns why there is no offer.
        PlayAgain.Active = Daily.ChallengeAvailable || (isAdLeft && !hasEnergy);
    }

    private void Retry()
    {
        if (!IsClosing && Daily.TryToStartChallenge())
        {
            CloseThen((Action)Daily.SpendTryCredit + Session.RestartMinigameInstance);
        }
        else
        {
            CancelChallenge();
        }
    }
}
