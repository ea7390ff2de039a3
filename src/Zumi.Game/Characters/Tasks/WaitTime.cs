using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

public sealed class WaitTime : ActionTask
{
    [Stored("waitTime")]
    public float Seconds { get; set; }

    public override async Task DoAction(CancellationToken token) => await Wait.Seconds(Seconds).Unless(token);
}
