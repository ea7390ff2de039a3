namespace Zumi.Game.Care.Poking;

/// <summary>The one stored row of the poke session.</summary>
[SaveTable]
public sealed class SessionDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "SessionInfo";

    public int PokeInteractionCountInSession { get; set; }

    /// <summary>Seconds counted toward the next session.</summary>
    public int PokeRewardTimer { get; set; }
}
