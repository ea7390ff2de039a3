using System.Globalization;

namespace Zumi.Engine.Timing;

/// <summary>
/// The date as a host may trust it: it never runs backwards. A clock set back a little, in a run or between runs, reads as the latest
/// moment already seen until it catches up, so that no real time is counted twice. A clock more than a day behind that moment is
/// taken to show that the earlier reading was wrong: the date goes on from that moment at the clock's pace, a correction that the
/// game keeps, so every countdown keeps what it had left and none stands still for the length of the mistake. Within a run the
/// clock's steady seconds tell a clock that was moved from time that passed: a clock moved on while a correction stands first
/// takes that correction back, since it comes nearer the moment that was trusted, and a clock moved back again gives it back, so a
/// clock that flickers to another time and returns moves the date neither way.
/// </summary>
internal sealed class ForwardDate(IClock clock)
{
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(1);

    /// <summary>A clock that falls this far behind is one that was wrong before, and not one set back to win time twice.</summary>
    private static readonly TimeSpan WrongOnce = TimeSpan.FromDays(1);

    private readonly Lock gate = new();
    private DateTime latest = DateTime.MinValue;
    private TimeSpan correction;
    private bool isBehind;

    // What a clock moved on in this run has taken back from the correction, and may have again if it is moved back.
    private TimeSpan takenBack;
    private DateTime? lastReading;
    private double lastSeconds;
    private bool isHeld;

    /// <summary>How many times the date has been corrected for a clock that was wrong, in this run.</summary>
    public int Corrections { get; private set; }

    /// <summary>How many times the correction has changed in this run, by a correction or by a clock moved while one stood.</summary>
    public int CorrectionChanges { get; private set; }

    /// <summary>What is added to the clock's reading.</summary>
    public TimeSpan Correction
    {
        get
        {
            lock (gate)
            {
                return correction;
            }
        }
    }

    public DateTime UtcNow
    {
        get
        {
            var reading = clock.UtcNow;
            var seconds = clock.Seconds;
            lock (gate)
            {
                if (isHeld)
                {
                    return latest;
                }

                Follow(reading, seconds);

                // A clock that is past every moment seen needs no correction any more.
                if (reading >= latest)
                {
                    SetCorrection(TimeSpan.Zero);
                    return MoveTo(reading);
                }

                if (reading + correction >= latest)
                {
                    return MoveTo(reading + correction);
                }

                if (latest - (reading + correction) > WrongOnce)
                {
                    Log.Warning($"The clock reads {Text(reading)}, more than a day behind {Text(latest)}, which was already seen; that earlier reading is taken as wrong, and time goes on from it.");
                    SetCorrection(latest - reading);
                    Corrections++;
                    return MoveTo(latest);
                }

                if (latest - (reading + correction) > Leeway && !isBehind)
                {
                    isBehind = true;
                    Log.Warning($"The clock reads {Text(reading + correction)}, behind {Text(latest)}, which was already seen; no time passes until it catches up.");
                }

                return latest;
            }
        }
    }

    /// <summary>Brings back the latest moment that an earlier run saw, and the correction that it made to the clock.</summary>
    public void Resume(DateTime latestSeen, TimeSpan savedCorrection)
    {
        lock (gate)
        {
            correction = savedCorrection;
            takenBack = TimeSpan.Zero;
            latest = latestSeen > latest ? DateTime.SpecifyKind(latestSeen, DateTimeKind.Utc) : latest;
        }
    }

    /// <summary>Until the scope ends, the date stays at the latest moment seen, as it was before the machine slept.</summary>
    public Held HoldAtLatest()
    {
        lock (gate)
        {
            isHeld = true;
        }

        return new Held(this);
    }

    /// <summary>Sets the correction against a move of the clock since the last reading, beyond the time that passed.</summary>
    private void Follow(DateTime reading, double seconds)
    {
        var moved = lastReading is { } last ? reading - last - TimeSpan.FromSeconds(seconds - lastSeconds) : TimeSpan.Zero;
        (lastReading, lastSeconds) = (reading, seconds);
        if (moved > Leeway)
        {
            // The part of the move that only brings a clock set back up to the latest moment seen takes nothing.
            var beyond = reading + correction - latest;
            var excess = beyond < moved ? beyond : moved;
            var taken = excess <= TimeSpan.Zero ? TimeSpan.Zero : excess < correction ? excess : correction;
            SetCorrection(correction - taken);
            takenBack += taken;
        }
        else if (-moved > Leeway)
        {
            var given = -moved < takenBack ? -moved : takenBack;
            SetCorrection(correction + given);
            takenBack -= given;
        }
    }

    private void SetCorrection(TimeSpan value)
    {
        if (value != correction)
        {
            correction = value;
            CorrectionChanges++;
        }
    }

    private DateTime MoveTo(DateTime moment)
    {
        isBehind = false;
        latest = DateTime.SpecifyKind(moment, DateTimeKind.Utc);
        return latest;
    }

    public readonly struct Held(ForwardDate date) : IDisposable
    {
        public void Dispose()
        {
            lock (date.gate)
            {
                date.isHeld = false;
            }
        }
    }

    private static string Text(DateTime utc) => utc.ToString("u", CultureInfo.InvariantCulture);
}
