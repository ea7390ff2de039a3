namespace Zumi.Minigames.BilliardGolf;

/// <summary>The tags and layers that the ball, the aim line and the level editor tell pieces apart by.</summary>
public static class GolfTags
{
    public const string Platform = "Platform";
    public const string Obstacle = "Obstacle";
    public const string Hole = "Hole";
    public const string Coin = "Coin";

    /// <summary>The felt that the ball rolls on; the ball looks down for it.</summary>
    public const int PlatformLayer = 8;

    /// <summary>What the ball rebounds from; the aim line looks along it.</summary>
    public const int ObstacleLayer = 9;
}
