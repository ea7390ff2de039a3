/*
 * Computes when each reminder is due and hands it to the NotificationService of its channel. Init
 * must run first: it loads the setting, creates the channels, clears what is pending and starts
 * the loop. The loop then calls UpdateNotifications at a fixed interval, and each pass replaces
 * the pending reminders with later ones. Changes of activity or language and quitting also trigger
 * updates, so the times follow the pet's current energies.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Notifications;

/// <summary>Keeps every reminder its delay ahead for as long as the game runs, so that they fire only once the player is away.</summary>
public sealed class DeviceNotificationScheduler(ILocalization localization, IEnergyService energyService)
{
    private const string SleepingActivityName = "Sleeping";
    private const string TirednessNotificationId = "tirednessNotification";

    /// <summary>
    /// Keyed by channel id. Empty until Init, so adding or removing a reminder before then does
    /// nothing.
    /// </summary>
    private Dictionary<string, NotificationService> notificationChannels = [];
    private SettingsDAO settingsDAO = new();
    private IDatabase settingsDatabase = null!;
    private Routine? loop;
    /// <summary>
    /// Once set it stays set: the loop ends at its next check, and the pass on quitting is skipped
    /// so that it does not overwrite the manual time.
    /// </summary>
    private bool addedManualNotification;

    public DeviceNotificationData DeviceNotificationData { get; } =
        BundleResources.LoadAsset<DeviceNotificationData>("scriptable-obj/device-notification", "Device Notification Data")!;

    public bool IsNotificationEnable => settingsDAO.IsNotificationEnable;

    private static bool IsTutorialOver => Services.Get<TutorialWrapper>().IsTutorialOver;

    /// <summary>Schedules one by hand; from then on the loop moves none.</summary>
    [QAToolsInputText("Input Functions", "Schedule Notification", 1, 0, 0)]
    public static void TryToAddNotification(string id, int minutes)
    {
        if (Services.TryGet<DeviceNotificationScheduler>(out var scheduler) && scheduler.DeviceNotificationData.GetNotification(id) is { } found)
        {
            scheduler.addedManualNotification = true;
            scheduler.AddNotification(found, minutes);
        }
    }

    public async Task Init(IDatabaseProvider databaseProvider)
    {
        settingsDatabase = databaseProvider.GetDatabase(typeof(SettingsDAO));
        // The default object supplies the id to look for, and stays in use when no row is stored.
        settingsDAO = (await settingsDatabase.GetTableAsync<SettingsDAO>()).FirstOrDefault(row => row.Id == settingsDAO.Id) ?? settingsDAO;
        notificationChannels = DeviceNotificationData.ChannelNotificationInfos
            .ToDictionary(info => info.ChannelID, info => new NotificationService(info.ChannelID, info.ChannelName, info.ChannelDescription));
        // Needs the channels built just above, because removal looks them up. It drops reminders
        // left from an earlier run, also when reminders are switched off.
        ClearScheduledNotifications();
        SetCanUpdate(IsNotificationEnable);
        energyService.OnActivityAdded += _ => UpdateRestReminder();
        energyService.OnActivityRemoved += _ => UpdateRestReminder();
        localization.OnLanguageChange += UpdateNotifications;

        // The last pass may be a minute old, from before the pet was fed or woke.
        Host.Current.Quitting += () =>
        {
            if (loop is not null && !addedManualNotification)
            {
                UpdateNotifications();
            }
        };
    }

    public void SetNotificationStatus(bool status)
    {
        // Set before anything else, because AddNotification checks this flag and must refuse from
        // here on.
        settingsDAO.IsNotificationEnable = status;
        SetCanUpdate(status);
        if (!status)
        {
            ClearScheduledNotifications();
        }

        settingsDatabase.InsertDataAsync(settingsDAO);
    }

    public void SetCanUpdate(bool status)
    {
        // The running loop is stopped first, so that calling this twice with true does not leave
        // two loops.
        loop?.Stop();
        loop = status ? Routine.Start(HandleNotificationsUpdate()) : null;
    }

    public void UpdateNotifications()
    {
        DeviceNotificationData.TimeNotifications.ForEach(reminder => AddNotification(reminder, reminder.NotificationTime));
        // Time reminders are scheduled even during the tutorial; those about the pet wait until it
        // is over. UpdateRestReminder makes that check itself, as it is also called from the
        // activity events.
        if (IsTutorialOver)
        {
            UpdateEnergyReminders();
        }

        UpdateRestReminder();
    }

    public void ClearScheduledNotifications()
    {
        foreach (var notification in DeviceNotificationData.NotificationsData)
        {
            RemoveScheduledNotification(notification);
        }
    }

    public void RemoveScheduledNotification(NotificationData notification)
    {
        if (notificationChannels.TryGetValue(notification.NotificationChannelID, out var channel)
            && channel.GetNotificationsStatus([notification.Id])[notification.Id] == NotificationStatus.Scheduled)
        {
            channel.CancelLocalNotification(notification.Id);
        }
    }

    public void AddNotification(NotificationData notification, int minutes)
    {
        if (IsNotificationEnable && notificationChannels.TryGetValue(notification.NotificationChannelID, out var channel))
        {
            // Clamped to the configured bounds: with bounds of 10 and 600, a delay of 3 becomes 10
            // and one of 900 becomes 600. A need that is already low therefore still gets a
            // reminder at the minimum delay.
            minutes = Math.Min(Math.Max(minutes, DeviceNotificationData.MinTimeToNotification), DeviceNotificationData.MaxTimeToNotification);
            channel.SetLocalNotification(
                notification.Id,
                localization.Get(notification.TitleMessageKey) ?? "",
                localization.Get(notification.NotificationMessageKey) ?? "",
                Time.LocalNow.AddMinutes(minutes),
                notification.NotificationSmallIconName,
                notification.NotificationLargeIconName);
        }
    }

    private IEnumerator<Wait> HandleNotificationsUpdate()
    {
        if (DeviceNotificationData.UpdateFrequency <= 0)
        {
            Log.Error("Update Frenquency cannot be less or equal 0");
            yield break;
        }

        while (!addedManualNotification)
        {
            UpdateNotifications();
            yield return Wait.Milliseconds(DeviceNotificationData.UpdateFrequency);
        }
    }

    /// <summary>
    /// One reminder for each group of needs that run low together. The reminder of a group that no longer forms is cancelled, or a pet
    /// that was fed since would still be called hungry when it fires.
    /// </summary>
    private void UpdateEnergyReminders()
    {
        // Made into a list so that the times are computed once and the next entry can be looked up
        // by index.
        var soonestFirst = DeviceNotificationData.EnergiesToNotifyWhenEmpty
            .Select(type => (Type: type, Seconds: SecondsUntilLow(type))).OrderBy(need => need.Seconds).ToList();
        HashSet<string> placed = [];
        List<EnergyType> group = [];
        foreach (var (index, need) in soonestFirst.Index())
        {
            group.Add(need.Type);
            var isLast = index == soonestFirst.Count - 1;
            // The gap is measured between neighbours, not from the start of the group. With a
            // limit of 60 minutes, needs at 100, 150 and 200 minutes form one group, and the next
            // at 261 starts another; a gap of exactly 60 still joins.
            if (isLast || soonestFirst[index + 1].Seconds - need.Seconds > DeviceNotificationData.LimitTimeToGroupEnergyNotifications * 60)
            {
                // The delay is that of the last need in the group, as the list is sorted: 200
                // minutes in a group of 100, 150 and 200.
                if (AddEnergyReminder(group, (int)(need.Seconds / 60)) is { } reminder)
                {
                    placed.Add(reminder.Id);
                }

                group.Clear();
            }
        }

        foreach (var stale in DeviceNotificationData.EnergyNotificationDatas.Where(reminder => !placed.Contains(reminder.Id)))
        {
            RemoveScheduledNotification(stale);
        }
    }

    /// <summary>A napping pet grows sleepy only after it has woken rested.</summary>
    private float SecondsUntilLow(EnergyType type)
    {
        var energy = energyService.ActiveEnergies[type];
        if (type != EnergyType.Tiredness || SleepRate() is not { } rate)
        {
            return energy.SecsToCriticalEnergy;
        }

        // Time to fill up plus time to drain again. At 40 of 100 with a rate of 0.5 a second,
        // filling takes 120 seconds; with 3600 from full to critical the result is 3720.
        return ((energy.TotalValue - energy.CurrentValue) / rate) + energy.SecsFromFullToCritical;
    }

    private EnergyNotificationData? AddEnergyReminder(List<EnergyType> group, int minutes)
    {
        // Sets are compared, so order is irrelevant, but a reminder for only some of the group's
        // energies does not match.
        var reminder = DeviceNotificationData.EnergyNotificationDatas.Find(each => each.EnergyTypes.ToHashSet().SetEquals(group));
        if (reminder is null)
        {
            Log.Error("Could not find energy notification data");
            return null;
        }

        AddNotification(reminder, minutes);
        return reminder;
    }

    /// <summary>
    /// Null when the pet is not sleeping or its tiredness rate is not above zero, which also keeps
    /// callers from dividing by zero.
    /// </summary>
    private float? SleepRate() =>
        energyService.GetActivity(SleepingActivityName)?.EnergiesPerSeconds.FirstOrDefault(rate => rate.EnergyId == EnergyType.Tiredness) is { Amount: > 0 } sleep
            ? sleep.Amount
            : null;

    /// <summary>Pending only while the pet sleeps and is not yet rested.</summary>
    private void UpdateRestReminder()
    {
        if (!IsTutorialOver || DeviceNotificationData.GetNotification(TirednessNotificationId) is not { } reminder)
        {
            return;
        }

        var tiredness = energyService.ActiveEnergies[EnergyType.Tiredness];
        // Whole parts are compared, so 99.2 of 99.9 counts as rested.
        if (SleepRate() is { } rate && (int)tiredness.CurrentValue < (int)tiredness.TotalValue)
        {
            // Seconds are cut to a whole number, then to whole minutes: 75 missing at 0.5 a second
            // is 150 seconds, so 2 minutes.
            AddNotification(reminder, (int)((tiredness.TotalValue - tiredness.CurrentValue) / rate) / 60);
        }
        else
        {
            RemoveScheduledNotification(reminder);
        }
    }
}
