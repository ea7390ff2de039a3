namespace Zumi.Game.Care.Poking;

/// <summary>What poking the pet is worth, and how often.</summary>
[Config]
public sealed class PokeActivityConfig
{
    /// <summary>Pokes count only while the fraction of Fun is at or below this.</summary>
    public required float MinFunRequiredToPoke { get; init; }

    /// <summary>For a whole session of <see cref="InteractionCount"/> pokes.</summary>
    public required int MaxFunGainedByPoke { get; init; }

    public required int InteractionCount { get; init; }
    public required int XPOnCompletiton { get; init; }
    public required int XPOnStep { get; init; }
    public int StepCount { get; init; } = 1;

    /// <summary>Real seconds from the end of one session to the next.</summary>
    public required int SecsToReset { get; init; }

    public required float InteractionCooldown { get; init; }
    public required string OnGainedXpFeedbackEffect { get; init; }
    public required float FunLayerLifeTime { get; init; }
}
