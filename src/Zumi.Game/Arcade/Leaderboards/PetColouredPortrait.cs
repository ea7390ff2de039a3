using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Configs;

namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>The player's face in the arcade, in the pet's own body colour: an outline, the tinted body, and the face on top.</summary>
public sealed class PetColouredPortrait : Component
{
    private const string Folder = "scriptable-obj/char-config";

    /// <summary>The everyday face; the others show a mood on the same head.</summary>
    public static readonly AssetRef<Sprite> Face = $"{Folder}/you-face";

    public required Image Body { get; init; }

    public required Image Mood { get; init; }

    /// <summary>The portrait by itself, where there is no row to fill the outline.</summary>
    public static Node Build(float size, AssetRef<Sprite>? face = null) =>
        Build(Kit.Picture(CharacterConfig.PlayerConfig.CharacterSprite.Load(), size).Get<Image>(), size, face);

    /// <param name="outline">The picture under the other two, which the row fills with the player's sprite.</param>
    public static Node Build(Image outline, float size, AssetRef<Sprite>? face = null) =>
        outline.Node.With(
            Kit.Picture($"{Folder}/you-body", size).Pinned(Anchor.Center).Out(out Image body),
            Kit.Picture((face ?? Face).Load(), size).Pinned(Anchor.Center).Out(out Image mood),
            new PetColouredPortrait { Body = body, Mood = mood });

    /// <param name="face">Without one, only the picture beneath shows: another's portrait, where the pet and others take turns.</param>
    public void Show(AssetRef<Sprite>? face)
    {
        Body.Node.Active = Mood.Node.Active = face is not null;
        if (face is { } mood)
        {
            Mood.Sprite = mood.Load();
        }
    }

    protected override void OnEnabled()
    {
        var wardrobe = ZumiCustomization.Current;
        Body.Color = wardrobe.GetBodyColor(wardrobe.GetItemIdOnCategory(CustomizationColorCategoryConfig.BodyColorCategoryId));
    }
}
