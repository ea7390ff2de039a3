/*
 * Shows the pack that was taken and keeps the countdown text current. Each Perform method first
 * awaits Present, which shows the pack for a set time; coins then go to RewardsService, while
 * foods fly off as particles. Feedback must be set before OnStarted, which reads the effect's
 * sprite, and TimerText before the countdown writes to it.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>The offers' popup: the countdown to the next ones, and the showing of what was taken.</summary>
public sealed class DailyOfferView : PopupBase
{
    public const string Name = "DailyOffersPopup";

    private Sprite foodPackSprite = null!;

    public FeedbackConfig Feedback { get; set; } = null!;
    public Label TimerText { get; set; } = null!;

    public async Task PerformCoinFeedback(string packName, int packAmount, List<Sprite> sprites, double previousCoins)
    {
        await Present(packName, packAmount, sprites);
        // With giveRewards false this call is for the showing only, and it is told the balance
        // from before the pack.
        await Services.Get<RewardsService>().RewardPlayer(
            [new ItemAmount(Inventory.SoftCurrencyId, packAmount)], giveRewards: false, applyCoinsMultiplier: false, previousCoinAmount: previousCoins);
    }

    public Task PerformItemFeedback(string packName, int packAmount, List<Sprite> sprites) => PresentAndFly(packName, packAmount, sprites, foodPackSprite);

    /// <summary>
    /// The particle is the food's own picture, so the list must hold at least one sprite.
    /// </summary>
    public Task PerformWishItemFeedback(string packName, int packAmount, List<Sprite> sprites) => PresentAndFly(packName, packAmount, sprites, sprites[0]);

    protected override void OnStarted()
    {
        base.OnStarted();
        // Kept because PresentAndFly overwrites the effect's sprite; a later food pack puts this
        // one back.
        foodPackSprite = Feedback.CurrencyToHudFeedbackEffect.ParticleSprite;
        Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            TimerText.Text = Services.Get<DailyOffers>().TimeLeftText;
            yield return Wait.Seconds(1);
        }
    }

    private async Task PresentAndFly(string packName, int packAmount, List<Sprite> sprites, Sprite particle)
    {
        await Present(packName, packAmount, sprites);
        Feedback.CurrencyToHudFeedbackEffect.ParticleSprite = particle;
        Feedback.CurrencyToHudFeedbackEffect.PerformFeedback(new FeedbackValue(0) { RealValue = packAmount }, ParticleQuantityTypeEnum.Integer);
    }

    private async Task Present(string packName, int packAmount, List<Sprite> sprites)
    {
        Feedback.PackNameText.Text = packName;
        Feedback.PackAmountText.Text = $"+{packAmount}";
        foreach (var (i, image) in Feedback.Images.Index())
        {
            // With two sprites and four images, the first two are filled and the others are
            // emptied and hidden.
            image.Sprite = sprites.ElementAtOrDefault(i);
            image.Node.Active = i < sprites.Count;
        }

        Sfx.Play("offer_taken");
        Feedback.Director.Active = true;
        await Wait.Seconds(Feedback.TimeToPerformFeedback).Unless(Lifetime);
        Feedback.Director.Active = false;
    }
}
