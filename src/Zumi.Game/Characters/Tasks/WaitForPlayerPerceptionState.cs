/*
 * Holds the graph until the character's perception flag equals IsInside, which picks between
 * waiting for arrival and for departure.
 */
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Waits until the pet is near the character, or away from it.</summary>
public sealed class WaitForPlayerPerceptionState : ActionTask
{
    private ExternalNPC externalNPC = null!;

    [Stored]
    public bool IsInside { get; set; }

    public override async Task DoAction(CancellationToken token)
    {
        // Returns at once when the state already matches or the run is already cancelled, so no
        // wait is begun.
        if (externalNPC.IsPlayerInsidePerception != IsInside && !token.IsCancellationRequested)
        {
            await Wait.Until(() => externalNPC.IsPlayerInsidePerception == IsInside).Unless(token);
        }
    }

    protected override void Bind(ExtraData extraData) => externalNPC = extraData.Get<ExternalNPC>("externalNPC");
}
