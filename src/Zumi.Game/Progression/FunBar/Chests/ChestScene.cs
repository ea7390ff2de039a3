/*
 * Builds the popup's node tree and wires it to a FunBarRewardsView, which does the opening. The
 * chest's animator and the display are made first because the view requires both. A tap on the
 * blocker calls GiveRewards, which ignores repeats.
 */
namespace Zumi.Game.Progression.FunBar.Chests;

/// <summary>A chest in the spotlight. The whole screen is its button.</summary>
[Popup(FunBarRewardsHandler.RewardsPopupName)]
public sealed class ChestScene : PopupScene
{
    protected override Node Content()
    {
        var chest = Model.Build("fun-bar/chests").With(new Animator("fun-bar/chest"), out var animator);
        var display = new Node(
            "Display",
            Kit.Dim(),
            Kit.Rays(Palette.Reward.WithAlpha(.7f), 1400).Pinned(Anchor.Center, 0, 0),
            Kit.Stage(chest, 1000).Change<ModelStage>(stage => (stage.Elevation, stage.Zoom) = (18, .66f)).Pinned(Anchor.Center, 0, -20),
            Kit.Ribbon("chest_title", Palette.Orange).Pinned(Anchor.Center, 0, 500),
            Kit.Title("chest_tap").FontSize(64).Pinned(Anchor.Center, 0, -560).With(new Animator("animators/pulse"))).Stretched();
        var view = new FunBarRewardsView
        {
            Display = display,
            RewardBoxAnimator = animator,
            BigBoxAnimatorOverrideController = Engine.Assets.Content.Load<AnimatorDefinition>("fun-bar/chest-big"),
        };
        // A sibling of the display and not its child, so hiding the display for the rewards does
        // not hide the blocker with it.
        var gift = Kit.Blocker().Named("Gift").With(new Button(), out var button).With(new BackKeyButtonOverload());
        button.Clicked += view.GiveRewards;
        return new Node("Chest", view, display, gift).Stretched();
    }
}
