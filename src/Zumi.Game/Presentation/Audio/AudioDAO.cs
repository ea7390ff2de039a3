namespace Zumi.Game.Presentation.Audio;

/// <summary>The saved switch and volume of one sound group.</summary>
[SaveTable]
public sealed class AudioDAO
{
    [PrimaryKey]
    public string Id { get; set; } = "";

    public bool IsEnabled { get; set; }

    public float Volume { get; set; }
}
