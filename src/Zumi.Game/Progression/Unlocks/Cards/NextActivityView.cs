namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>The picture of a building or an activity that the next level brings.</summary>
public sealed class NextActivityView : ItemView
{
    public required Image ItemImage { get; init; }

    public override void SetupItem(string itemId, bool locked)
    {
        Log.Info("Trying to setup next level activity with id " + itemId);
        ItemImage.Sprite = FindUnlock(itemId, UnlockKind.WorldSlot, UnlockKind.Activity)?.Picture;
        ItemImage.Enabled = ItemImage.Sprite is not null;
    }
}
