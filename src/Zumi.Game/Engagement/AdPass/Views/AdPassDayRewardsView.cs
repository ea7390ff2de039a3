/*
 * Builds one cell of the pass's grid and keeps its color and stamp in step with the service. Build
 * adds one picture per stored reward and attaches the component; the base class then calls
 * UpdateView on enabling and after a collection on any tier.
 */
namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>One tier of one track: its rewards, stamped once collected.</summary>
public sealed class AdPassDayRewardsView : AdPassView
{
    /// <summary>
    /// Kept while the view is disabled, so the stamp is triggered once per instance, however often
    /// UpdateView runs.
    /// </summary>
    private bool isStamped;

    public required int Tier { get; init; }

    public required bool IsPremium { get; init; }

    public static Node Build(int tier, bool isPremium)
    {
        var pass = Services.Get<AdPassService>();
        // Both lists come from the same stored rows in the same order, so each sprite meets its
        // own amount.
        var rewards = pass.GetRewardSprites(tier, isPremium)
            .Zip(pass.GetRewardAmounts(tier, isPremium), (sprite, amount) => DailyRewardView.SetupView(tier, isPremium, sprite, amount));
        return Kit.Strip([.. rewards, Kit.Picture("icons/done", 76).Named("Stamp").Pinned(Anchor.TopRight, -22, -22)])
            .Named($"{(isPremium ? "Premium" : "Free")}{tier}").Gap(12).Padded(new Insets(8, 4, 8, 14)).Aligned(Anchor.Center).Sized(340, 168)
            .With(new Animator("engagement/pass-stamp"), new AdPassDayRewardsView { Tier = tier, IsPremium = isPremium });
    }

    protected override void UpdateView(bool skipTransition)
    {
        var isCollected = Pass.IsRewardCollected(Tier, IsPremium);
        var color = IsPremium ? Palette.Special : Palette.Go;
        // Locked and collected tiers share the value .88; only a tier ready to collect gets .45.
        Node.Get<Plate>().Color = color.Paled(Pass.IsRewardUnlocked(Tier, IsPremium) ? .45f : .88f);
        if (isCollected && !isStamped)
        {
            isStamped = true;
            Node.Get<Animator>().SetTrigger(skipTransition ? "Collected" : "Collect");
        }
    }
}
