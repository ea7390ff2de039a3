/*
 * Holds the sounds that FeedingMinigame plays, and the shortest and longest pause, in seconds,
 * between a hungry pet's murmurs.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Care.Feeding;

/// <summary>What is heard at the table.</summary>
[Config]
public sealed class FeedingSounds
{
    /// <summary>
    /// Looked up with the indexer, which throws on a missing key, so every served food type needs
    /// an entry.
    /// </summary>
    public required Dictionary<FoodConfig.FoodTypeEnum, AudioStructureInfo> Eating { get; init; }
    public AudioStructureInfo Touch { get; init; }
    public AudioStructureInfo Toss { get; init; }
    public AudioStructureInfo Hit { get; init; }
    public AudioStructureInfo Miss { get; init; }
    public AudioStructureInfo Satisfied { get; init; }
    public AudioStructureInfo Waiting { get; init; }
    public float TimeToWaitAudioMin { get; init; } = 4;
    public float TimeToWaitAudioMax { get; init; } = 6;
}
