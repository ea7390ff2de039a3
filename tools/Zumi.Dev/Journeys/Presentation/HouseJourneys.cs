/*
 * Walks the pet through the rooms and their close-ups by arrows, swipes, furniture and the Back
 * key, and checks where it ends up. The context names the place the player has chosen and changes
 * at once, while the pet may still be walking there; several checks rest on that gap. Restarts
 * show which places are resumed, and the exit popup and the door are tried in the lobby.
 */
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Rooms;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Presentation;

public static class HouseJourneys
{
    /// <summary>
    /// Looked up at each use, because a restart builds the house anew and a kept mover would belong
    /// to the old one.
    /// </summary>
    private static MoveToTarget Pet => Stage.Find<MoveToTarget>()!;

    [Journey]
    public static void EveryRoomAndCloseUpCanBeVisited(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var rooms = Content.Load<HouseLayout>(HouseLayout.Address).RoomOrder;
        // Each close-up comes right after the room it belongs to.
        foreach (var context in (HouseContextEnum[])[Lobby, Sofa, Kitchen, KitchenTable, Bathroom, Bathtub, Bedroom, Bed, BedroomClothes])
        {
            player.GoTo(context);
            // The marker's name is made from the context, so Kitchen is checked against
            // "KitchenPoint", and a place without a marker fails here.
            player.Expect(Pet.Position.Near(Stage.FindNode($"{context}Point")!.Position));
            player.Hears(context == Bed ? "music_lullaby_intro" : "music_theme_intro");
            player.Shot($"house-{context}".ToLowerInvariant());
            // Only the rooms in the layout's order are measured; close-ups get a picture but no
            // benchmark.
            if (rooms.Contains(context))
            {
                if (context == Lobby)
                {
                    // The first room is reached during start-up, whose last work (the music decoded, the day's toasts) is not idling.
                    player.Wait(3);
                }

                player.Bench($"house-{context}".ToLowerInvariant());
            }
        }
    }

    [Journey]
    public static void ArrowsAndSwipesChangeTheRoom(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Sees("RoomName", "Living room");

        player.Tap("RoomRight");
        player.Wait(.5);
        // Half a second after the tap the pet is still on its way.
        player.Expect(Pet.IsMoving);
        player.Shot("house-walking");
        player.WaitForPet();
        player.Sees("RoomName", "Bedroom");
        player.Sees("Bedroom/Bed");
        player.DoesNotSee("Lobby/Sofa");
        // The bedroom is the last room on the right, so its right arrow is locked and turns gray
        // and half transparent.
        player.Expect(!player.Sees("RoomRight").Get<Button>().Interactable);
        var arrow = player.Sees("RoomRight/Icon").Get<Image>();
        player.WaitUntil(() => (arrow.Gray, arrow.Alpha) == (1, .5f), within: .5);

        // A swipe to the left asks for the next room on the right, and there is none, so the
        // bedroom stays.
        player.Flick(new Vector2(400, 1400), new Vector2(300, 1400));
        player.ExpectEqual(Bedroom, player.Context);
        // Swiping the other way leads back to the lobby, and 40 units are enough for it.
        player.Flick(new Vector2(400, 1400), new Vector2(440, 1400));
        player.ExpectEqual(Lobby, player.Context);
        player.Expect(player.Sees("RoomRight").Get<Button>().Interactable);
        player.WaitUntil(() => (arrow.Gray, arrow.Alpha) == (0, 1), within: .5);
    }

    [Journey]
    public static void TheTableAnswersOnlyOnceThePetStands(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Bathroom);

        player.Tap("RoomLeft");
        // At .9 s the context is already Kitchen but the pet still walks, so this tap on the table
        // must be ignored.
        player.Wait(.9);
        player.Tap(player.PointOf("Kitchen/Table"));
        player.Expect(Pet.IsMoving);
        player.ExpectEqual(Kitchen, player.Context);

        player.WaitForPet();
        player.Tap("Kitchen/Table");
        player.ExpectEqual(KitchenTable, player.Context);
        player.DoesNotSee("RoomRight");

        // From a close-up the Back key steps out to the room; it does not ask about leaving the
        // game.
        player.PressKey(Key.Back);
        player.ExpectEqual(Kitchen, player.Context);
        player.Expect(!player.IsOpen(ExitPopupScene.Name));
    }

    [Journey]
    public static void TheGameResumesWhereItWasClosed(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Tap("RoomLeft");

        // The game is closed while the pet is still walking. The room it was heading for is what
        // counts, and after the restart it stands there already.
        player.Restart();
        player.ExpectEqual(Bathroom, player.Context);
        player.Expect(!Pet.IsMoving && Pet.Position.Near(Stage.FindNode("BathroomPoint")!.Position));

        // The clothes close-up is not resumed, and the player starts in the lobby instead.
        player.GoTo(BedroomClothes);
        player.Restart();
        player.ExpectEqual(Lobby, player.Context);
    }

    [Journey]
    public static void TheExitPopupShieldsTheFurniture(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // The sofa's point is taken while it can still be reached, then tapped through the open
        // popup.
        var sofa = player.Reach("Lobby/Sofa");

        player.PressKey(Key.Back);
        player.WaitForScreen(ExitPopupScene.Name);
        player.Wait(1);
        player.Shot("exit-popup");
        player.Tap(sofa);
        player.ExpectEqual(Lobby, player.Context);

        var closes = 0;
        player.Flow.OnPopupPop += () => closes++;
        player.PressKey(Key.Back);
        // The second press comes while the popup is closing. It must neither close it twice nor
        // open it again, hence one event and one sound.
        player.PressKey(Key.Back);
        player.Wait(2);
        player.ExpectEqual((1, 1), (closes, player.TimesHeard("popup_close")));
        player.Expect(!player.IsOpen(ExitPopupScene.Name));
    }

    [Journey]
    public static void TheDoorBeckonsUntilItHasBeenTapped(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Sees("Door/Sparkle");
        player.Wait(10.5);
        // The range leaves room for the pauses between knocks to vary.
        player.Expect(player.TimesHeard("knock_door") is >= 3 and <= 6);

        player.Tap("Lobby/Door");
        player.Wait(3);
        player.Restart();

        // The count after the restart is the baseline, so knocks from before the tap do not
        // matter.
        var knocks = player.TimesHeard("knock_door");
        player.Wait(6);
        player.ExpectEqual((Lobby, knocks), (player.Context, player.TimesHeard("knock_door")));
        player.Expect(!player.CanSee("Door/Sparkle"));
    }
}
