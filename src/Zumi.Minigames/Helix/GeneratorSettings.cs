namespace Zumi.Minigames.Helix;

/// <summary>A kind of ring: its number of pieces, and the distance to the next ring.</summary>
public sealed record Step(int Count, float Height);

public sealed record AutoGeneratorColorPair(Gradient NormalPlatformGradientColor, Gradient ObstaclePlatformGradientColor);

/// <summary>What towers are made from. The hardness and ring-count curves run over the levels; ring counts are in hundreds.</summary>
[Config]
public sealed class GeneratorSettings
{
    public required Step[] PlatformSamples { get; init; }

    public required AutoGeneratorColorPair[] AutoGeneratorColorPairs { get; init; }

    public required Curve[] AutoGenerateScales { get; init; }

    public required Curve AutoGeneratorHardnessCurve { get; init; }

    public required Curve TotalStepMinCurve { get; init; }

    public required Curve TotalStepMaxCurve { get; init; }

    public required int MaxHardnessLevelNumber { get; init; }

    public required float SpeedToAngle { get; init; }

    public required float TrapOccurenceDecreaser { get; init; }

    public required float SpeedTrapOccurenceDecreaser { get; init; }

    public required int StepGenerationCountOnInitializing { get; init; }

    public int AutoGeneratorSeed { get; init; }
}
