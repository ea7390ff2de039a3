namespace Zumi.Game.Characters.Balloons;

public sealed record TimerWithTalkBalloonArgs(string SpeechText, string TimerId);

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
