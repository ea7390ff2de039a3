using Zumi.Game.Pet.Items;

namespace Zumi.Game.Engagement.AdPass;

/// <summary>One reward of the pass, and its kind of icon.</summary>
public sealed record AdPassItemAmount(RewardTypesEnum RewardType, ItemAmount ItemAmount);
