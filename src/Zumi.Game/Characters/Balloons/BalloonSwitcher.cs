namespace Zumi.Game.Characters.Balloons;

/// <summary>Shows one of a character's balloons at a time, and always heads for the one asked for last.</summary>
public sealed class BalloonSwitcher : HangsOnScreen
{
    private BalloonState currentState = BalloonState.None;
    private BalloonState nextState = BalloonState.None;
    private CancellationTokenSource? cancellationTokenSource;
    private Task? changeStateTask;
    private BalloonState spent = BalloonState.None;
    private Routine? reading;

    /// <summary>The character's chirp, played as a balloon that speaks comes up.</summary>
    public string Voice { get; init; } = "";

    /// <summary>The balloons on the direct children, by kind.</summary>
    public IReadOnlyDictionary<BalloonType, Balloon> Balloons => field ??= Node.Children
        .SelectMany(child => child.Components.OfType<Balloon>())
        .GroupBy(balloon => balloon.BalloonType)
        .ToDictionary(kind => kind.Key, kind => kind.Last());

    /// <summary>What is shown, or being shown.</summary>
    public BalloonState CurrentState => currentState;

    /// <summary>A kind that the character lacks is an error.</summary>
    public Balloon GetBalloon(BalloonType balloonType) => Balloons[balloonType];

    public T GetBalloon<T>() where T : Balloon => Balloons.Values.OfType<T>().First();

    public void SetBalloonsTitles(string titleKey)
    {
        foreach (var balloon in Balloons.Values)
        {
            balloon.SetTitle(titleKey);
        }
    }

    public void ChangeBalloon(BalloonType balloonType, object? args = null)
    {
        var requested = new BalloonState(balloonType, args);
        if (requested.Equals(nextState) || (!spent.IsNone() && requested.Equals(spent)))
        {
            return;
        }

        spent = BalloonState.None;
        nextState = requested;
        if (changeStateTask is null)
        {
            cancellationTokenSource = new CancellationTokenSource();
            changeStateTask = ScheduleChange(cancellationTokenSource.Token);
            changeStateTask.Forget();
        }
    }

    public void HideBalloon() => ChangeBalloon(BalloonType.None);

    /// <summary>The part of the balloon being shown that the player sees, while the balloons' canvas is drawn.</summary>
    internal override Node? ShownBody() =>
        currentState.IsNone() || Node.FindAbove<Canvas>() is not { Enabled: true } || !Balloons.TryGetValue(currentState.BalloonType, out var balloon)
            ? null
            : balloon.Node.FindChild("Body") is { IsLive: true } body ? body : null;

    protected override Node Speaker => Node.FindAbove<ExternalNPC>()?.Node ?? Node;

    /// <summary>The one talking to the pet is placed first, so that the others make room for it.</summary>
    internal override bool ComesFirst => Node.FindAbove<ExternalNPC>() is { IsPlayerInsidePerception: true };

    /// <summary>How long a line that waits for no tap stays up: long enough to read it twice, and never for good.</summary>
    public static float ReadingSeconds(string line) => Math.Clamp(3 + (.06f * line.Length), 4, 10);

    protected override void OnDisabled()
    {
        cancellationTokenSource?.Cancel();
        (reading, spent) = (null, BalloonState.None);
        base.OnDisabled();
    }

    private async Task ScheduleChange(CancellationToken token)
    {
        try
        {
            await Wait.NextFrame.Unless(token);
        }
        catch (OperationCanceledException)
        {
            // Disabled before the change began: forget it, so that a later request starts one anew.
            (cancellationTokenSource, changeStateTask) = (null, null);
            return;
        }

        try
        {
            await ChangeStateTask();
        }
        finally
        {
            (cancellationTokenSource, changeStateTask) = (null, null);
        }
    }

    private async Task ChangeStateTask()
    {
        while (!currentState.Equals(nextState))
        {
            if (!currentState.IsNone())
            {
                await GetBalloon(currentState.BalloonType).HideBalloon();
            }

            currentState = nextState;
            if (currentState.IsNone())
            {
                continue;
            }

            var balloon = GetBalloon(currentState.BalloonType);
            await balloon.Init(currentState.BalloonArgs);
            if (Voice.Length > 0 && currentState.BalloonType is not (BalloonType.Quest or BalloonType.Exclamation or BalloonType.Timer))
            {
                Sfx.Play(Voice);
            }

            await balloon.ShowBalloon();
            if (currentState is { BalloonType: BalloonType.Talk, BalloonArgs: TalkBalloonArgs { WaitForTap: false } line })
            {
                reading?.Stop();
                reading = Run(TakeDown(currentState, ReadingSeconds(line.Text)));
            }
        }
    }

    /// <summary>
    /// A said line leaves once its time is up, unless something else has been asked for meanwhile. A graph that asks for the
    /// same line again in its loop does not bring it back: only another balloon, or none, makes it sayable again.
    /// </summary>
    private IEnumerator<Wait> TakeDown(BalloonState line, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (line.Equals(nextState))
        {
            HideBalloon();
            spent = line;
        }
    }
}
