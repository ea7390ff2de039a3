/*
 * Checks the small touches of the house: sounds, animations, the mood in the exit popup, the note
 * on the fridge, locked buttons and the arcade screen. Each journey starts from the save after the
 * tutorial and so stands alone. Sounds are often checked by comparing counts taken before and
 * after a step, since the same sound may have played earlier, and animations by waiting for the
 * names of animator states in their order.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.FunBar.DailyQuests;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Presentation;

public static class HouseDetailJourneys
{
    [Journey]
    public static void FurnitureTheBackButtonAndTheSofaHaveSoundsOfTheirOwn(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Bedroom);
        player.Tap("Bedroom/Lamp");
        player.Hears("toggle_on", within: .5);
        player.Tap("Bedroom/Mirror");
        player.Hears("sparkle", within: .5);
        player.GoTo(Bed);
        var lamp = player.Sees("Bedroom/Lamp");
        // The scale is read before the tap and compared .1 s after it, while the wobble is still
        // under way.
        var rest = lamp.LocalScale;
        player.Tap("Bedroom/Lamp");
        player.Wait(.1);
        // The count is 2 because the tap in the bedroom already gave one click.
        player.Expect(lamp.LocalScale != rest && player.TimesHeard("toggle_on") == 2, "the lamp to wobble and click in bed too");

        player.GoTo(Sofa);
        // Ten seconds on the sofa must add at least one hum to this count.
        var heardOnTheSofa = player.TimesHeard("zumi_hum");
        player.Wait(10);
        player.Expect(player.TimesHeard("zumi_hum") > heardOnTheSofa);

        var clicks = player.TimesHeard("button_click");
        player.Tap("RoomBack");
        player.Hears("button_back", within: .5);
        // The back button's sound replaces the common click instead of playing on top of it.
        player.ExpectEqual(clicks, player.TimesHeard("button_click"));
        player.WaitForPet();
        // Counting starts only once the pet has arrived, so a hum from the way down does not spoil
        // the ten silent seconds.
        var heardInTheLobby = player.TimesHeard("zumi_hum");
        player.Wait(10);
        player.ExpectEqual(heardInTheLobby, player.TimesHeard("zumi_hum"));
    }

    [Journey]
    public static void TheDuckSpinsWhenThePetGetsIntoTheTub(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var duck = Stage.FindNode("Duck")!.Get<Animator>();
        player.GoTo(Bathroom);
        // The duck must be afloat first, or the Paddle seen later might not come from the tap on
        // the tub.
        player.ExpectEqual("Afloat", duck.State.Name);
        player.Tap("Bathroom/Tub");
        player.WaitUntil(() => duck.State.Name == "Paddle", within: 1);
        player.WaitUntil(() => duck.State.Name == "Afloat", within: 2);
    }

    [Journey]
    public static void TheCoinJumpsWhenTheCountChanges(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var coin = player.Sees("Coins/Icon").Get<Animator>();
        // Coming to rest first makes sure that the bump is caused by the five coins and not by the
        // start of the game.
        player.WaitUntil(() => coin.State.Name == "Rest", within: 1);
        Services.Get<Inventory>().AddCoins(5);
        player.WaitUntil(() => coin.State.Name == "Bump", within: 3);
        player.WaitUntil(() => coin.State.Name == "Rest", within: 3);
    }

    [Journey]
    public static void ThePetGreetsThePlayerBackFromTheVillageOnly(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // A plain start is silent; the greeting belongs to the way home from outside.
        player.ExpectEqual(0, player.TimesHeard("zumi_hello"));
        player.GoOutside();
        player.GoHome();
        player.Hears("zumi_hello", within: 1);
    }

    [Journey]
    public static void TheExitPopupShowsWhatThePetNeeds(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.PressKey(Key.Back);
        player.WaitForScreen(ExitPopupScene.Name);
        // Sprites are compared by name, and a picture without a sprite gives null, which fails the
        // check.
        player.ExpectEqual(Content.Load<Sprite>("icons/heart").Name, player.Sees("Mood").Get<Image>().Sprite?.Name);
        player.Tap("Stay");
        player.WaitUntilClosed(ExitPopupScene.Name);

        // Hunger at .05 makes the pet hungry, and the second of waiting gives its status time to
        // follow.
        Services.Get<IEnergyService>().SetEnergyValue(EnergyType.Hunger, .05f);
        player.Wait(1);
        // Checking the status before the popup tells a wrong mood apart from a wrong picture.
        player.Expect(Services.Get<Zumi.Game.Pet.ZumiEntity>().GetPrimaryStatus() == Zumi.Game.Pet.ZumiStatus.Hungry);
        player.PressKey(Key.Back);
        player.WaitForScreen(ExitPopupScene.Name);
        player.Wait(1);
        player.ExpectEqual(Content.Load<Sprite>("icons/hunger").Name, player.Sees("Mood").Get<Image>().Sprite?.Name);
        player.Shot("exit-popup-hungry");
    }

    [Journey]
    public static void TheNoteOnTheFridgeOpensTheDaysQuests(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Kitchen);
        var shine = player.Sees("Kitchen/FridgeNote").Get<ShaderHighlight>();
        player.Expect(shine.Enabled, "the note to shine now and then in the kitchen");
        player.Tap("Kitchen/FridgeNote");
        player.Hears("note_rustle", within: .5);
        player.WaitForScreen(FunBarQuestsPopup.Name);
        // The quests open as a popup over the room, so the context stays Kitchen.
        player.ExpectEqual(Kitchen, player.Context);
        player.Wait(1);
        player.Shot("fridge-note-quests");
        player.Tap("Close");
        player.WaitUntilClosed(FunBarQuestsPopup.Name);

        player.GoTo(KitchenTable);
        // The highlight found in the kitchen is kept and asked again here, as it is switched off
        // with the change to the table.
        player.Expect(!shine.Enabled, "the note to keep still once the pet is at the table");
    }

    [Journey]
    public static void ButtonsThatAnActivityLeftLockedAreFreeInTheNextRoom(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(KitchenTable);
        var blocker = Services.Get<ActionBlockerService>();
        blocker.BlockAction(BlockerAction.CaringButtons);
        // Blocking the same action twice checks that entering a room lifts all locks at once and
        // not just one of them.
        blocker.BlockAction(BlockerAction.CaringButtons);
        blocker.BlockAction(BlockerAction.ShopButtons);
        player.GoTo(Kitchen);
        player.Expect(!blocker.IsActionBlocked(BlockerAction.CaringButtons) && !blocker.IsActionBlocked(BlockerAction.ShopButtons), "every lock lifted in the kitchen");
        // The button is tapped as well, to show that it really works again and is not merely
        // reported as free.
        player.Tap("Needs/Hunger");
        player.WaitUntil(() => player.Context == KitchenTable, within: 5);
    }

    [Journey]
    public static void TheArcadeScreenPlaysItsGameToItself(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Lobby);
        // Single fails unless exactly one node on the stage changes its sprites.
        var screen = Stage.All<ChangeSprites>().Single().Node.Get<Renderer>().Material;
        player.ExpectEqual((2, 2), (screen.Columns, screen.Rows));
        var frames = new HashSet<int>();
        // Add returns false for a frame seen before, so the wait ends on the poll that finds the
        // fourth different one: with 2, 3, 3, 0, 1 it ends at 1. Four is the whole sheet of two
        // columns by two rows.
        player.WaitUntil(() => frames.Add(screen.Frame) && frames.Count == 4, within: 2);
        var star = Stage.FindNode("Arcade")!.Child("Star").Get<Animator>();
        // A pop that was already playing on arrival may have outlasted the frame that set it off.
        player.WaitUntil(() => star.State.Name != "Pop", within: 2);
        player.WaitUntil(() => star.State.Name == "Pop", within: 2);
        // After the wait above, this pop has only just begun, so the screen must still show the
        // frame that sets it off.
        player.ExpectEqual(2, screen.Frame);
        player.Shot("house-lobby-arcade");
    }
}
