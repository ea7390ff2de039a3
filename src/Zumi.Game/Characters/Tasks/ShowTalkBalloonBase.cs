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
        if (GetText() is not { } text)
        {
            return;
        }

        Balloons.ChangeBalloon(BalloonType.Talk, new TalkBalloonArgs(text, WaitForTap));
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

    /// <summary>None when there is nothing to say: then the task does nothing.</summary>
    protected abstract string? GetText();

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
