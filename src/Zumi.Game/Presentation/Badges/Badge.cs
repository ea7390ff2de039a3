namespace Zumi.Game.Presentation.Badges;

/// <summary>Ready-made badges that pin themselves to the top right corner of the node they are added to.</summary>
public static class Badge
{
    public static Node For(string id) => With(new BadgeNotificationView { Id = id });

    public static Node For(BadgeType kind) => With(new BadgeNotificationView { BadgeType = kind });

    public static Node With(BadgeNotificationView view) =>
        new Node("NewBadge", new Animator("ui/badge"), view, Kit.Badge()).Stretched().Change<UiRect>(rect => rect.IgnoresLayout = true);
}
