namespace Zumi.Game.Characters.Balloons;

/// <param name="Key">The line's text key, by which it follows a change of language.</param>
public sealed record TimerWithTalkBalloonArgs(string SpeechText, string TimerId, string Key = "");

/// <summary>A line of speech over the countdown of one of the character's timers.</summary>
public sealed class TimerWithTalkBalloon() : TimerBalloon(BalloonType.TimerWithTalk, "ConstructionTimerStand", "ConstructionTimer", "ConstructionTimerOut")
{
    public required Label TextComponent { get; init; }

    public override Task Init(object? args)
    {
        var (speechText, timerId, key) = (TimerWithTalkBalloonArgs)args!;
        TextComponent.Say(speechText, key);
        return base.Init(new TimerBalloonArgs(timerId));
    }
}
