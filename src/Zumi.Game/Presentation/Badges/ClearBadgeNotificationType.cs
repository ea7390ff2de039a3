namespace Zumi.Game.Presentation.Badges;

/// <summary>Whole kinds count as seen once the player leaves the screen that carries this.</summary>
public sealed class ClearBadgeNotificationType : Component
{
    public required BadgeType[] BadgeTypes { get; init; }

    protected override void OnDisabled() => Services.Get<BadgeNotification>().ClearNotificationOfType(BadgeTypes);
}
