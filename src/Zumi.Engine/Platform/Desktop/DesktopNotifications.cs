/*
 * Keeps reminders under numbers in pending, saves them to notifications.json and delivers the due
 * ones while the window is out of focus. Losing the focus copies pending into held, and regaining
 * it empties held. BetweenFrames takes at most one due entry from held, then calls Shutdown, which
 * writes the file only when pending has changed. Send accepts a notification only after its
 * channel has been registered.
 */
using System.ComponentModel;
using System.Diagnostics;
using Newtonsoft.Json;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>
/// A stored list of pending notifications. A phone stops a game in the background, while here it goes on moving its reminders ahead,
/// so the times that were held when the window lost the focus are the ones that count.
/// </summary>
public sealed class DesktopNotifications : FrameSystem, INotificationCenter
{
    private readonly string path;
    private readonly HashSet<string> channels = [];
    private readonly Dictionary<int, LocalNotification> pending;
    private List<LocalNotification> held = [];
    private int lastNumber;
    private bool changed;
    private bool isFailing;

    public DesktopNotifications(string dataFolder)
    {
        path = Path.Combine(dataFolder, "notifications.json");
        pending = Read(path);
        // Numbering goes on from the highest stored number, so a new reminder does not overwrite a
        // stored one: with 3 and 7 on file the next is 8, and with none it is 1.
        lastNumber = pending.Keys.DefaultIfEmpty().Max();
        // Sorted latest first, so the earliest is at the end, the only entry BetweenFrames looks
        // at.
        Host.Current.FocusChanged += focused => held = focused ? [] : [.. pending.Values.OrderByDescending(each => each.FireTime)];
    }

    public IReadOnlyCollection<LocalNotification> Pending => pending.Values;

    public List<LocalNotification> Delivered { get; } = [];

    public void RegisterChannel(string id, string name, string description) => channels.Add(id);

    public int Send(LocalNotification notification)
    {
        if (!channels.Contains(notification.ChannelId))
        {
            return -1;
        }

        changed = true;
        pending[++lastNumber] = notification;
        return lastNumber;
    }

    /// <summary>
    /// An unknown number removes nothing and so causes no write.
    /// </summary>
    public void Cancel(int number) => changed |= pending.Remove(number);

    public NotificationStatus StatusOf(int number) => pending.ContainsKey(number) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

    protected internal override void BetweenFrames()
    {
        // An empty list does not match the pattern. If the last entry is not yet due, no earlier
        // one in the list is either.
        if (held is [.., var next] && next.FireTime <= Time.LocalNow)
        {
            held.Remove(next);
            Deliver(next);
        }

        Shutdown();
    }

    protected internal override void Shutdown()
    {
        // Tried again after each frame until it works, such as when the disk has room again.
        if (changed)
        {
            changed = !AtomicFile.TryWriteText(path, JsonConvert.SerializeObject(pending, Formatting.Indented), "the notifications", ref isFailing);
        }
    }

    private static Dictionary<int, LocalNotification> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<Dictionary<int, LocalNotification>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"Ignored {path}: {failure.Message}");
            return [];
        }
    }

    private void Deliver(LocalNotification notification)
    {
        Delivered.Add(notification);
        // A headless run only records the delivery and starts no process.
        if (Host.Current.IsHeadless)
        {
            return;
        }

        try
        {
            using var notifier = Process.Start("notify-send", ["--app-name", App.Name, "--", notification.Title, notification.Text]);
        }
        catch (Win32Exception)
        {
            Log.Info($"This desktop has no notifier to show \"{notification.Title}\".");
        }
    }
}
