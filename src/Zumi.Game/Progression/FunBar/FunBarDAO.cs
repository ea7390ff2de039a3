namespace Zumi.Game.Progression.FunBar;

/// <summary>The fun bar's one row.</summary>
[SaveTable]
public sealed class FunBarDAO
{
    [PrimaryKey] public string Id { get; set; } = "FunBarId";
    public float Amount { get; set; }
    public bool CollectedSmallReward { get; set; }
    public bool CollectedBigReward { get; set; }
    public bool IntroPopupShown { get; set; }
    public bool BonusPopupShown { get; set; }
    public long LastTimeOpened { get; set; } = -1;

    /// <summary>Unix seconds; below 1 when fun mode is not running.</summary>
    public long TimeFunModeStarted { get; set; } = -1;

    public bool FunModePopupShown { get; set; }
}
