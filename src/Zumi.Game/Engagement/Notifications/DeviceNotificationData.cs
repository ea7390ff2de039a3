/*
 * Holds the reminder settings that DeviceNotificationScheduler reads: texts by kind, channels,
 * watched energies and timing. The scheduler finds a reminder by its id, and its channel by
 * NotificationChannelID.
 */
using Zumi.Game.Pet.Energies;

namespace Zumi.Game.Engagement.Notifications;

/// <summary>Every reminder, and the bounds of their delays in minutes.</summary>
[Config]
public sealed class DeviceNotificationData
{
    public required List<EnergyNotificationData> EnergyNotificationDatas { get; init; }

    public required List<TimeNotification> TimeNotifications { get; init; }

    public required TirednessFullNotification TirednessFullNotification { get; init; }

    public required List<ChannelNotificationInfo> ChannelNotificationInfos { get; init; }

    /// <summary>
    /// Energies from this list that run low close together are matched as a set against
    /// EnergyNotificationDatas; a set without an entry there gets no reminder, only a logged error.
    /// </summary>
    public required List<EnergyType> EnergiesToNotifyWhenEmpty { get; init; }

    public required int MinTimeToNotification { get; init; }

    /// <summary>
    /// Must not be below MinTimeToNotification; the upper bound is applied last and would win.
    /// </summary>
    public required int MaxTimeToNotification { get; init; }

    /// <summary>Energies that run low within so many minutes of each other share one reminder.</summary>
    public int LimitTimeToGroupEnergyNotifications { get; init; } = 60;

    /// <summary>Milliseconds between two passes.</summary>
    public required int UpdateFrequency { get; init; }

    public IEnumerable<NotificationData> NotificationsData => [.. EnergyNotificationDatas, .. TimeNotifications, TirednessFullNotification];

    /// <summary>
    /// With duplicate ids the first in the order of NotificationsData is returned; an unknown id is
    /// logged and gives null.
    /// </summary>
    public NotificationData? GetNotification(string id)
    {
        var found = NotificationsData.FirstOrDefault(each => each.Id == id);
        if (found is null)
        {
            Log.Error("Could not find notification with " + id);
        }

        return found;
    }

    public sealed record ChannelNotificationInfo(string ChannelID, string ChannelName, string ChannelDescription);
}
