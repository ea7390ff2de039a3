namespace Zumi.Engine.Animation;

/// <summary>What a layer is playing. The normalised time counts plays and keeps growing past 1, also in a state that does not loop.</summary>
public readonly record struct AnimatorState(string Name, string ClipName, float Length, float NormalizedTime);
