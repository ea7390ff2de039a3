namespace Zumi.Game.Presentation.Localizing;

/// <summary>Hands localisation its texts and its languages.</summary>
public interface ITextAssetProvider
{
    IReadOnlyList<TextAsset> GetLocalizationStrings();

    LanguagesMap GetLanguagesMap();
}
