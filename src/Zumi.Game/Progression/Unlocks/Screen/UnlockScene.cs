/*
 * Lays out the unlock screen: a stack of hidden sections, one for each badge, over a button that
 * fills the screen, with a strip for the next level. Each section pairs its nodes with an
 * UnlockScreenData that knows how to make its cards and where to throw them.
 * ZumiLevelUpUnlockScreenPopUp gets them all and plays them when its StartFlow is called.
 */
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.LevelUp;
using Zumi.Game.Progression.Unlocks.Cards;

namespace Zumi.Game.Progression.Unlocks.Screen;

/// <summary>The second screen of a level-up.</summary>
[Popup(ProgressionScreensHandle.UnlockPopupName)]
public sealed class UnlockScene : PopupScene
{
    protected override bool IsFullScreen => true;

    protected override Node Content()
    {
        // Shared by the sections and placed outside them, so that cards still in flight stay
        // visible when their section is hidden.
        var thrown = new Node("Thrown").Stretched();
        // One prompt serves all sections; each shows it while it waits for a tap and hides it
        // again.
        var prompt = Kit.Line("unlock_tap").FontSize(48).Named("Prompt").Pinned(Anchor.Bottom, 0, 450).With(new Animator("animators/pulse")).Hidden();
        // The order here is the order of play, and differs from that of BadgeNotifications: the
        // minigame comes last.
        UnlockScreenData[] sections =
        [
            Section(BadgeType.FoodItem, "unlock_food", "icons/basket"),
            Section(BadgeType.SoapItem, "unlock_soap", "icons/basket"),
            Section(BadgeType.CustomizationItem, "unlock_customization", "icons/hanger"),
            Section(BadgeType.BuildingUpgrade, "unlock_building", "icons/hammer"),
            Section(BadgeType.Minigame, "screen_unlock_new_minigame_top", "icons/fun"),
        ];
        return new Node(
            "Unlocks",
            Kit.Backdrop(Palette.Special),
            Kit.Blocker().Named("Continue").With(new Button(), out var overlay),
            new Node("Sections", [.. sections.Select(section => section.UnlockParent)]).Stretched(),
            prompt,
            NextStrip(out var next).Out(out Node strip),
            thrown,
            new ObjectIdentifier(ZumiLevelUpUnlockScreenPopUp.Identifier),
            new ZumiLevelUpUnlockScreenPopUp
            {
                NextRewardsContainer = strip,
                NextRewardsSpawnParent = next,
                OverlayButton = overlay,
                UnlockScreenDatas = sections,
            }).Stretched();

        UnlockScreenData Section(BadgeType kind, string title, string targetIcon)
        {
            var color = UnlockCards.ColorOf(kind);
            var target = Kit.Picture(targetIcon, 150).Pinned(Anchor.TopRight, -130, -130);
            // The scenery lies over the button, so its group lets the pointer through; otherwise
            // taps would not reach it.
            var scenery = new Node(
                "Scenery",
                new UiGroup { BlocksPointer = false },
                Kit.Backdrop(color),
                Kit.Rays(Palette.White, 1900).Pinned(Anchor.Center, 0, 100),
                Kit.Ribbon(title, color).Named("Banner").Pinned(Anchor.Top, 0, -300),
                target).Stretched();
            var isMinigame = kind == BadgeType.Minigame;
            // The cartridge's column has no such group, because its button must take taps itself.
            // It has no GridLayout either, so MakeRoomFor leaves it as it is. The grid's single
            // column is only a start, until the number of cards is known.
            var cards = isMinigame ? Kit.Column() : Kit.Grid(1).Wide(UnlockCards.Width).With(new UiGroup { BlocksPointer = false });
            return new UnlockScreenData
            {
                UnlockType = kind,
                UnlockParent = new Node($"{kind}", scenery, cards.Named("Cards").Pinned(Anchor.Center, 0, 80), new Animator("level-up/section"))
                    .Stretched().With(new ItemToTarget { Canvas = thrown, Target = target }, out var thrower).Hidden(),
                SpawnParent = cards,
                Prompt = prompt,
                ItemUnlockedPrefab = isMinigame ? UnlockCards.Cartridge : () => UnlockCards.Unlocked(kind),
                NextLevelItemPrefab = () => UnlockCards.NextInStrip(kind),
                ItemToHudTarget = thrower,
            };
        }
    }

    /// <summary>
    /// Starts hidden and is shown only if the next level unlocks something. The row may be 920
    /// wide, which leaves 32 on each side of the card's 984: a row of 1380 is scaled to two thirds.
    /// </summary>
    private static Node NextStrip(out Node cards) => Kit.Card(
            Kit.Line("unlock_next_level", Services.Get<ExperienceProgression>().GetCurrentLevel() + 1).FontSize(40),
            Kit.Row().Named("NextCards").With(new ShrinkToFit(920)).Out(out cards))
        .Named("NextLevel").Wide(984).At(Anchor.Bottom, 0, Kit.Margin).With(new UiGroup { BlocksPointer = false }).Hidden();
}
