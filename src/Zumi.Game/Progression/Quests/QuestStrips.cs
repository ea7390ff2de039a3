/*
 * Builds the strip for one quest, with icon, text, progress bar and coin reward, and wires its
 * parts into a QuestView. Row adds an ad button that rerolls the quest, while Toast leaves it out;
 * otherwise the two are alike.
 */
namespace Zumi.Game.Progression.Quests;

/// <summary>The look of a quest.</summary>
public static class QuestStrips
{
    [Template]
    public static Node Row() => Strip(canReroll: true);

    public static Node Toast() => Strip(canReroll: false);

    private static Node Strip(bool canReroll)
    {
        // The Reroll group is made in both cases and stays empty in the toast.
        var strip = Kit.Strip(
            Kit.Tile(Kit.Picture(out var icon, 100), Palette.Info, 132).Out(out Plate tile)
                .With(Kit.Picture("icons/done", 84).Named("Done").Pinned(Anchor.BottomRight, -14, 14).Hidden()),
            Kit.Details(
                Kit.Paragraph("").FontSize(38).Lines(2).Aligned(Anchor.Left).Named("Text").Out(out Label description),
                Kit.Row(
                    Kit.Bar(out var slider, out var progress, Palette.Go, 50).Wide(0).Grows(),
                    Kit.Amount("icons/coin", "", 42).Out(out Label coins)).Gap(18).FullWidth()),
            Kit.Group("Reroll").Out(out Node reroll));
        var view = new QuestView
        {
            Animator = strip.Add(new Animator("quests/quest")),
            IconTile = tile,
            Icon = icon,
            QuestDescriptionText = description,
            QuestProgressText = progress,
            CoinRewardAmountText = coins,
            ProgressSlider = slider,
        };
        // The button calls view.Reroll, so the view must exist before the button is made; this is
        // why the button is not part of the tree above.
        if (canReroll)
        {
            reroll.Add(Kit.AdButton("quest_reroll", view.Reroll, key: "", size: ButtonHierarchy.Secondary).Wide(120))
                .Add(Kit.Box(Palette.Go, 28).Sized(56).Pinned(Anchor.TopRight, -8, -8).With(Kit.Picture("icons/replay", 42).Pinned(Anchor.Center)));
        }

        return strip.Named("Quest").Gap(20).With(view);
    }
}
