namespace Zumi.Minigames.BilliardGolf;

/// <summary>The pieces that levels are built from.</summary>
public sealed class ObstacleManager : Component
{
    public required IReadOnlyList<ObstacleTemplate> Obstacles { get; init; }

    /// <summary>The first template of that name; none for a name that no template has.</summary>
    public ObstacleTemplate? Find(string id) => Obstacles.FirstOrDefault(template => template.Name == id);
}
