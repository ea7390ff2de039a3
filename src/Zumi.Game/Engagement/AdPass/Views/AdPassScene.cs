/*
 * Lays out the pass popup: one row per tier with the free cell, the day icon and the premium cell,
 * a progress bar, and the collect buttons below. Content only builds nodes and hands them on:
 * AdPassPopup gets the buttons and captions and runs them, while ProgressBar gets the slider and
 * the day icons.
 */
namespace Zumi.Game.Engagement.AdPass.Views;

[Popup(AdPassPopup.Name)]
public sealed class AdPassScene : PopupScene
{
    /// <summary>
    /// From one row to the next: the cell height of 168 set in AdPassDayRewardsView plus a gap of
    /// 16. A change to that height must be matched here and in the gap below.
    /// </summary>
    private const float RowPitch = 184;
    private const float TrackWidth = 340;

    protected override Node Content()
    {
        // An array, because the rows and the ProgressBar must share the same icons; a lazy
        // sequence would build new ones each time it was walked.
        var days = AdPassService.Tiers.Select(DayIcon.Build).ToArray();
        var rows = AdPassService.Tiers.Select(tier =>
            Kit.Row(AdPassDayRewardsView.Build(tier, isPremium: false), days[tier - 1], AdPassDayRewardsView.Build(tier, isPremium: true)).Gap(22));
        // Five days have four steps between them, so the bar is 184 * 4 = 736 long before it is
        // turned upright.
        var bar = Kit.Bar(out var slider, Palette.Go, 30).Wide(RowPitch * (AdPassService.LastTier - 1)).Pinned(Anchor.Center).Turned(0, 0, -90);
        // ProgressBar sets one less than the number of finished tiers, so five finished tiers
        // reach this maximum of 4.
        slider.Max = AdPassService.LastTier - 1;
        var progress = new ProgressBar { Slider = slider, DayIcons = Array.ConvertAll(days, day => day.Get<DayIcon>()) };

        var free = Kit.Button("pass_collect", size: ButtonHierarchy.Secondary).Named("CollectFree").Wide(TrackWidth + 30);
        var premium = Kit.AdButton("ad_pass", key: "pass_collect", size: ButtonHierarchy.Secondary).Wide(TrackWidth + 30);
        var (freeInfo, premiumInfo) = (Tomorrow(), Tomorrow());
        return Kit.Panel(
                "pass_title",
                Kit.Row(Kit.Heading("pass_free").Wide(TrackWidth), Kit.Space(40), Kit.Heading("pass_premium").Wide(TrackWidth)),
                Kit.Column([bar, .. rows, progress]).Gap(RowPitch - 168),
                Kit.Row(free, freeInfo, premium, premiumInfo).Gap(64).Tall(124))
            .Gap(22)
            .Closable()
            .With(new AdPassPopup
            {
                FreeButton = free.Get<Button>(),
                PremiumButton = premium.Get<RewardedAdButton>(),
                FreeInfoText = freeInfo,
                PremiumInfoText = premiumInfo,
            });
    }

    private static Node Tomorrow() => Kit.Caption("pass_tomorrow").Lines(2).Wide(TrackWidth + 30).Named("Tomorrow");
}
