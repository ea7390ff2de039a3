namespace Zumi.Game.Progression.Rewards;

/// <summary>Why a reward is given, as a text and the values of its placeholders: a player is never handed a prize without a word.</summary>
/// <param name="Key">A text with placeholders {0}, {1}, ... for the values.</param>
/// <param name="Values">Texts of other keys, which are shown in the player's language, or plain values.</param>
public sealed record RewardReason(string Key, params string[] Values);
