/*
 * Shows the quest mark or a timer's countdown over the character. Both tasks finish as soon as the
 * balloon is changed, so it stays up while the graph goes on.
 */
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

public sealed class ShowQuestBalloon : BalloonTask
{
    public override Task DoAction(CancellationToken token)
    {
        Balloons.ChangeBalloon(BalloonType.Quest);
        return Task.CompletedTask;
    }
}

/// <summary>The countdown of a timer of the character, with a line over it when a key is given.</summary>
public sealed class ShowTimerCooldownBalloon : BalloonTask
{
    [Stored]
    public string TimerId { get; set; } = "";

    [Stored]
    public string? SpeechTextKey { get; set; } = "";

    public override Task DoAction(CancellationToken token)
    {
        string combinedTimerId = Character.ExternalNpcData.TimerKey(TimerId);
        // The key decides the balloon, not its text: a key for which the localization returns null
        // still gets TimerWithTalk, with an empty line.
        if (string.IsNullOrEmpty(SpeechTextKey))
        {
            Balloons.ChangeBalloon(BalloonType.Timer, new TimerBalloonArgs(combinedTimerId));
        }
        else
        {
            Balloons.ChangeBalloon(BalloonType.TimerWithTalk, new TimerWithTalkBalloonArgs(Text(SpeechTextKey), combinedTimerId, SpeechTextKey));
        }

        return Task.CompletedTask;
    }
}
