using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Notifications;

/// <summary>What every kind of reminder has.</summary>
public abstract record NotificationData
{
    public required string Id { get; init; }

    public required string NotificationChannelID { get; init; }

    [TextKey]
    public required string TitleMessageKey { get; init; }

    [TextKey]
    public required string NotificationMessageKey { get; init; }

    public string NotificationSmallIconName { get; init; } = "";

    public string NotificationLargeIconName { get; init; } = "";
}

/// <summary>For exactly these energies running low together.</summary>
public sealed record EnergyNotificationData : NotificationData
{
    public required EnergyType[] EnergyTypes { get; init; }
}

/// <summary>For being away so many minutes.</summary>
public sealed record TimeNotification : NotificationData
{
    public required int NotificationTime { get; init; }
}

/// <summary>For a pet that has slept enough.</summary>
public sealed record TirednessFullNotification : NotificationData;
