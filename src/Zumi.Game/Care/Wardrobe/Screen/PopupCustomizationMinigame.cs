/*
 * Tells the player which minigame and medal an item needs. SetParams leaves the pair in Params
 * before the popup is pushed, and Content turns it into a panel with the item, the medal text and
 * the game's picture and name; with no pair it builds an empty panel that can be closed.
 */
using Zumi.Game.Arcade;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>Names the minigame in which an item is won.</summary>
[Popup(Name)]
public sealed class PopupCustomizationMinigame : PopupScene
{
    public const string Name = "PopupCustomizationMinigame";

    public static void SetParams(string minigameId, string itemId) => Host.Get<Params>().Prize = (minigameId, itemId);

    protected override Node Content()
    {
        if (Host.Get<Params>().Prize is not var (minigameId, itemId))
        {
            return Kit.Panel("room_wardrobe").Closable();
        }

        var item = ZumiCustomization.Current.GetItemConfig(itemId);
        var game = Services.Get<MinigamesService>().MinigameAdapterService.GetMinigameConfig(minigameId);
        // Each medal rank in use needs a text whose key ends in its lower-case name. A game
        // without a config just loses its picture and name.
        return Kit.Panel(item.NameKey,
            Kit.Hero(WardrobePieces.Picture(item, 260)),
            Kit.Paragraph("wardrobe_medal_" + item.MedalRank.ToString().ToLowerInvariant()),
            game is null ? null : Kit.Well(
                Kit.Picture(game.MinigamePreviewImage, 280).Change<Image>(cover => cover.Corner = 48),
                Kit.Heading(game.NameLocalizationKey)),
            Kit.Button("wardrobe_ok").ClosesPopup()).Themed(Palette.Special).Closable();
    }

    private sealed class Params
    {
        public (string MinigameId, string ItemId)? Prize { get; set; }
    }
}
