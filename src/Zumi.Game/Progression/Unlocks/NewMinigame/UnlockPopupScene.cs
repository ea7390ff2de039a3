/*
 * Builds the tree of the new minigame popup and hands its parts to UnlockPopup, which runs the
 * show. The banner and the item have a timeline each, so that the item can be replayed for each
 * minigame while the banner comes in once.
 */
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Progression.Unlocks.NewMinigame;

/// <summary>A cartridge in the spotlight. The whole screen is its button.</summary>
[Popup(UnlockPopup.Name)]
public sealed class UnlockPopupScene : PopupScene
{
    protected override Node Content()
    {
        // The timeline does not play on enable, because ShowNextMinigame activates the item and
        // then starts it itself.
        var item = Kit.Column(
                Kit.Stage(MinigameCartridge.Build().Out(out MinigameCartridge cartridge), 700),
                Kit.Title("").Named("Name").Wide(960).Out(out TextLocalize name),
                Kit.Paragraph("").Outlined().Wide(900).Out(out TextLocalize description))
            .Named("Item").Pinned(Anchor.Center, 0, -100).With(new TimelinePlayer("level-up/reveal") { PlayOnEnable = false }, out var itemDirector);
        var banner = Kit.Ribbon("screen_unlock_new_minigame_top", Palette.Special).Pinned(Anchor.Center, 0, 500)
            .With(new TimelinePlayer("level-up/reveal"), out var introDirector);
        // The item is hidden so that the banner's intro plays alone; ShowNextMinigame brings it
        // up.
        var popup = new UnlockPopup
        {
            Item = item.Hidden(),
            Cartridge = cartridge,
            TextMiddle = name,
            TextBottom = description,
            IntroDirector = introDirector,
            ItemDirector = itemDirector,
        };
        var tap = Kit.Blocker().Named("Continue").With(new Button(), out var button).With(new BackKeyButtonOverload());
        button.Clicked += popup.OnClick;
        // The tap area comes last, after the banner and the item, so that it covers them and takes
        // taps anywhere.
        return new Node("NewMinigame", popup, Kit.Dim(), Kit.Rays(Palette.Reward, 1300).Pinned(Anchor.Center), banner, item, tap).Stretched();
    }
}
