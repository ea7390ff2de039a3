namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>A category's free choice of colour.</summary>
public sealed class CustomizableColorsConfig
{
    /// <summary>The material's properties that take the colour. With none, there is no choice.</summary>
    public List<string> ColorPropertyId { get; init; } = [];

    public Color DefaultColor { get; init; } = Color.White;

    /// <summary>By colour id, in the order shown.</summary>
    public Dictionary<string, Color> CustomizableColors { get; init; } = [];
}
