/*
 * Builds a popup with a progress bar and the rewards of the next level, or a crown at the top
 * level. The tree is only laid out here: NextLevelProgressBar and NextLevelRewardsView fill in the
 * values when they start.
 */
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Unlocks.Cards;

namespace Zumi.Game.Progression.Unlocks.Preview;

/// <summary>What the next level brings, and how far away it is.</summary>
[Popup(Name)]
public sealed class NextLevelScene : PopupScene
{
    public const string Name = "NextLevelPopup";

    protected override Node Content()
    {
        var progression = Services.Get<ExperienceProgression>();
        var next = progression.GetCurrentLevel() + 1;
        // With a top level of 30, a player at 29 still sees level 30 ahead, and one at 30 gets the
        // crown. Only the chosen panel is built, so no coins are asked for beyond the table. The
        // cast drops any fraction of a coin.
        var panel = next > progression.Config.MaxLevel
            ? Kit.Panel("next_level_top_title", Kit.Hero("icons/crown"), Kit.Paragraph("next_level_top"))
            : Kit.Panel("next_level_title", Progress(), Rewards((int)progression.GetCoinsReward(next)), Kit.Caption("next_level_hint").FullWidth());
        return panel.Themed(Palette.Special).Closable();
    }

    /// <summary>
    /// The slider's maximum comes from the same constant by which NextLevelProgressBar multiplies,
    /// so the two must change together.
    /// </summary>
    private static Node Progress() => Kit.Row(
            Star("icons/star", out var current),
            Kit.Bar(out var slider, out var experience, Palette.Special, 68).Wide(0).Grows()
                .Change<Slider>(bar => bar.Max = NextLevelProgressBar.Steps),
            Star("icons/star-empty", out var next))
        .Gap(10).FullWidth()
        .With(new NextLevelProgressBar { Slider = slider, CurrentLevelText = current, NextLevelText = next, ExperienceText = experience });

    private static Node Star(string icon, out Label level) =>
        Kit.Picture(icon, 180).With(Kit.Text(out level, size: 56).Outlined().Pinned(Anchor.Center, 0, -6));

    /// <summary>
    /// Next is the public overload that takes a badge alone, so these cards carry the name of a
    /// minigame.
    /// </summary>
    private static Node Rewards(int coins) => Kit.Well(
            Kit.Heading("next_level_brings"),
            UnlockCards.NextGrid(columns: 3, gap: 24).Out(out Node cards),
            Kit.Amount("icons/coins", $"+{coins}", 64))
        .With(new NextLevelRewardsView { RewardsSpawnTransform = cards, CardOf = UnlockCards.Next });
}
