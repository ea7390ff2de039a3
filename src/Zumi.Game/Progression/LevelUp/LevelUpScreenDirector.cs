/*
 * Runs the coin part of the party as a single coroutine. On start it plays the sound and reads the
 * current level's reward; Award then shows the old balance, waits, reveals the card, has
 * ProgressionScreensHandle pay, and starts the flight.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.LevelUp;

/// <summary>Pays the level's coins a moment into its party, and flies them to the purse.</summary>
public sealed class LevelUpScreenDirector : Component
{
    private readonly ExperienceProgression progression = Services.Get<ExperienceProgression>();

    /// <summary>Plays when it is activated.</summary>
    public required Node FeedbackSoftCurrencyDirector { get; init; }
    public required CurrencyToHudFeedbackEffect CurrencyToHudFeedbackEffect { get; init; }
    public required Label CurrencyText { get; init; }
    public required float TimeToActivate { get; init; }

    protected override void OnStarted()
    {
        Services.Get<IAudioService>()
            .AudioFadeIn("levelup_zumi", new SoundPlayerProperties { Additively = false }, SoundGroupIds.Effects, 1).Forget();
        Run(Award((int)progression.GetLevelUpRewardInfo(progression.GetCurrentLevel()).LevelUpCoinAmount));
    }

    private IEnumerator<Wait> Award(int coins)
    {
        var inventory = Services.Get<Inventory>();
        var balance = new FeedbackValue(inventory.GetCoins());
        balance.OnUpdate += () => ShowBalance(balance);
        ShowBalance(balance);
        // The card stays hidden; the handle has already settled a level without coins before it
        // opens the screen.
        if (coins < 1)
        {
            yield break;
        }

        yield return ScreenFlowExtensions.SecondsSeen(TimeToActivate);
        FeedbackSoftCurrencyDirector.Active = true;
        // Must come between the two readings of GetCoins: with 200 coins and a reward of 50, the
        // balance is made from 200 and gets a RealValue of 250.
        progression.ProgressionScreensHandle.PayLevelCoins();
        balance.RealValue = inventory.GetCoins();
        CurrencyToHudFeedbackEffect.PerformFeedback(balance, ParticleQuantityTypeEnum.Integer);
    }

    private void ShowBalance(FeedbackValue balance) => CurrencyText.Text = $"{balance.DisplayedValue:N0}";
}
