/*
 * Wraps the platform's notification center for one channel, which the constructor registers. The
 * center numbers what it sends; App.Preferences maps a reminder's id to that number, so a reminder
 * can be cancelled or queried after a restart.
 */
namespace Zumi.Game.Engagement.Notifications;

/// <summary>One channel of the system's notifications. Each id has at most one pending, whose number is kept in the preferences.</summary>
public sealed class NotificationService
{
    private const int NoNumber = -1;

    private readonly INotificationCenter center = Host.Require<INotificationCenter>();
    private readonly string channelId;

    public NotificationService(string channelId, string name, string description)
    {
        this.channelId = channelId;
        center.RegisterChannel(channelId, name, description);
    }

    public void SetLocalNotification(string id, string title, string description, DateTime fireDate, string smallIcon, string largeIcon)
    {
        // The old number must be used before SetInt overwrites it, or the earlier notification
        // could no longer be cancelled and both would fire.
        center.Cancel(App.Preferences.GetInt(id, NoNumber));
        App.Preferences.SetInt(id, center.Send(new LocalNotification(channelId, title, description, fireDate, smallIcon, largeIcon)));
    }

    public void CancelLocalNotification(string id)
    {
        center.Cancel(App.Preferences.GetInt(id, NoNumber));
        App.Preferences.Delete(id);
    }

    /// <summary>
    /// The ids must be distinct, since ToDictionary throws on a repeated key.
    /// </summary>
    public Dictionary<string, NotificationStatus> GetNotificationsStatus(IEnumerable<string> ids) =>
        ids.ToDictionary(id => id, id => center.StatusOf(App.Preferences.GetInt(id, NoNumber)));
}
