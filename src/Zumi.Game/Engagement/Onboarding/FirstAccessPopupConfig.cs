namespace Zumi.Game.Engagement.Onboarding;

/// <summary>The illustrated pages that explain a feature the first time it is met.</summary>
[Config]
public sealed class FirstAccessPopupConfig
{
    /// <summary>Its onboarding step.</summary>
    public required string Id { get; init; }

    /// <summary>Seconds before the first page shows.</summary>
    public float DelayTime { get; init; }

    /// <summary>One fewer than its pages.</summary>
    public int MaxNextSteps { get; init; } = 1;

    public required Sprite[] Sprites { get; init; }
    public required string[] LocalizationTags { get; init; }
}
