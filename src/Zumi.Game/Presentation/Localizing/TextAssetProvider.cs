/*
 * Loads the general text table and the languages map once, in Instantiate, and hands out those
 * same two objects at each call.
 */
namespace Zumi.Game.Presentation.Localizing;

/// <summary>The texts and languages of the "localization" bundle.</summary>
public sealed class TextAssetProvider(TextAsset generalLocalizationStrings, LanguagesMap languagesMap) : ITextAssetProvider
{
    private const string Bundle = "localization";

    public static async Task<TextAssetProvider> Instantiate()
    {
        // Both loads are started before either is awaited, so neither has to wait for the other to
        // begin.
        var texts = BundleResources.LoadAssetAsync<TextAsset>(Bundle, "General");
        var map = BundleResources.LoadAssetAsync<LanguagesMap>(Bundle, "LanguagesMap");
        return new TextAssetProvider((await texts).Asset!, (await map).Asset!);
    }

    public IReadOnlyList<TextAsset> GetLocalizationStrings() => [generalLocalizationStrings];

    public LanguagesMap GetLanguagesMap() => languagesMap;
}
