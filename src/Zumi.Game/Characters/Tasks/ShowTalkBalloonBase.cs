using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Says a line in the talk balloon and, if asked to, waits for the player to tap past it.</summary>
public abstract class ShowTalkBalloonBase : BalloonTask
{
    private bool passedBalloon;
    private bool sentAnalyticsEvent;

    [Stored]
    public bool WaitForTap { get; set; }

    public override async Task DoAction(CancellationToken token)
    {
        (passedBalloon, sentAnalyticsEvent) = (false, false);
        if (GetTextKey() is not { } key)
        {
            return;
        }

        Balloons.ChangeBalloon(BalloonType.Talk, new TalkBalloonArgs(Text(key), WaitForTap, key));
        if (!WaitForTap)
        {
            return;
        }

        var balloon = Balloons.GetBalloon<TalkBalloon>();
        balloon.OnPass += OnPass;
        try
        {
            await Wait.Until(() => passedBalloon).Unless(token);
        }
        finally
        {
            balloon.OnPass -= OnPass;
            SendInteractionEvent(false);
        }
    }

    public override void OnCancel()
    {
        Balloons.GetBalloon<TalkBalloon>().OnPass -= OnPass;
        SendInteractionEvent(false);
    }

    /// <summary>The key of the line; none when there is nothing to say, and then the task does nothing.</summary>
    protected abstract string? GetTextKey();

    private void OnPass()
    {
        SendInteractionEvent(true);
        passedBalloon = true;
    }

    private void SendInteractionEvent(bool interacted)
    {
        if (WaitForTap && !sentAnalyticsEvent)
        {
            sentAnalyticsEvent = true;
            SendBalloonInteraction(BalloonType.Talk, interacted, canInteract: true);
        }
    }
}
