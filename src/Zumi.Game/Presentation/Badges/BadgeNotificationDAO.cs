namespace Zumi.Game.Presentation.Badges;

/// <summary>One row for each id, whatever its kind.</summary>
[SaveTable]
public sealed class BadgeNotificationDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    public BadgeType BadgeType { get; set; }

    public bool Enabled { get; set; }
}
