namespace Zumi.Minigames.BilliardGolf;

/// <summary>A clip of the golf sound player, with the number of its plays that still ring.</summary>
public sealed class Sound(string clip)
{
    public string Clip => clip;

    public int SimultaneousPlayCount { get; set; }
}
