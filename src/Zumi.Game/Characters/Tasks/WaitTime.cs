/*
 * Pauses the graph for a stored number of seconds.
 */
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Waits on the real clock, in whole milliseconds.</summary>
public sealed class WaitTime : ActionTask
{
    [Stored("waitTime")]
    public float Seconds { get; set; }

    public override async Task DoAction(CancellationToken token)
    {
        // The cast drops the fraction: 1.5 gives 1500, while 0.0004 gives 0 and, like a negative
        // time, skips the wait.
        var milliseconds = (int)(Seconds * 1000);
        if (milliseconds > 0)
        {
            await Wait.Milliseconds(milliseconds).Unless(token);
        }
    }
}
