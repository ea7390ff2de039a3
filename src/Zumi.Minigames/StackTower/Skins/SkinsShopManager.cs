/*
 * Connects the skin cards and screens to the player's save and the tower. A click on a card leads
 * to SelectItem, which wears an unlocked skin or asks about a locked one; BuyItem pays for the
 * skin asked about and calls SelectItem again to wear it. RefreshScreen then brings the cards, the
 * cash text and the tower's texture in line with PlayerData.
 */
namespace Zumi.Minigames.StackTower.Skins;

/// <summary>Sells and chooses the blocks' skins. The run is paused while the shop is open.</summary>
public sealed class SkinsShopManager : MinigameComponent
{
    private readonly PlayerData playerData;
    private readonly GameplayController game;
    private readonly List<ShopItem> items;
    private SkinItemData? selectedForBuying;

    public SkinsShopManager(SkinList skinList, PlayerData playerData, GameplayController game)
    {
        (this.playerData, this.game) = (playerData, game);
        items = skinList.Skins.ConvertAll(skin => new ShopItem(skin, SelectItem));
        Screens = new ShopScreens(items, Back, BuyItem);
    }

    public ShopScreens Screens { get; }

    public void OpenSkinsScreen()
    {
        // Input is off after a miss, so the shop cannot open while the loss or the revive plays
        // out.
        if (Session.IsPlaying && game.IsInputActivated)
        {
            Sfx.Play("stack_ui");
            Session.PauseMinigame(showMinigameExitPopup: false);
            Screens.SkinsShop.Active = true;
        }
    }

    /// <summary>
    /// The saved skin reaches the tower here, even if the shop is never opened.
    /// </summary>
    protected override void OnCreated() => RefreshScreen();

    private bool IsLocked(SkinItemData skin) => skin.IsLocked && !playerData.UnlockedSkinItems.Contains(skin.ID);

    private void Back()
    {
        Screens.CloseModal();
        Screens.SkinsShop.Active = false;
        Session.ResumeMinigame(delay: 100).Forget();
    }

    private void SelectItem(SkinItemData skin)
    {
        Sfx.Play("stack_ui");
        if (IsLocked(skin))
        {
            selectedForBuying = skin;
            Screens.OpenCostPopUp(skin, playerData.Cash);
            return;
        }

        playerData.SelectedSkinID = skin.ID;
        playerData.SaveData();
        RefreshScreen();
    }

    private void BuyItem()
    {
        if (selectedForBuying is { } skin && skin.Cost <= playerData.Cash)
        {
            playerData.Cash -= skin.Cost;
            playerData.UnlockedSkinItems.Add(skin.ID);
            // The ID must be in the list by now, or SelectItem would ask again. Its save writes
            // the payment, the unlock and the choice together.
            SelectItem(skin);
        }

        selectedForBuying = null;
        Screens.CloseModal();
    }

    private void RefreshScreen()
    {
        // An unknown saved ID falls back to the first skin, so the list must hold at least one.
        var selected = items.Find(item => item.ItemData.ID == playerData.SelectedSkinID) ?? items[0];
        items.ForEach(item => item.Show(IsLocked(item.ItemData), item == selected));
        Screens.CashText.Text = $"{playerData.Cash}";
        game.Tower.UpdateSkin(selected.ItemData.Texture.Texture);
    }
}
