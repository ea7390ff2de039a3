namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>A minigame or a wardrobe item that the running fun mode favours.</summary>
[SaveTable]
public sealed class FunModeBenefitDAO
{
    [PrimaryKey] public string Id { get; set; } = "";
    public FunModeBenefit Benefit { get; set; }
}
