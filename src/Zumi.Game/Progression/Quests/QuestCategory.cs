namespace Zumi.Game.Progression.Quests;

/// <summary>A family of quests, from which the fun bar draws.</summary>
[Config]
public sealed class QuestCategory : Asset
{
    public required Sprite Icon { get; init; }

    /// <summary>The tint behind the icon.</summary>
    public Color Color { get; init; } = Palette.Info;

    public string Name => AssetName;

    public override string ToString() => Name;
}
