namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>The card of a building, or of a variant of an activity outside.</summary>
public sealed class UnlockedActivityView : UnlockedItemView
{
    protected override UnlockKind[] Kinds => [UnlockKind.WorldSlot, UnlockKind.Activity];
}
