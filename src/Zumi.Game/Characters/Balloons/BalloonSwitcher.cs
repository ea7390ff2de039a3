namespace Zumi.Game.Characters.Balloons;

/// <summary>Shows one of a character's balloons at a time, and always heads for the one asked for last.</summary>
public sealed class BalloonSwitcher : Component
{
    private (BalloonType Type, object? Args) currentState;
    private (BalloonType Type, object? Args) nextState;
    private Routine? change;

    private Dictionary<BalloonType, Balloon> Balloons => field ??= Node.AllBelow<Balloon>(includeInactive: true).ToDictionary(each => each.BalloonType);

    public T GetBalloon<T>() where T : Balloon => Balloons.Values.OfType<T>().First();

    public void ChangeBalloon(BalloonType type, object? args = null)
    {
        nextState = (type, args);
        if (change is not { IsRunning: true } && !currentState.Equals(nextState) && IsLive)
        {
            change = Run(ChangeState());
        }
    }

    private IEnumerator<Wait> ChangeState()
    {
        while (!currentState.Equals(nextState))
        {
            if (Balloons.TryGetValue(currentState.Type, out var shown))
            {
                for (var hiding = shown.HideBalloon(); hiding.MoveNext();)
                {
                    yield return hiding.Current;
                }
            }

            currentState = nextState;
            if (currentState.Type != BalloonType.None)
            {
                var balloon = Balloons[currentState.Type];
                balloon.Init(currentState.Args);
                for (var showing = balloon.ShowBalloon(); showing.MoveNext();)
                {
                    yield return showing.Current;
                }
            }
        }
    }
}
