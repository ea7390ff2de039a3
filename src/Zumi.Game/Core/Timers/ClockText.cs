using System.Globalization;

namespace Zumi.Game.Core.Timers;

/// <summary>How every countdown in the game reads: "hh:mm:ss", without whole days, and never below zero.</summary>
public static class ClockText
{
    public static string Of(TimeSpan left) => (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static string Of(long seconds) => Of(TimeSpan.FromSeconds(seconds));
}
