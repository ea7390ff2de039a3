namespace Zumi.Game.Presentation.Audio;

/// <summary>Marks a property of a config or component that holds sound names, so that the content check looks them up.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SoundNameAttribute : Attribute;
