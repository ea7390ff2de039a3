/*
 * Dresses the pet through the wardrobe's own calls and compares its state with what hangs on the
 * pet. Wear unlocks and puts on items, Shown names the visible attachments, and each journey sets
 * one against the other across rooms, previews, restarts and lost downloads. Wardrobe and Pet are
 * looked up at every use, so nothing is held from before a Restart.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.OnPet;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Conditions;
using static Zumi.Game.Care.Wardrobe.CustomizationItemState;

namespace Zumi.Dev.Journeys.Care;

/// <summary>The rules of dressing up, and how the pet shows them, without the wardrobe's screen.</summary>
public static class OutfitJourneys
{
    private static ZumiCustomization Wardrobe => ZumiCustomization.Current;

    private static ZumiCustomizationView Pet => Stage.All<ZumiCustomizationView>().First();

    [Journey]
    public static void TheOutfitComesOffForTheBathAndGoesOutside(Player player)
    {
        player.Start(Saves.Level10);
        Wear("tex_color_lilac", "tex_body_stars", "x_hat_big_wizard", "x_eye_round", "x_nose_piggy", "x_wings_butterfly", "x_clothes_scarf");
        player.Wait(1.5);
        player.Shot("outfit-house");
        player.Bench("outfit");

        player.GoTo(HouseContextEnum.Bathtub);
        // In the tub only the nose stays on; hat, glasses, wings and scarf come off. The lobby
        // check that follows proves that they return by themselves.
        player.ExpectEqual("x_nose_piggy", Shown());
        player.GoTo(HouseContextEnum.Lobby);
        var outfit = Shown();
        player.Expect(outfit.Contains("wizard") && outfit.Contains("butterfly"));

        player.Restart();
        player.GoOutside();
        // The whole outfit must match, in the same order, after a restart and in another place;
        // the body colour has no attachment, so it is checked on the model.
        player.ExpectEqual(outfit, Shown());
        player.ExpectEqual(Wardrobe.GetBodyColor("tex_color_lilac"), Pet.Node.Get<ZumiModel>().BodyColor);
        player.Shot("outfit-village");
    }

    [Journey]
    public static void AHatHidesTheHairWhileTriedOnAndReplacesItWhenWorn(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Wear("x_hair_tuft");
        Wardrobe.SetItemColor("hair", "blue");
        Wardrobe.PreviewItem("body_color", "tex_color_coral");
        // The hair's Skin part follows the body colour, even one only tried on, and falls back to
        // the default colour when the preview ends. Its Dye part keeps the hair's own colour.
        player.ExpectEqual(Wardrobe.GetBodyColor("tex_color_coral"), HairColor("Skin"));
        Wardrobe.FinishPreviewMode();
        player.ExpectEqual(Wardrobe.GetBodyColor(null), HairColor("Skin"));

        Wardrobe.PreviewItem("big_hats", "x_hat_big_top");
        player.ExpectEqual("x_hat_big_top", Shown());
        Wardrobe.FinishPreviewMode();
        // A preview changes only what is shown: the hair comes back, still dyed blue.
        player.ExpectEqual("x_hair_tuft", Shown());
        player.ExpectEqual(Wardrobe.GetColor("hair", "blue"), HairColor("Dye"));

        var equipEvents = 0;
        // Added after the hair is on and the previews are over, so only the hat's own events are
        // counted.
        ConditionsEvents.OnEquipCustomizationEvent.Raised += (_, _) => equipEvents++;
        Wear("x_hat_big_top");
        player.ExpectEqual("x_hat_big_top", Shown());
        // Wearing the hat, unlike trying it on, takes the hair off for good, so its category has
        // no colour left. This one change raises two equip events.
        player.ExpectEqual(null, Wardrobe.GetItemColorOnCategory("hair"));
        player.ExpectEqual(2, equipEvents);

        static Color HairColor(string part) => Pet.Node.Child($"HairSlot/{part}").Get<MeshRenderer>().Material.Color;
    }

    [Journey]
    public static void LevelsAndMedalsGiveTheFreeItems(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.ExpectEqual(Locked, Wardrobe.GetItemState("eyes", "x_eye_hearts"));
        player.SkipToLevel(10);
        player.Restart();
        // Three outcomes at level 10: the eyes are given outright, the wings may now be had but
        // are not owned, and the small hat still waits for a medal.
        player.ExpectEqual(Bought, Wardrobe.GetItemState("eyes", "x_eye_hearts"));
        player.ExpectEqual(Unlocked, Wardrobe.GetItemState("wings", "x_wings_bat"));
        player.ExpectEqual(Locked, Wardrobe.GetItemState("small_hats", "x_hat_small_egg"));

        Services.Get<MinigamesService>().MinigameMedals.AddEarnedScore("minigame_egg", 1_000_000);
        // The medal's gift comes at once, without the restart that followed the level skip.
        player.ExpectEqual(Bought, Wardrobe.GetItemState("small_hats", "x_hat_small_egg"));
    }

    [Journey]
    public static void AMissingDownloadUndressesThePetButTakesNothingAway(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Wear("x_nose_clown", "x_hat_big_space");
        player.Restart();
        // The names follow the order of the pet's category views, not the order of wearing: the
        // hat comes first although the nose was put on first.
        player.ExpectEqual("x_hat_big_space x_nose_clown", Shown());

        Services.Get<IDLCFetcher>().DeleteAllDownloadedBundles();
        player.Restart();
        player.WaitForScreen(PopupDLC.Name);
        player.ExpectEqual("", Shown());
        // Ownership is kept apart from the downloaded look, so the hat stays bought while nothing
        // shows.
        player.Expect(Wardrobe.IsItemBought("x_hat_big_space"));

        Wear("x_eye_round");
        player.Restart();
        player.ExpectEqual("x_eye_round", Shown());
    }

    private static void Wear(params string[] itemIds)
    {
        foreach (var itemId in itemIds)
        {
            // Unlocking comes first, so that the item is owned when it is put on. The id must
            // belong to a category, or the lookup fails here.
            Wardrobe.UnlockItem(itemId);
            Wardrobe.SetItem(Wardrobe.FindCategoryOf(itemId)!.Id, itemId, true);
        }
    }

    /// <summary>
    /// Empty slots yield null, which OfType drops, so a bare pet gives an empty string.
    /// </summary>
    private static string Shown() =>
        string.Join(' ', Pet.CustomizationCategoriesView.Select(view => view.AttachmentSlotView?.Attachment?.Name).OfType<string>());
}
