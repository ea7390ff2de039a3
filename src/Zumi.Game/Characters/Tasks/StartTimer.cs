/*
 * Starts a timer under the key that TimerKey makes from the character's data and TimerId.
 * IsTimerRunning and ShowTimerCooldownBalloon build their keys the same way, so the same TimerId
 * on the same character reaches this timer.
 */
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Starts one of the character's timers, or starts it over.</summary>
public sealed class StartTimer : ActionTask, IGiftMark
{
    private string combinedTimerId = "";
    private INPCTimersPersistence npcTimersPersistence = null!;

    [Stored]
    public string TimerId { get; set; } = "";

    [Stored]
    public int Hours { get; set; }

    [Stored]
    public int Minutes { get; set; }

    [Stored]
    public int Seconds { get; set; }

    public override Task DoAction(CancellationToken token)
    {
        // The total is in seconds: 1 hour, 30 minutes and 15 seconds give 5415. The L suffixes
        // make the sum long, so large hours do not overflow int.
        npcTimersPersistence.StartTimer(combinedTimerId, (Hours * 3600L) + (Minutes * 60L) + Seconds);
        return Task.CompletedTask;
    }

    protected override void Bind(ExtraData extraData)
    {
        combinedTimerId = extraData.Get<ExternalNPC>("externalNPC").ExternalNpcData.TimerKey(TimerId);
        npcTimersPersistence = Services.Get<INPCsService>().TimersPersistence;
    }
}
