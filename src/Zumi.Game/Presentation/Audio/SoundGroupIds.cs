namespace Zumi.Game.Presentation.Audio;

/// <summary>The two groups that the player can switch.</summary>
public static class SoundGroupIds
{
    public const string Music = "BGM";
    public const string Effects = "SFX";
}
