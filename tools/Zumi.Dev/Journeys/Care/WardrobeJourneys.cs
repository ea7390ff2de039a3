/*
 * Plays the wardrobe room as a player would and checks what the pet wears, what was paid and what
 * was heard. Each journey begins with Enter, which starts a save, sets the coins and opens the
 * room; it then taps category and item cards by their node paths. Results are read from the
 * current ZumiCustomization and the Inventory rather than from the screen. RoomBack steps one
 * level out, which ends a try-on, and where a journey calls Restart, the checks after it show what
 * was really stored.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Screen;
using Zumi.Game.Online.Downloads;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Localizing;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Care;

public static class WardrobeJourneys
{
    private const string Bow = "x_hat_small_bow";
    private const string StrawHat = "x_hat_big_straw";

    /// <summary>
    /// Looked up again at each read, like the coins below, so a check after Restart never uses an
    /// object taken before it.
    /// </summary>
    private static ZumiCustomization Wardrobe => ZumiCustomization.Current;

    private static double Coins => Services.Get<Inventory>().GetCoins();

    private static float Yaw => Stage.All<ZumiEntityView>().First().GetRotation();

    [Journey]
    public static void AHatTriedOnComesOffAndAHatBoughtStaysOn(Player player)
    {
        // The straw hat must cost exactly these 120 coins, because the balance is expected to be 0
        // after the purchase.
        Enter(player, coins: 120);
        player.Shot("wardrobe-categories");
        player.Tap("Categories/small_hats");
        player.Tap($"Items/{Bow}");
        player.Tap("RoomBack");
        player.Tap("Categories/big_hats");
        player.Tap($"Items/{StrawHat}");
        player.Wait(.6);
        player.Shot("wardrobe-try-on");
        player.Bench("wardrobe");
        // The getter also reports a hat that is only tried on, so this holds before any purchase.
        // Only the check after RoomBack tells trying on from owning.
        player.ExpectEqual(StrawHat, Wardrobe.GetItemIdOnCategory("big_hats"));
        player.Tap("RoomBack");
        player.ExpectEqual(null, Wardrobe.GetItemIdOnCategory("big_hats"));
        // The bow was put on without a Buy tap and must outlast the try-on of a hat from another
        // category.
        player.ExpectEqual(Bow, Wardrobe.GetItemIdOnCategory("small_hats"));

        player.Tap("Categories/big_hats");
        player.Tap($"Items/{StrawHat}");
        player.Tap($"Items/{StrawHat}/Buy");
        player.Sees("Confirmation/Buy");
        player.Wait(.6);
        player.Shot("wardrobe-confirmation");
        // The point is kept before the first tap, so the second one lands on the same spot even if
        // the button has gone. A double press must still buy the hat once.
        var buy = player.PointOf("Confirmation/Buy");
        player.Tap(buy);
        player.Tap(buy);
        player.Wait(1);

        player.Restart();
        player.ExpectEqual(0, Coins);
        player.ExpectEqual(StrawHat, Wardrobe.GetItemIdOnCategory("big_hats"));
        // Buying the big hat, unlike trying it on, takes the small one off for good.
        player.ExpectEqual(null, Wardrobe.GetItemIdOnCategory("small_hats"));
    }

    [Journey]
    public static void WhatIsTooDearOrLockedCanOnlyBeTriedOn(Player player)
    {
        // 89 coins are too few for the party hat, and the same 89 must be left at the end.
        Enter(player, coins: 89);
        player.Tap("Categories/small_hats");
        player.Tap("Items/x_hat_small_party");
        player.Tap("Items/x_hat_small_party/Buy");
        player.WaitForScreen(NotEnoughCurrencyPopup.Name);
        player.Wait(.6);
        player.PressKey(Key.Back);
        player.WaitUntilClosed(NotEnoughCurrencyPopup.Name);
        player.Tap("Items/x_hat_small_halo");
        player.Wait(.5);
        // The half second before this gives a Buy button time to appear, so its absence means
        // something.
        player.DoesNotSee("Items/x_hat_small_halo/Buy");
        player.Tap("Items/x_hat_small_egg");
        player.WaitForScreen(PopupCustomizationMinigame.Name);
        player.Wait(.6);
        player.Shot("wardrobe-medal");

        // Nothing closes the popup first: the restart comes in the middle of a try-on, and no hat
        // may have been saved by then.
        player.Restart();
        player.ExpectEqual(89, Coins);
        player.ExpectEqual(null, Wardrobe.GetItemIdOnCategory("small_hats"));
    }

    [Journey]
    public static void ColoursAreFreeAndTheClearCardTakesAllOff(Player player)
    {
        // With 0 coins nothing can be paid for, so the pattern and the violet below must go on
        // without a purchase.
        Enter(player, coins: 0);
        player.Tap("Categories/body_color");
        player.Wait(.8);
        player.Shot("wardrobe-body");
        player.DoesNotSee("Items/wardrobe_colors");
        player.Tap("RoomBack");
        player.Tap("Categories/body_texture");
        player.Tap("Items/tex_body_spots");
        player.Tap("Items/wardrobe_colors");
        player.Tap("Colors/violet");
        player.Wait(.8);
        player.Shot("wardrobe-colours");
        player.ExpectEqual("violet", Wardrobe.GetItemColorOnCategory("body_texture"));

        // This first step back only leaves the colours, since the Clear card of the same category
        // is tapped next. The second RoomBack leaves the category.
        player.Tap("RoomBack");
        player.Tap("Items/Clear");
        player.ExpectEqual(null, Wardrobe.GetItemIdOnCategory("body_texture"));
        player.ExpectEqual(null, Wardrobe.GetItemColorOnCategory("body_texture"));

        player.Tap("RoomBack");
        player.Tap("Categories/wings");
        // Takes the second configured pair of wings, whatever its id, so the category needs at
        // least two entries.
        player.Tap("Items/" + Wardrobe.GetCategoryItemsConfigs("wings")[1].Id);
        player.Wait(1.2);
        player.Shot("wardrobe-wings");
        // The comparison is exact, so the 1.2 seconds above must be enough for the pet to finish
        // its turn.
        player.ExpectEqual(160, Yaw);
        player.Tap("RoomBack");
        player.Wait(1);
        player.Shot("wardrobe-back");
        // A drag of 200 to the left (700 to 500) must leave the yaw between 99 and 101.
        player.Drag(new Vector2(700, 1150), new Vector2(500, 1150));
        player.Expect(MathF.Abs(Yaw - 100) < 1, "the pet turns with the drag");
    }

    [Journey]
    public static void ACardFetchesItsItemAndOnlyTheLastChoiceIsTriedOn(Player player)
    {
        const string Saucer = "x_hat_big_space";
        Enter(player, coins: 0);
        var fetcher = Services.Get<IDLCFetcher>();
        // With the bundles gone the saucer has to be fetched, which leaves time to tap the crown
        // before it arrives.
        fetcher.DeleteAllDownloadedBundles();
        player.Tap("Categories/big_hats");
        player.Tap($"Items/{Saucer}");
        player.Tap("Items/x_hat_big_crown");
        // Waits for the overtaken choice to arrive, then a little longer: a late saucer must not
        // replace the crown.
        player.WaitUntil(() => fetcher.IsBundleDownloaded(WardrobeBundles.Of(Saucer)));
        player.Wait(.3);
        player.ExpectEqual("x_hat_big_crown", Wardrobe.PreviewItemId);

        fetcher.DeleteAllDownloadedBundles();
        player.Tap($"Items/{Saucer}");
        player.WaitUntil(() => Wardrobe.PreviewItemId == Saucer);
        player.Tap("RoomBack");
        // Three cards were tapped but two items were tried: the first saucer tap was overtaken by
        // the crown before it could be put on.
        player.ExpectEqual(2, player.Sent("customization_item_interaction", 1).Number("number_of_items_tried"));
    }

    [Journey]
    public static void TheWardrobeSpeaksSpanish(Player player)
    {
        Enter(player, coins: 500);
        var texts = Services.Get<ILocalization>();
        // Relies on Spanish being second in the language list. The room is already open, so its
        // texts must follow a change made while it is shown.
        texts.CurrentLanguage = texts.Languages[1];
        player.Tap("Categories/tails");
        player.Tap("Items/x_tail_dino");
        player.SeesText("Cola de dinosaurio");
        player.Wait(1.2);
        player.Shot("wardrobe-spanish");
    }

    [Journey]
    public static void TheWardrobeHasATuneOfItsOwn(Player player)
    {
        Enter(player, coins: 0);
        player.Hears("music_wardrobe_intro");
        player.Tap("Categories/big_hats");
        player.Tap("RoomBack");
        // Going into a category and back must not start the tune again, hence exactly one.
        player.ExpectEqual(1, player.TimesHeard("music_wardrobe_intro"));
        // The theme may have played before the wardrobe opened, so only a count above this one
        // proves that it came back.
        var theme = player.TimesHeard("music_theme_intro");
        player.Tap("RoomBack");
        player.WaitUntil(() => player.Context == Bedroom);
        player.Hears("music_theme_intro");
        player.Expect(player.TimesHeard("music_theme_intro") > theme);
    }

    /// <summary>
    /// Start comes first because the balance is that of the loaded save. AddCoins takes a
    /// difference: with 30 coins in the save and 120 wanted it adds 90, and with 0 wanted it takes
    /// 30 away.
    /// </summary>
    private static void Enter(Player player, int coins)
    {
        player.Start(Saves.AfterTutorial);
        Services.Get<Inventory>().AddCoins(coins - (int)Coins);
        player.GoTo(BedroomClothes);
        player.Wait(.5);
    }
}
