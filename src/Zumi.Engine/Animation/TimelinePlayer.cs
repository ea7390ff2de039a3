using Zumi.Engine.Animation.Clips;

namespace Zumi.Engine.Animation;

/// <summary>Plays a <see cref="Timeline"/> on its node and those below, and holds the last pose. Disabling stops it.</summary>
public sealed class TimelinePlayer : ClipPlayer
{
    private const float BeforeStart = -1e-4f;

    private readonly Clip clip;
    private PoseValue[] pose = [];
    private float position;
    private float eventsSentUpTo = BeforeStart;

    public TimelinePlayer(string address)
        : this(Content.Load<Timeline>(address))
    {
    }

    public TimelinePlayer(Timeline timeline)
    {
        clip = timeline.Clip;
        Unscaled = timeline.IsUnscaled;
    }

    public event Action? Finished;

    /// <summary>Plays from the start each time it is enabled. Otherwise it shows its first pose and waits for <see cref="Play"/>.</summary>
    public bool PlayOnEnable { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public float Duration => clip.Length;

    /// <summary>Seconds from the start. Events that a jump forward passes are still sent, so that nothing waits for them in vain.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Math.Clamp(value, 0, Duration);
            eventsSentUpTo = MathF.Min(eventsSentUpTo, position + (position < Duration ? BeforeStart : 0));
            NeedsPose = true;
        }
    }

    private protected override IEnumerable<Clip> Clips => [clip];

    /// <summary>Plays on from <see cref="Position"/>, or from the start when it is at the end.</summary>
    public void Play()
    {
        if (position >= Duration)
        {
            Position = 0;
        }

        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        Position = 0;
        DueEvents.Clear();
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        position = clip.Loops ? position + seconds : MathF.Min(position + seconds, Duration);
        var finished = !clip.Loops && position >= Duration;
        IsPlaying = !finished;
        clip.EventsBetween(eventsSentUpTo, position, DueEvents);
        eventsSentUpTo = position;
        Pose();
        SendDueEvents();
        if (finished)
        {
            Finished?.Invoke();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
        {
            Position = 0;
            Play();
        }
    }

    protected override void OnDisabled() => IsPlaying = false;

    private protected override void Mix(Rig rig)
    {
        Array.Resize(ref pose, rig.Channels.Count);
        rig.Sample(clip, position, pose);
        rig.Mix(pose, 1, additive: false);
    }
}
