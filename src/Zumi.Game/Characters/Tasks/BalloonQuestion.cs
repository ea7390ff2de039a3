/*
 * Puts one question to the player and turns the answer into a bool. Once Bind has supplied the
 * data, DoConditionalTask clears the flags, has the subclass show its balloon and attach the
 * handler, then waits for OnChoiceAnswered to set playerAnswered. Subclasses supply the balloon,
 * its event and, through IsYes, the meaning of the answer. The end of the wait and OnCancel do the
 * same clean-up, and sentAnalyticsEvent keeps that to one report a run.
 */
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Asks the player through a balloon, and answers true or false by the button pressed.</summary>
public abstract class BalloonQuestion<TAnswer> : ConditionalTask
{
    private ExtraData data = null!;
    private bool playerAnswered;
    private bool sentAnalyticsEvent;

    protected BalloonSwitcher Balloons => data.Get<BalloonSwitcher>("balloonSwitcher");

    /// <summary>The last answer; a wait that is cancelled leaves the one before.</summary>
    protected TAnswer? ReceivedAnswer { get; private set; }

    public override async Task<bool> DoConditionalTask(CancellationToken token)
    {
        (playerAnswered, sentAnalyticsEvent) = (false, false);
        Ask();
        Subscribe(OnChoiceAnswered);
        try
        {
            await Wait.Until(() => playerAnswered).Unless(token);
        }
        finally
        {
            Unsubscribe(OnChoiceAnswered);
            // Does nothing after an answer, since the handler has already reported it; false goes
            // out only when the wait ended without one.
            SendInteractionEvent(false);
        }

        return IsYes(ReceivedAnswer!);
    }

    public override void OnCancel()
    {
        Unsubscribe(OnChoiceAnswered);
        SendInteractionEvent(false);
    }

    protected static string Text(string key) => Services.Get<ILocalization>().Get(key) ?? "";

    /// <summary>Shows the question.</summary>
    protected abstract void Ask();

    protected abstract void Subscribe(Action<TAnswer> handler);

    protected abstract void Unsubscribe(Action<TAnswer> handler);

    protected abstract bool IsYes(TAnswer answer);

    protected override void Bind(ExtraData extraData) => data = extraData;

    private void OnChoiceAnswered(TAnswer answer)
    {
        SendInteractionEvent(true);
        (ReceivedAnswer, playerAnswered) = (answer, true);
    }

    private void SendInteractionEvent(bool interacted)
    {
        if (!sentAnalyticsEvent)
        {
            // Set before the send, so a later call in the same run returns without reporting.
            sentAnalyticsEvent = true;
            string npcId = data.Get<ExternalNPC>("externalNPC").ExternalNpcData.NpcId;
            Services.Get<Online.Analytics.AnalyticsService>().AnalyticsNpcHelper.SendBalloonInteractionEvent(npcId, "Choice", interacted, true);
        }
    }
}
