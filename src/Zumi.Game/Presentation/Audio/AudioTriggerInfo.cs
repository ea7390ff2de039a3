namespace Zumi.Game.Presentation.Audio;

/// <summary>The sound that an animation event's word stands for.</summary>
public readonly record struct AudioTriggerInfo(string AudioTrigger, [property: SoundName] string AudioName, bool RandomPitch = false);
