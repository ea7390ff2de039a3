/*
 * Plays the rewards held in RewardsService.Latest as a timed sequence: the gift, a counter for
 * each coin or experience entry, a card for each food, soap or wardrobe item, then closes. The
 * routine begins in OnStarted and pays nothing, as the service does that apart, and Latest must be
 * set before the popup opens. Only one of the four stages is visible at a time, and the counters
 * are driven through the feedback trigger by ids that the scene's displays share.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.Rewards;

/// <summary>Presents the latest rewards one after the other, coins and experience first, and closes itself.</summary>
public sealed class RewardsPopup : PopupBase
{
    public const string CoinsEffectId = "RewardSoftCurrency";
    public const string CoinsValueId = "RewardSoftCurrencyValue";
    public const string XpEffectId = "RewardXp";
    public const string XpValueId = "RewardXpValue";

    private const float IntroSeconds = 1;
    private const float CounterSeconds = 3;

    private readonly RewardsService service = Services.Get<RewardsService>();
    private readonly Inventory inventory = Services.Get<Inventory>();
    private readonly IFeedbackTrigger feedback = Services.Get<IFeedbackTrigger>();

    /// <summary>The wrapped gift of the first second.</summary>
    public required Node Intro { get; init; }

    /// <summary>What the rewards are for, when the giver said.</summary>
    public required Node Reason { get; init; }
    public required Node CoinGroup { get; init; }
    public required Label CoinAmountText { get; init; }
    public required Node ExperienceGroup { get; init; }
    public required Label XpAmountText { get; init; }
    public required Node GenericPattern { get; init; }
    public required Node RankingPattern { get; init; }
    public required Animator ItemGroup { get; init; }
    public required Graphic ItemBackground { get; init; }
    public required Image ItemKindIcon { get; init; }
    public required Image ItemIcon { get; init; }
    public required Label ItemAmountText { get; init; }
    public required Label ItemName { get; init; }

    protected override void OnEnabled() => ScreenFlow.LockBackButton(this);

    protected override void OnDisabled() => ScreenFlow.UnlockBackButton(this);

    protected override void OnStarted()
    {
        base.OnStarted();
        Run(ShowRewards());
    }

    private IEnumerator<Wait> ShowRewards()
    {
        ShowPattern(service.Latest.RewardType);
        ShowReason(service.Latest.Reason);
        yield return ScreenFlowExtensions.SecondsSeen(IntroSeconds);

        // Read again after the intro and copied into locals, so a payout that replaces Latest
        // later no longer alters this run; pattern and reason are set again to match the copy.
        var (rewards, coinsBefore, fractionBefore, type, reason) = service.Latest;
        ShowPattern(type);
        ShowReason(reason);
        // The starting values are those from before the payment, so the counters can climb
        // although the balance may already include the reward.
        feedback.RegisterFeedbackValue(CoinsValueId, coinsBefore);
        feedback.RegisterFeedbackValue(XpValueId, fractionBefore);
        foreach (var (id, amount, _) in rewards.Where(IsCounter))
        {
            if (id == Inventory.SoftCurrencyId)
            {
                CoinAmountText.Text = $"{amount:N0} <sprite=0>";
                // With 120 coins before and a reward of 50, the counter goes to 170.
                ShowCounter(CoinGroup, CoinsEffectId, CoinsValueId, coinsBefore + amount);
            }
            else
            {
                XpAmountText.Text = $"{amount}";
                ShowCounter(
                    ExperienceGroup, XpEffectId, XpValueId, Services.Get<ExperienceProgression>().GetExperiencePercentage(fractionBefore, amount));
            }

            yield return ScreenFlowExtensions.SecondsSeen(CounterSeconds);
        }

        // Rewards with no card drop out, and the stable sort keeps the listed order within a kind:
        // hat, soap, apple, bread becomes apple, bread, soap, hat.
        foreach (var card in rewards.Where(reward => !IsCounter(reward)).Select(CardOf).OfType<Card>().OrderBy(card => card.Order))
        {
            yield return Wait.For(ShowCard(card));
        }

        ClosePopup();
    }

    private void ShowReason(RewardReason? reason)
    {
        Reason.Active = reason is not null;
        if (reason is not null)
        {
            var texts = Services.Get<ILocalization>();
            var text = Reason.Get<TextLocalize>();
            text.Key = reason.Key;
            // A value that is itself a text key is translated; anything else, such as a number,
            // appears as given.
            text.SetValues(reason.Values.Select(value => texts.ContainsKey(value) ? texts.Get(value)! : value));
        }
    }

    /// <summary>
    /// None leaves both patterns off.
    /// </summary>
    private void ShowPattern(RewardType type) =>
        (GenericPattern.Active, RankingPattern.Active) = (type == RewardType.Generic, type == RewardType.Ranking);

    private void ShowCounter(Node group, string effectId, string valueId, double value)
    {
        // The group is activated before the feedback is sent, since the displays and the flight
        // for these ids sit inside it.
        ShowOnly(group);
        Sfx.Play("reward_reveal");
        feedback.NotifyFeedback(effectId, valueId, value, ParticleQuantityTypeEnum.Percentage);
    }

    private IEnumerator<Wait> ShowCard(Card card)
    {
        // The first card finds the group inactive and skips this. Later ones wait for the old
        // card's Next animation to reach its state before its contents are replaced.
        if (ItemGroup.Node.Active)
        {
            ItemGroup.SetTrigger("Next");
            yield return Wait.For(ItemGroup.WaitAnimationStateToStartRoutine("NextFeedback"));
        }

        ItemBackground.Color = card.Color.Paled();
        ItemKindIcon.Sprite = Content.Load<Sprite>(card.KindIcon);
        ItemIcon.Sprite = card.Icon;
        ItemAmountText.Text = $"{card.Amount}";
        var texts = Services.Get<ILocalization>();
        ItemName.Text = texts.ContainsKey(card.NameKey) ? texts.Get(card.NameKey)! : "";
        ShowOnly(ItemGroup.Node);
        Sfx.Play("reward_reveal");
        yield return Wait.For(ItemGroup.WaitAnimationStateToStartRoutine("WaitState"));
    }

    private void ShowOnly(Node shown)
    {
        foreach (var group in (ReadOnlySpan<Node>)[Intro, CoinGroup, ExperienceGroup, ItemGroup.Node])
        {
            group.Active = group == shown;
        }
    }

    private Card? CardOf(ItemAmount reward)
    {
        var (id, amount, isCustomization) = reward;
        // Decided by the flag before the inventory is asked, in the same order as GiveRewards,
        // because the id then names a wardrobe item.
        if (isCustomization)
        {
            return new Card(2, Palette.Special, "icons/hanger", ZumiCustomization.Current.GetItemIcon(id), "customization_item_" + id, amount);
        }

        if (!inventory.TryGetItem(id, out var item))
        {
            Log.Info($"The reward {id} is not an item, and is not shown.");
        }

        // An unknown item is null and matches no type, so it ends in the last arm, together with
        // items that are neither food nor soap.
        return item switch
        {
            FoodItem => new Card(0, Palette.Cheek, "icons/hunger", item.Sprite, item.NameKey, amount),
            SoapItem => new Card(1, Palette.Info, "icons/hygiene", item.Sprite, item.NameKey, amount),
            _ => null,
        };
    }

    private static bool IsCounter(ItemAmount reward) => reward.ItemId is Inventory.SoftCurrencyId or Inventory.ExperienceId;

    private sealed record Card(int Order, Color Color, string KindIcon, Sprite? Icon, string NameKey, int Amount);
}
