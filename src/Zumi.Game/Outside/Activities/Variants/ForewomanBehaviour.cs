/*
 * Chooses what the forewoman says in the variant popup and carries out the speed-up once an ad has
 * been watched. Init picks the first remark from the builder's job and subscribes to the rows,
 * whose events lead to Say. Say drops a repeated remark and otherwise starts ChangeState, which
 * plays the old balloon out before the new line. OnUpdate withdraws the ad offer when the builder
 * falls idle.
 */
using Zumi.Game.Outside.Builders;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Outside.Activities.Variants;

/// <summary>The forewoman's corner of the variant popup: she remarks on what the player tries, and offers to hurry for an ad.</summary>
public sealed class ForewomanBehaviour : Component
{
    private const string Builder = SlotBuilderConfig.Architect;

    private readonly ISlotBuilders builders = Services.Get<ISlotBuilders>();
    private RewardedAdInfo adInfo = null!;
    /// <summary>
    /// The latest remark asked for, which may not be on show yet. Null before the first.
    /// </summary>
    private Remark? state;

    /// <summary>
    /// Also the names of what the animator shows. SpeakOut is played between two remarks and does
    /// not become the state.
    /// </summary>
    private enum Remark
    {
        Speak,
        SpeakAd,
        NotEnoughLvl,
        OtherConstruction,
        SpeakOut,
        Out,
    }

    public required Animator AnimatorController { get; init; }
    public required RewardedAdButton AdButton { get; init; }
    public required Label BalloonText { get; init; }

    [TextKey] public string SpeakTextKey { get; init; } = "forewoman_popup_speak";
    [TextKey] public string AccelerateTextKey { get; init; } = "forewoman_popup_accelerate";
    [TextKey] public string NotEnoughLvlTextKey { get; init; } = "forewoman_popup_level";
    [TextKey] public string OtherConstructionTextKey { get; init; } = "forewoman_popup_busy";

    /// <summary>
    /// Call once: a second call would subscribe OnAdWatched again, and one ad would then shorten
    /// the job twice.
    /// </summary>
    public void Init(IEnumerable<VariantEntry> variantEntries, string activityId, RewardedAdInfo adInfo)
    {
        this.adInfo = adInfo;
        AdButton.OnRewardedAdWatched += OnAdWatched;
        foreach (var entry in variantEntries)
        {
            entry.OnVariantUnlocking += () => Say(Remark.SpeakAd);
            entry.OnVariantPurchased += () => Say(Remark.SpeakAd);
            entry.OnVariantLevelRequired += () => Say(Remark.NotEnoughLvl);
            entry.OnVariantNotEnoughBuilders += () => Say(Remark.OtherConstruction);
        }

        // A builder busy with this activity brings the ad offer, one busy elsewhere the busy line,
        // and an idle one the greeting.
        Say(builders.GetWorldActivityFromBuilder(Builder)?.ActivityId == activityId ? Remark.SpeakAd
            : builders.IsBuilderWorking(Builder) ? Remark.OtherConstruction
            : Remark.Speak);
    }

    public void RunExitAnimation() => Say(Remark.Out);

    // The job may end while she is offering to hurry it.
    protected override void OnUpdate()
    {
        if (state == Remark.SpeakAd && !builders.IsBuilderWorking(Builder))
        {
            Say(Remark.Speak);
        }
    }

    private void OnAdWatched()
    {
        // The builder may be on a building or on an activity's variant, so both are tried, and a
        // missing one is skipped.
        builders.GetWorldSlotFromBuilder(Builder)?.SpeedUpUpgradeTime(free: true);
        if (builders.GetWorldActivityFromBuilder(Builder) is { } activity)
        {
            activity.SpeedUpVariantUnlockTime(activity.GetCurrentUpgradingVariant(), free: true);
        }
    }

    /// <summary>Of the job that the video would hurry: the building's, else the instrument's.</summary>
    private long RemainingSeconds() =>
        builders.GetWorldSlotFromBuilder(Builder) is { } slot ? slot.GetRemainingUpgradeTime()
        : builders.GetWorldActivityFromBuilder(Builder) is { } activity ? activity.GetVariantRemainingUnlockTime(activity.GetCurrentUpgradingVariant())
        : JobTime.None;

    private void Say(Remark remark)
    {
        // Keeps repeated clicks on a row from restarting the animation.
        if (remark != state)
        {
            ChangeState(remark).Forget();
        }
    }

    private async Task ChangeState(Remark remark)
    {
        // Read before the state is overwritten. The first remark has no balloon to play out, so it
        // skips SpeakOut.
        var isSpeaking = state is not null;
        state = remark;
        if (isSpeaking)
        {
            await AnimatorController.Show(Remark.SpeakOut);
        }

        // Another remark may have been asked for during SpeakOut. If NotEnoughLvl arrives while
        // SpeakAd waits here, SpeakAd ends without showing.
        if (state == remark && !IsDestroyed)
        {
            // Out has no line of its own, so the balloon keeps its old text while she leaves.
            BalloonText.Text = LineOf(remark) ?? BalloonText.Text;
            await AnimatorController.Show(remark);
        }
    }

    /// <summary>
    /// The time left in the ad offer is worked out when she speaks, and the text does not count
    /// down afterwards.
    /// </summary>
    private string? LineOf(Remark remark) => remark switch
    {
        Remark.Speak => Services.Get<ILocalization>().Get(SpeakTextKey),
        Remark.SpeakAd => SpeedUpOffer.Words(AccelerateTextKey, adInfo.SkipTime.Span, RemainingSeconds()),
        Remark.NotEnoughLvl => Services.Get<ILocalization>().Get(NotEnoughLvlTextKey),
        Remark.OtherConstruction => Services.Get<ILocalization>().Get(OtherConstructionTextKey),
        _ => null,
    };
}
