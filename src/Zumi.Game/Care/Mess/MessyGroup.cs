namespace Zumi.Game.Care.Mess;

/// <summary>Objects that are equally likely to turn messy and pay alike. A range excludes its upper end.</summary>
public sealed class MessyGroup
{
    public required string GroupID { get; init; }

    public required int GroupWeight { get; init; }

    public required string[] GroupElements { get; init; }

    /// <summary>In percent of the current level's experience.</summary>
    public Vector2 GroupXPPercentageRange { get; init; }

    public Vector2 GroupGoldAmountRange { get; init; }

    public int GoldDropPercentage { get; init; }

    public bool ContainsElement(string id) => GroupElements.Contains(id);
}
