namespace Zumi.Minigames.Egg;

/// <summary>What a run carries from one tower's scene to the next. A scene that finds none, as on a replay, starts afresh.</summary>
public sealed class ClimbProgress : Component
{
    public int CurrentLevel { get; set; }

    public int Score { get; set; }

    public int SoftCurrency { get; set; }

    public static ClimbProgress Take()
    {
        var carried = Stage.Find<ClimbProgress>();
        carried?.Node.Destroy();
        return new ClimbProgress { CurrentLevel = carried?.CurrentLevel ?? 0, Score = carried?.Score ?? 0, SoftCurrency = carried?.SoftCurrency ?? 0 };
    }

    public void Carry() => Stage.Persist(new Node("ClimbProgress", this));
}
