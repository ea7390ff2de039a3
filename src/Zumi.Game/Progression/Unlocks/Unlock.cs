namespace Zumi.Game.Progression.Unlocks;

/// <summary>Something that becomes available at a level, with what its card shows.</summary>
/// <param name="Level">The level that announces it.</param>
/// <param name="Kind">The list of that level in which it stands.</param>
/// <param name="Id">Also the id of its badge. For an activity: the activity's id, a blank, and the variant's id.</param>
/// <param name="Picture">What its card shows.</param>
/// <param name="NameKey">The key of its name; a card without a text for it stays unnamed.</param>
public sealed record Unlock(int Level, UnlockKind Kind, string Id, Sprite? Picture, string NameKey);
