/*
 * Reports a character's balloon in one event, with both flags sent as 1 or 0 through the pair
 * conversion.
 */
namespace Zumi.Game.Online.Analytics.Topics;

/// <summary>The characters' events.</summary>
public sealed class AnalyticsNPCHelper(IAnalytics analytics)
{
    public void SendBalloonInteractionEvent(string npcId, string balloonType, bool interacted, bool canInteract) => analytics.SendEvent(
        "balloon_interaction", ("npc_id", npcId), ("balloon_type", balloonType), ("interacted", interacted), ("can_interact", canInteract));
}
