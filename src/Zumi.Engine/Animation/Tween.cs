using System.Runtime.CompilerServices;

namespace Zumi.Engine.Animation;

/// <summary>
/// A change over time. It starts by itself, goes on while its target is inactive, and ends quietly when the target is destroyed.
/// Awaiting it resumes however it ends; <see cref="OnComplete"/> runs only when it reaches its end.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private float elapsed;
    private float shownTime = -1;
    private int shownLoop;
    private bool reachedEnd;
    private Action? completed;
    private Action? updated;
    private TaskCompletionSource? ended;

    private protected Tween(Node? target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        this.ease = ease;
        Host.Get<TweenRunner>().Add(this);
    }

    public Node? Target { get; private set; }

    /// <summary>Seconds of one play, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    public Task Ended => IsAlive ? (ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    internal bool IsUnscaled { get; private set; }

    internal bool IsNested { get; set; }

    internal float TotalTime => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    internal virtual bool LostTarget => Target is { IsDestroyed: true };

    public static TweenSequence Sequence() => new();

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Progress(null, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Progress(null, seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Progress(null, seconds, t => set(Vector3.Lerp(from, to, t)));

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) =>
        Progress(null, seconds, t => set(Color.Blend(from, to, t)));

    /// <summary>Counts through the whole numbers between two.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> set) =>
        Progress(null, seconds, t => set((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Hands the eased progress to <paramref name="apply"/>; <paramref name="begin"/> runs once, after any delay.</summary>
    public static Tween Progress(Node? target, float seconds, Action<float> apply, Action? begin = null) =>
        new ProgressTween(target, seconds, apply, begin);

    /// <summary>Moves whatever <paramref name="get"/> gives when the tween begins toward <paramref name="to"/>.</summary>
    public static Tween Property<T>(Node? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
        where T : struct
    {
        T from = default;
        return Progress(target, seconds, t => set(t == 1 ? to : mix(from, to, t)), () => from = get());
    }

    public Tween WithEase(Ease named)
    {
        (ease, curve) = (named, null);
        return this;
    }

    public Tween WithEase(Curve authored)
    {
        curve = authored;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Ties it to a node, so that it ends with that node and <c>KillTweens</c> finds it.</summary>
    public Tween BoundTo(Node node)
    {
        Target = node;
        return this;
    }

    /// <summary>Keeps it running at time scale 0.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Plays it several times; with <paramref name="backAndForth"/> every second play runs backwards.</summary>
    public Tween Looping(int times = Forever, bool backAndForth = false)
    {
        (loops, yoyo) = (times < 0 ? Forever : Math.Max(times, 1), backAndForth);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops it where it is.</summary>
    public virtual void Kill()
    {
        IsAlive = false;
        ended?.TrySetResult();
    }

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever)
        {
            Show(TotalTime);
        }

        Kill();
    }

    public TaskAwaiter GetAwaiter() => Ended.GetAwaiter();

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Show(elapsed);
        if (reachedEnd)
        {
            Kill();
        }
    }

    /// <summary>Puts the target where it is <paramref name="time"/> seconds after the start, delay included.</summary>
    internal void Show(float time)
    {
        var atEnd = time >= TotalTime - 1e-5f;
        time = atEnd ? TotalTime : MathF.Max(time, 0);
        if (!IsAlive || LostTarget || time == shownTime || (time < delay && shownTime < delay))
        {
            return;
        }

        shownTime = time;
        var plays = atEnd || Duration <= 0 ? Math.Max(loops, 1) : MathF.Max(time - delay, 0) / Duration;
        var loop = atEnd ? loops - 1 : (int)plays;
        if (loop > shownLoop && !yoyo)
        {
            StartOver();
        }

        shownLoop = loop;
        var t = yoyo && loop % 2 == 1 ? 1 - (plays - loop) : plays - loop;
        Apply(curve?.Evaluate(t) ?? ease.At(t));
        updated?.Invoke();
        if (atEnd && !reachedEnd && IsAlive)
        {
            reachedEnd = true;
            completed?.Invoke();
        }
    }

    /// <summary>Undoes what was shown, so that a looping sequence can play it again.</summary>
    internal void Rewind()
    {
        if (shownTime >= delay && !LostTarget)
        {
            Undo();
        }

        (shownTime, shownLoop, reachedEnd) = (-1, 0, false);
    }

    private protected abstract void Apply(float progress);

    private protected abstract void Undo();

    private protected virtual void StartOver()
    {
    }
}
