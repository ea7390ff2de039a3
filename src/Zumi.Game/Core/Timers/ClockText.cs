using System.Globalization;

namespace Zumi.Game.Core.Timers;

/// <summary>How every countdown in the game reads: "hh:mm:ss", after the whole days when there are any ("3d 00:28:44"), never below zero.</summary>
public static class ClockText
{
    public static string Of(TimeSpan left)
    {
        var shown = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        var clock = shown.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        return shown.Days > 0 ? string.Create(CultureInfo.InvariantCulture, $"{shown.Days}d {clock}") : clock;
    }

    public static string Of(long seconds) => Of(TimeSpan.FromSeconds(seconds));
}
