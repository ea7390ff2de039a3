/*
 * Sets or resets the pet's wardrobe by category, from buttons or from a randomiser that has no
 * timer of its own. Drawing the label of AutoRandomizeCustomizations is also what checks whether a
 * new outfit is due. The on/off switch is stored under RandomizerKey, while the time of the last
 * outfit lives on the instance from Host.Get. RandomizeEverything reuses the methods behind the
 * buttons, then colours two categories.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Qa.Tools;

/// <summary>Dresses the pet at random, in things it need not own. The automatic randomiser runs only while its label is shown.</summary>
public sealed class ZumiCustomizationQATools
{
    private const string Category = "Customization";
    private const string RandomizerKey = "ZumiCustomizationRandomizer";
    private const int RandomizeCooldown = 120;

    private static readonly string[] CustomizationIds =
        ["body_color", "body_texture", "pupils_texture", "face_texture", "small_hats", "big_hats", "hair", "eyes", "noses", "tails", "wings"];

    private static readonly string[] ColorableCategories = ["pupils_texture", "face_texture"];

    /// <summary>
    /// Measured in Time.Scaled; 0 means that no automatic outfit has been put on yet.
    /// </summary>
    private double lastRandomizeTime;

    private static ZumiCustomization Wardrobe => ZumiCustomization.Current;

    /// <summary>
    /// Holds back the automatic outfits only; the buttons for single categories do not ask it.
    /// </summary>
    private static bool MayRandomize => !Wardrobe.IsOnForbiddenContext() && Services.Get<TutorialWrapper>().IsTutorialOver
        && Services.Get<SpaceContextManager>().CurrentContext != HouseContextEnum.Arcade;

    [QAToolsButton(Category, "Auto Randomize On/Off")]
    public static async Task ToggleAutoRandomizer()
    {
        Services.Get<PersistenceDataWrapper>().SetInt(RandomizerKey, await IsOn() ? 0 : 1);
        await AutoRandomizeCustomizations();
    }

    [QAToolsLabel(Category)]
    public static async Task<string> ShowRandomizeCustomizationsStatus() => $"Randomizer Active:{await IsOn()}";

    [QAToolsLabel(Category)]
    public static async Task<string> AutoRandomizeCustomizations()
    {
        var state = Host.Get<ZumiCustomizationQATools>();
        // An outfit put on at 300 leaves 70 at time 350 and -10 at time 430.
        var countdown = state.lastRandomizeTime - Time.Scaled + RandomizeCooldown;
        // The first outfit does not wait for the cooldown. When one is due but not allowed, the
        // countdown runs on below 0, and the first refresh that is allowed dresses the pet. The
        // stored switch is read last, only when the rest holds.
        if ((countdown <= 0 || state.lastRandomizeTime == 0) && MayRandomize && await IsOn())
        {
            // Set before dressing, so a failure there still starts a new cooldown and is not
            // repeated at each refresh.
            state.lastRandomizeTime = Time.Scaled;
            RandomizeEverything();
        }

        return $"Next update in:{(float)countdown}";
    }

    [QAToolsButton(Category, "Randomize Zumi Color", ["body_color"])]
    [QAToolsButton(Category, "Randomize Body Texture", ["body_texture"])]
    [QAToolsButton(Category, "Randomize Right Eye Texture", ["pupils_texture"])]
    [QAToolsButton(Category, "Randomize Face Texture", ["face_texture"])]
    [QAToolsButton(Category, "Randomize Small Hat", ["small_hats"])]
    [QAToolsButton(Category, "Randomize Big Hat", ["big_hats"])]
    [QAToolsButton(Category, "Randomize Hair", ["hair"])]
    [QAToolsButton(Category, "Randomize Eyes", ["eyes"])]
    [QAToolsButton(Category, "Randomize Nose", ["noses"])]
    [QAToolsButton(Category, "Randomize Tails", ["tails"])]
    [QAToolsButton(Category, "Randomize Wings", ["wings"])]
    public static void RandomizeCategory(string categoryId) =>
        Wardrobe.SetItem(categoryId, Rng.Pick(Wardrobe.GetCategoryItemsConfigs(categoryId)).Id, playParticles: false);

    [QAToolsButton(Category, "Reset Zumi Color", ["body_color"])]
    [QAToolsButton(Category, "Reset Body Texture", ["body_texture"])]
    [QAToolsButton(Category, "Reset Right Eye Texture", ["pupils_texture"])]
    [QAToolsButton(Category, "Reset Face Texture", ["face_texture"])]
    [QAToolsButton(Category, "Reset Small Hat", ["small_hats"])]
    [QAToolsButton(Category, "Reset Big Hat", ["big_hats"])]
    [QAToolsButton(Category, "Reset Hair", ["hair"])]
    [QAToolsButton(Category, "Reset Eyes", ["eyes"])]
    [QAToolsButton(Category, "Reset Nose", ["noses"])]
    [QAToolsButton(Category, "Reset Tails", ["tails"])]
    [QAToolsButton(Category, "Reset Wings", ["wings"])]
    public static void ResetCategory(string categoryId) => Wardrobe.ResetCategory(categoryId);

    /// <summary>
    /// Only 1 counts as on; a key that was never stored reads as 0, which is off.
    /// </summary>
    private static async Task<bool> IsOn() => await Services.Get<PersistenceDataWrapper>().GetInt(RandomizerKey, 0) == 1;

    private static void RandomizeEverything()
    {
        foreach (var id in CustomizationIds)
        {
            // A category is left bare 20% of the time. For body_texture the second draw raises
            // that to .2 + .8 * .8 = 84%.
            var staysBare = Rng.Chance(.2f) || (id == "body_texture" && Rng.Chance(.8f));
            Log.Guard<string>(staysBare ? ResetCategory : RandomizeCategory, id);
        }

        foreach (var id in ColorableCategories)
        {
            Wardrobe.SetItemColor(id, Rng.Pick(Wardrobe.GetColorsOfCategory(id).Keys.ToList()));
        }
    }
}
