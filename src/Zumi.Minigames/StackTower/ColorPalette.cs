namespace Zumi.Minigames.StackTower;

/// <summary>A colour of blocks, with the sky that goes with it.</summary>
public sealed record ColorBP(Color BlockColor, Color TopColor, Color BottomColor);

/// <summary>The colours that a tower passes through.</summary>
[Config]
public sealed class ColorPalette
{
    public required List<ColorBP> Colors { get; init; }
}
