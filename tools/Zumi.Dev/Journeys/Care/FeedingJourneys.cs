/*
 * Feeds the pet from the tray on the kitchen table and checks what lands, what it pays and what
 * stays in stock. Most journeys begin with CareSetup's Visit, which sets the hunger need and
 * stocks three of each chosen food. A throw is a press on a food in the tray, a move and a let-go;
 * a landed one takes one from the Pantry, a miss takes none. Hunger counts upward to 100, which is
 * full, so journeys that throw repeatedly set it low again before each throw.
 */
using Zumi.Game.Care.Feeding;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.Levels;
using static Zumi.Dev.Journeys.Care.CareSetup;

namespace Zumi.Dev.Journeys.Care;

internal static class FeedingJourneys
{
    /// <summary>
    /// Reach is a share of the way to the mouth, and the turn is in degrees off it; the last share of the stroke comes in the frame of
    /// its let-go, as a quick hand's does.
    /// </summary>
    private static readonly (string Name, float Reach, float Turn, double Seconds, double Pause, bool Lands, float WithTheLetGo)[] Strokes =
    [
        ("an ordinary flick", .8f, 0, .2, 0, true, 0),
        ("a flick of one frame", .9f, 5, .03, 0, true, 0),
        ("a short nudge", .3f, -10, .1, 0, true, 0),
        ("a slow push", .6f, 0, 1, 0, true, 0),
        ("a wild flick far past the pet", 2.6f, 8, .12, 0, true, 0),
        ("a flick 30 degrees to the left", 1, 30, .2, 0, true, 0),
        ("a long flick 30 degrees to the right", 1.6f, -30, .15, 0, true, 0),
        ("carrying it to the mouth and letting go", 1, 0, .6, .7, true, 0),
        ("a flick that comes whole with its let-go", .9f, 0, 0, 0, true, 1),
        ("a throw to the side", 1.2f, 80, .2, 0, false, 0),
        ("a throw at the floor", .7f, 180, .2, 0, false, 0),
    ];

    [Journey]
    public static void EveryStrokeTowardTheMouthFeedsFromEveryPlate(Player player)
    {
        Visit(player, ItemType.Food, need: 20, others: 2);
        foreach (var food in Pantry.GetAllAvailable<FoodItem>())
        {
            // One of each food per stroke, so the plate cannot run out even if every throw lands.
            Pantry.SetItemQuantity(food.ItemId, Strokes.Length);
            foreach (var (name, reach, turn, seconds, pause, lands, withTheLetGo) in Strokes)
            {
                // Earlier meals fill the pet, and a full pet refuses food, which would make a good
                // throw look like a miss.
                SetNeed(EnergyType.Hunger, 20);
                var (from, before) = (player.FindInTray(food.ItemId, out _), Pantry.GetAmount(food.ItemId));
                // Turns the line from food to mouth by the stroke's angle, then scales it. With a
                // reach of .8 and no turn, the pointer stops at 80 percent of the way.
                var way = Vector2.Transform(player.Mouth - from, Matrix3x2.CreateRotation(turn * Scalar.ToRadians)) * reach;
                player.Press(from);
                // A share of 1 leaves nothing to draw here: the pointer then jumps the whole way
                // just before the release. With 0, MoveTo covers it all and that jump goes nowhere
                // new.
                if (withTheLetGo < 1)
                {
                    player.MoveTo(from + (way * (1 - withTheLetGo)), seconds);
                }

                player.Wait(pause);
                player.Host.Input.MovePointer(from + way);
                player.Release();
                player.Wait(1.7);
                // The comparison with < binds before ==, so this reads as: whether the stock fell
                // must equal whether the stroke should land.
                player.Expect(Pantry.GetAmount(food.ItemId) < before == lands, $"{name} with the {food.ItemId} to {(lands ? "land" : "miss")}");
                // The next throw waits for the pet to finish chewing, so that every stroke meets a
                // pet ready to eat.
                player.WaitUntil(() => !Stage.Find<FeedingMinigame>()!.IsChewing);
            }
        }
    }

