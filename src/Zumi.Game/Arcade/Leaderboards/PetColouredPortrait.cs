using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Configs;

namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>The player's face in the arcade, in the pet's own body colour: an outline, the tinted body, and the face on top.</summary>
public sealed class PetColouredPortrait : Component
{
    private const string Folder = "scriptable-obj/char-config";

    public required Image Body { get; init; }

    /// <summary>The portrait by itself, where there is no row to fill the outline.</summary>
    public static Node Build(float size) => Build(Kit.Picture(CharacterConfig.PlayerConfig.CharacterSprite.Load(), size).Get<Image>(), size);

    /// <param name="outline">The picture under the other two, which the row fills with the player's sprite.</param>
    public static Node Build(Image outline, float size) =>
        outline.Node.With(
            Kit.Picture($"{Folder}/you-body", size).Pinned(Anchor.Center).Out(out Image body),
            Kit.Picture($"{Folder}/you-face", size).Pinned(Anchor.Center),
            new PetColouredPortrait { Body = body });

    protected override void OnEnabled()
    {
        var wardrobe = ZumiCustomization.Current;
        Body.Color = wardrobe.GetBodyColor(wardrobe.GetItemIdOnCategory(CustomizationColorCategoryConfig.BodyColorCategoryId));
    }
}
