/*
 * Stores one reward item with its tier and track; AdPassPersistence writes these rows after a draw
 * and turns them back into AdPassItemAmount.
 */
namespace Zumi.Game.Engagement.AdPass;

/// <summary>One reward drawn for the running pass.</summary>
[SaveTable]
public sealed class AdPassRewardDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    public int Tier { get; set; }

    public bool IsPremium { get; set; }

    public string ItemId { get; set; } = "";

    public int Amount { get; set; }

    public bool IsCustomization { get; set; }

    public RewardTypesEnum RewardType { get; set; }
}