    [Journey]
    public static void TheWishedFoodPaysItsBonusAndAFullPetEatsNothing(Player player)
    {
        var wish = Visit(player, ItemType.Food, need: 25, others: 1);
        player.Sees("WishBubble/Item");
        player.Wait(.5);
        player.Shot("table");
        player.Bench("table");

        var (experience, hunger, factor) = (Experience, Need(EnergyType.Hunger), Wishes.GetLevelBonusPercentage(player.Level));
        player.Press(player.FindInTray(wish.ItemId, out _));
        // Lets go about 200 units short of the mouth's centre, which must still count as feeding.
        player.MoveTo(player.Mouth + new Vector2(-170, -110), .5);
        player.Shot("food-held");
        player.Release();
        player.Sees("WishBubble/CheckMark");
        player.Wait(.4);
        player.Shot("wish-granted");
        player.Sees($"Amounts/{wish.ItemId}", 2);
        // The bonus is rounded up on its own before it is added: a value of 10 with a factor of
        // .25 pays 10 + 3 = 13.
        player.ExpectEqual(wish.ExperienceValue + MathF.Ceiling(factor * wish.ExperienceValue), Experience - experience);
        var filling = wish.EnergyAmount.First(each => each.EnergyType == EnergyType.Hunger).Amount;
        // Filling gets the same bonus without rounding, capped at 100: from 25, a filling of 20
        // with a factor of .25 gives 50.
        player.ExpectNear(MathF.Min(100, hunger + (filling * (1 + factor))), Need(EnergyType.Hunger));
        SetNeed(EnergyType.Hunger, 90);
        // The granted wish's bubble must go before the next one shows; checking in this order
        // tells the two apart.
        player.DoesNotSee("WishBubble");
        player.Sees("WishBubble/Item");
        player.ExpectEqual(0, player.TimesHeard("food_miss"));

        SetNeed(EnergyType.Hunger, 99);
        player.Restart();
        player.Hears("food_satisfied");
        player.Flick(player.FindInTray(wish.ItemId, out _), player.Mouth);
        player.Hears("food_miss");
        player.Wait(.5);
        player.Shot("full");
        player.DoesNotSee("WishBubble");
        // The refused throw costs nothing: two are still in stock, and the wish stays on the same
        // food.
        player.Sees($"Amounts/{wish.ItemId}", 2);
        player.ExpectEqual(wish.ItemId, Wishes.GetCurrentWishItem(ItemType.Food)?.ItemId);
    }

    [Journey]
    public static void BoughtFoodLiesOnTheTableAndFeedingItEarnsALevel(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(HouseContextEnum.KitchenTable);
        var plus = player.Reach("FeedingControls/Plus0");
        // Two taps in a row must open the store just once, so that a single Back closes it.
        player.Tap(plus);
        player.Tap(plus);
        player.WaitForScreen(FoodStoreScene.Name);
        player.Wait(1);
        player.PressKey(Key.Back);
        player.WaitUntilClosed(FoodStoreScene.Name);

        var food = player.Buy(slot: 1);
        player.Sees($"Amounts/{food}", (int)Pantry.GetAmount(food));
        // Added ahead of the meal, so that the experience from feeding comes on top of it and
        // level 2 is reached.
        Services.Get<ExperienceProgression>().AddExperience(19);
        player.Feed(food);
        player.GoTo(HouseContextEnum.Kitchen);
        player.TapThroughCelebrations();
        player.ExpectEqual(2, player.Level);
    }

    [Journey]
    public static void AQuickPlayerWastesNoThrowAndEmptiesThePlate(Player player)
    {
        var wish = Visit(player, ItemType.Food, need: 0);
        for (var left = 2; left >= 0; left--)
        {
            SetNeed(EnergyType.Hunger, 0);
            player.Flick(player.FindInTray(wish.ItemId, out _), player.Mouth);
            player.WaitUntil(() => Pantry.GetAmount(wish.ItemId) == left, within: 4);
            // A fixed short pause instead of a wait for the chewing to end, as an impatient player
            // would throw.
            player.Wait(.55);
        }

        player.Sees("FeedingControls/Plus1");
        player.Shot("empty-table");
        player.GoTo(HouseContextEnum.Kitchen);
        // Read after leaving the table: one report covers all three meals.
        player.ExpectEqual(3, player.Sent("caring_eat").Number("resources_used"));
        player.Expect(!Services.Get<ActionBlockerService>().IsActionBlocked(BlockerAction.CaringButtons));
    }

    [Journey]
    public static void TheTrayScrollsAndAFoodPutBackLocksNothing(Player player)
    {
        Visit(player, ItemType.Food, need: 20, others: 3);
        string[] foods = [.. Pantry.GetAllAvailable<FoodItem>().Select(food => food.ItemId)];
        // Compares the tray from left to right, by the views' x position, with indexes into the
        // stock's own order of foods.
        void ExpectRow(params int[] order) => player.ExpectEqual(
            string.Join(' ', order.Select(index => foods[index])),
            string.Join(' ', player.Sees("Tray").AllBelow<FoodView>().OrderBy(view => view.Node.Position.X).Select(view => view.Id)));

        ExpectRow(0, 1, 2);
        player.Sees($"Amounts/{foods[2]}", 3);
        player.Shot("full-tray");
        var arrow = player.PointOf("ScrollRight");
        player.Tap(arrow);
        player.Tap(arrow);
        player.Wait(.4);
        // The row of three wraps round the four foods. Two quick taps count as one scroll, since a
        // single ScrollLeft below brings the row back to 0, 1, 2.
        ExpectRow(3, 0, 1);

        // A tap picks the food up and puts it back at once; scrolling and feeding must still work
        // afterwards.
        player.Tap(player.FindInTray(foods[0], out _));
        player.Tap("ScrollLeft");
        player.Wait(.4);
        ExpectRow(0, 1, 2);
        player.Feed(foods[3]);
    }
}
