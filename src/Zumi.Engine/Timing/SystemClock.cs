using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zumi.Engine.Timing;

/// <summary>
/// The machine's own time. Its steady seconds go on while the machine sleeps where the system can tell them so (Linux), and the
/// seconds slept are told apart; elsewhere they are the stopwatch's, which may stand still in a sleep.
/// </summary>
public sealed class SystemClock : IClock
{
    private readonly SleepingClock? sleeping = SleepingClock.TryStart();
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public double Seconds => sleeping?.Seconds ?? Stopwatch.GetElapsedTime(start).TotalSeconds;

    public double SecondsAsleep => sleeping?.SecondsAsleep ?? 0;

    /// <summary>The two steady clocks of Linux: one that counts a sleep and one that does not, whose difference is the time slept.</summary>
    private sealed class SleepingClock
    {
        private const int Monotonic = 1;
        private const int SinceBoot = 7;

        private readonly ClockGetTime getTime;
        private double bootAtStart;
        private double asleepAtStart;

        private SleepingClock(ClockGetTime getTime) => this.getTime = getTime;

        public double Seconds => Read(SinceBoot) - bootAtStart;

        public double SecondsAsleep
        {
            get
            {
                // Read close together, so that the time between the two readings is not taken for sleep.
                var (awake, boot) = (Read(Monotonic), Read(SinceBoot));
                return Math.Max(0, boot - awake - asleepAtStart);
            }
        }

        public static SleepingClock? TryStart()
        {
            // Looked up as the program itself would find it, so that a library put before the system's, such as one that fakes the
            // time for a test, is asked as it is for every other reading of the clock.
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "clock_gettime", out var address))
            {
                return null;
            }

            var clock = new SleepingClock(Marshal.GetDelegateForFunctionPointer<ClockGetTime>(address));
            return clock.TryRead(SinceBoot, out _) && clock.TryRead(Monotonic, out _) ? clock.Started() : null;
        }

        private SleepingClock Started()
        {
            var (boot, awake) = (Read(SinceBoot), Read(Monotonic));
            (bootAtStart, asleepAtStart) = (boot, boot - awake);
            return this;
        }

        private double Read(int clock) => TryRead(clock, out var seconds) ? seconds : throw new InvalidOperationException($"Clock {clock} went away.");

        private bool TryRead(int clock, out double seconds)
        {
            var ok = getTime(clock, out var time) == 0;
            seconds = time.Seconds + (time.Nanoseconds / 1e9);
            return ok;
        }

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate int ClockGetTime(int clock, out TimeOfClock time);

        [StructLayout(LayoutKind.Sequential)]
        private struct TimeOfClock
        {
            public long Seconds;
            public long Nanoseconds;
        }
    }
}
