using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>The picture and the name of the minigame that the next level brings.</summary>
public sealed class NextMinigameItemView : ItemView
{
    public required Image MinigameImage { get; init; }
    /// <summary>None on a card too small to carry it.</summary>
    public TextLocalize? MinigameName { get; init; }

    public override void SetupItem(string itemId, bool locked)
    {
        var minigame = FindUnlock(itemId, UnlockKind.Minigame) ?? throw new KeyNotFoundException($"There is no minigame {itemId}.");
        MinigameImage.Sprite = minigame.Picture;
        MinigameName?.Key = minigame.NameKey;
        LockerAnimator?.Node.Active = locked;
    }
}
