/*
 * Goes from the story to what follows it in one call, by switching two lists of nodes and then
 * disabling the timeline's player.
 */
namespace Zumi.Game.Presentation.Intro;

/// <summary>Cuts the intro's story short.</summary>
public sealed class IntroSkip : Component
{
    public required IReadOnlyList<Node> ObjectsToActivate { get; init; }
    public required IReadOnlyList<Node> ObjectsToDeactivate { get; init; }
    public required TimelinePlayer Player { get; init; }

    public void Skip()
    {
        foreach (var node in ObjectsToActivate)
        {
            node.Active = true;
        }

        // Runs second, so a node in both lists ends up inactive.
        foreach (var node in ObjectsToDeactivate)
        {
            node.Active = false;
        }

        Player.Enabled = false;
    }
}
