namespace Zumi.Game.Presentation.Audio;

/// <summary>A sound that begins some seconds of game time into an animator state.</summary>
public sealed record SoundWithDelay([property: SoundName] string Name, float Delay = 0, bool IsLoop = false);
