using Zumi.Game.Characters;
using Zumi.Game.Characters.Graphs;

namespace Zumi.Dev.Checks;

/// <summary>Checks that each character's graph can be built from what that kind of character gives it.</summary>
public static class CharacterChecks
{
    [ContentCheck]
    public static void EveryGraphHasItsInputs(ContentAudit audit)
    {
        foreach (var (where, character) in audit.All<ExternalNPC>().DistinctBy(each => (each.Value.GetType(), each.Value.ExternalNpcData)))
        {
            // Only the keys matter here: what the village makes live is not there yet.
            var inputs = new ExtraData();
            foreach (var key in character.GraphInputs)
            {
                inputs[key] = key switch
                {
                    "externalNPC" => character,
                    "balloonSwitcher" => character.BalloonSwitcher,
                    _ => null,
                };
            }

            audit.Try($"{where} ({character.ExternalNpcData.NpcId})", () => _ = new BehaviourGraph(character.ExternalNpcData.NpcGraph, inputs));
        }
    }
}
