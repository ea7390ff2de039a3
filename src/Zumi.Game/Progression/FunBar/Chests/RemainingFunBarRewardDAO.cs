namespace Zumi.Game.Progression.FunBar.Chests;

/// <summary>One reward of a chest that has been earned and not opened yet.</summary>
[SaveTable]
public sealed class RemainingFunBarRewardDAO
{
    [PrimaryKey] public int Id { get; set; }

    /// <summary>The number of the chest, which all its rows share.</summary>
    public int RewardId { get; set; }

    public string ItemId { get; set; } = "";
    public int Amount { get; set; }
    public bool IsCustomization { get; set; }
}
