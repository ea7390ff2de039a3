namespace Zumi.Engine.Platform;

public enum NotificationStatus
{
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}

/// <summary>A reminder to be shown by the system at a local time.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

/// <summary>The system's local notifications. One that falls due while the game has the focus is never shown.</summary>
public interface INotificationCenter
{
    void RegisterChannel(string id, string name, string description);

    /// <summary>Gives the number by which it is known from now on.</summary>
    int Send(LocalNotification notification);

    void Cancel(int number);

    NotificationStatus StatusOf(int number);
}
