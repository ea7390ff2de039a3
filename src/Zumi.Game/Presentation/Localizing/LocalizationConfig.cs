namespace Zumi.Game.Presentation.Localizing;

/// <summary>A list of text tables, for adding together.</summary>
[Config]
public sealed class LocalizationConfig
{
    public IReadOnlyList<TextAsset> LocalizationTextAssets { get; init; } = [];
}
