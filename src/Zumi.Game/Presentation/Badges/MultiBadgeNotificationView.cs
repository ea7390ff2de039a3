namespace Zumi.Game.Presentation.Badges;

/// <summary>Shows a badge while any of several ids is marked; an empty id stands for the whole kind.</summary>
public sealed class MultiBadgeNotificationView : BadgeNotificationView
{
    public string[] Ids { get; set; } = [];

    public override void CheckNotifications() => ManageState(Array.Exists(Ids, IsMarked));
}
