namespace Zumi.Game.Engagement.Notifications;

/// <summary>The one row that says whether reminders are wanted.</summary>
[SaveTable]
public sealed class SettingsDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "0";

    [Column("isNotificationEnable")]
    public bool IsNotificationEnable { get; set; } = true;
}
