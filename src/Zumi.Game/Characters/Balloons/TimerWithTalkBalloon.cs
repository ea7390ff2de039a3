namespace Zumi.Game.Characters.Balloons;

/// <summary>A line of speech over the countdown of one of the character's timers.</summary>
public sealed class TimerWithTalkBalloon() : TimerBalloon(BalloonType.TimerWithTalk, "ConstructionTimerStand", "ConstructionTimer", "ConstructionTimerOut")
{
    public required Label TextComponent { get; init; }

    public override Task Init(object? args)
    {
        var (speechText, timerId) = (TimerWithTalkBalloonArgs)args!;
        TextComponent.Text = speechText;
        return base.Init(new TimerBalloonArgs(timerId));
    }
}
