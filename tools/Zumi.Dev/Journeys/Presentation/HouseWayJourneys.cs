/*
 * Checks ways through the house that hang on an earlier step or on the pet's state: being turned
 * down, getting off the sofa first, leaving a nap or the arcade, and hints already read. Journeys
 * set an energy, a context or a language, then follow where the player lands. The portrait, the
 * language picture and the beach ball are tried from the house too. Time limits matter throughout,
 * because many steps must come neither too early nor too late.
 */
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Engagement.Options;
using Zumi.Game.Presentation.House.Portrait;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Help;
using Zumi.Game.Presentation.House.Rooms;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Presentation;

/// <summary>The ways through the house that depend on where the pet came from, or on how it is.</summary>
public static class HouseWayJourneys
{
    /// <summary>
    /// Both services are fetched at each use rather than kept, so the helpers also hold after a
    /// restart.
    /// </summary>
    private static IEnergyService Energies => Services.Get<IEnergyService>();

    private static SpaceContextManager Contexts => Services.Get<SpaceContextManager>();

    [Journey]
    public static void APetFullOfFunTurnsTheSofaDown(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Lobby);
        // Full fun, exactly 1, makes the pet refuse the sofa; .9 below is already low enough for
        // it to sit down.
        Energies.SetEnergyValue(EnergyType.Fun, 1);
        player.Tap("Lobby/Sofa");
        player.Hears("zumi_refuse", within: .5);
        player.Wait(1);
        player.ExpectEqual(Lobby, player.Context);

        Energies.SetEnergyValue(EnergyType.Fun, .9f);
        player.Tap("Lobby/Sofa");
        player.WaitUntil(() => player.Context == Sofa, within: 1);
        // The count is still 1, so the second tap was accepted without another refusal.
        player.ExpectEqual(1, player.TimesHeard("zumi_refuse"));
    }

    [Journey]
    public static void FromTheSofaThePetGetsDownBeforeGoingOut(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Sofa);
        player.Shot("sofa-door-in-view");
        // A fixed point on the screen, where the door can be seen beside the sofa; it depends on
        // the sofa's camera view.
        var door = new Vector2(90, 760);
        player.Tap(door);
        // The tap leads to the lobby first. The pet must still be there .6 s later, as it needs
        // that time to get down, and only then go outside.
        player.WaitUntil(() => player.Context == Lobby, within: .2);
        player.Wait(.6);
        player.ExpectEqual(Lobby, player.Context);
        player.WaitUntil(() => player.Context == HouseContextEnum.Outside, within: 1);
        player.WaitForScreen("OutsideScreen");
        player.GoHome();
        player.ExpectEqual(Lobby, player.Context);
    }

    [Journey]
    public static void APowerNapIsLeftTheWayItWasEntered(Player player)
    {
        player.Start(Saves.AfterTutorial);
        Energies.SetEnergyValue(EnergyType.Tiredness, .2f);
        player.GoTo(Bed);
        player.Tap("PowerNap");
        player.WaitUntil(() => player.Context == BedroomPowerNap, within: 2);
        player.WaitForPet();
        player.Tap("RoomBack");
        player.Hears("button_back", within: .5);
        player.WaitUntil(() => player.Context == Bed, within: 1);
        // The nap must not be left behind as the previous context: after it, as before it, the bed
        // was entered from the bedroom.
        player.ExpectEqual(Bedroom, Contexts.GetPreviousContext());
    }

    [Journey]
    public static void TheArcadeSendsThePlayerBackToTheRoomItWasEnteredFrom(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoToArcade();
        var ui = Stage.FindNode("UiCamera")!.Get<Camera>();
        player.Expect(Camera.Main!.Overlays.Contains(ui), "the arcade's interface to be drawn by a camera stacked on the room's");
        // The first visit starts in the lobby and ends with the Home button; the second starts in
        // the kitchen and ends with the Back key. Both exits must return to the room of departure.
        player.Tap("Home");
        player.WaitForScreen(HouseScene.Name);
        player.ExpectEqual(Lobby, player.Context);

        // The fun-mode popup leads to the arcade from whatever room the player is in.
        player.GoTo(Kitchen);
        Contexts.ChangeContext(HouseContextEnum.Arcade);
        player.WaitForScreen(ArcadeScreen.Name);
        player.PressKey(Key.Back);
        player.WaitForScreen(HouseScene.Name);
        // The house is loaded afresh, so the pet has to settle before the room is checked.
        player.WaitForPet();
        player.ExpectEqual(Kitchen, player.Context);
        player.Sees("Kitchen/Table");
    }

    [Journey]
    public static void ThePortraitComesCloseAndIsHungBackByATapOrByItself(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Lobby);
        player.Shot("lobby-portrait");
        player.Tap("Lobby/Portrait");
        player.WaitForScreen(PortraitScene.Name);
        player.Hears("popup_open", within: 1);
        player.Wait(1);
        player.Shot("portrait");
        // Together with the second above, the portrait has been open for at least 8.5 s, by which
        // time it must have closed on its own.
        player.Wait(7.5);
        player.Expect(!player.IsOpen(PortraitScene.Name), "the portrait to go back by itself");
        player.Hears("popup_close", within: .5);

        player.Tap("Lobby/Portrait");
        player.WaitForScreen(PortraitScene.Name);
        player.Wait(1);
        player.Tap("PutBack");
        player.WaitUntilClosed(PortraitScene.Name, within: .5);
        // Two closing sounds: one from the portrait going back by itself, one from the button.
        player.ExpectEqual((Lobby, 2), (player.Context, player.TimesHeard("popup_close")));
    }

    [Journey]
    public static void TheLanguagePictureSpeaksTheChosenLanguage(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Tap("Settings");
        player.WaitForScreen(SettingsPopup.Name);
        var picture = player.Sees("LanguagePicture").Get<Image>();
        // The comparison with true keeps the wait going while no sprite is set, since the left
        // side is then null.
        player.WaitUntil(() => picture.Sprite?.Name.EndsWith("en") == true, within: 1);
        player.Tap("DropDown");
        player.Tap("Español");
        // The same Image is watched, so the popup must swap its picture while open, without being
        // built again.
        player.WaitUntil(() => picture.Sprite?.Name.EndsWith("es") == true, within: 1);
        player.Wait(.6);
        player.Shot("settings-language-es");
    }

    [Journey]
    public static void AFlickSendsTheBeachBallBouncingAboutTheLivingRoom(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(Lobby);
        var ball = player.Sees("Lobby/Ball");
        // The resting position is noted before the throw, as later heights are measured against
        // it.
        var (rest, shadow) = (ball.Position, Stage.FindNode("BallShadow")!);
        var from = player.PointOf("Lobby/Ball");
        // The offset points left and up on the screen, which is also where the ball must be .3 s
        // later.
        player.Flick(from, from + new Vector2(-260, 420));
        player.Wait(.3);
        player.Expect(ball.Position.Y > rest.Y + .5f && ball.Position.X < rest.X, $"the ball to fly up and to the left of {rest}, but it is at {ball.Position}");
        player.Shot("beach-ball-flying");
        player.Hears("ball_bounce", within: 3);
        player.WaitUntil(() => ball.Get<FreeBody>().IsAtRest, within: 12);
        // The ball may end up anywhere on the floor, so only its height is checked closely: x must
        // lie between 12 and 20, and z between -2.3 and 3.2.
        player.Expect(MathF.Abs(ball.Position.Y - rest.Y) < .05f && MathF.Abs(ball.Position.X - 16) < 4 && ball.Position.Z is > -2.3f and < 3.2f, "the ball to come to rest on the floor of the room");
        // The shadow shares the ball's x and z exactly; its height is its own.
        player.ExpectEqual((ball.Position.X, ball.Position.Z), (shadow.Position.X, shadow.Position.Z));
        player.ExpectEqual(Lobby, player.Context);

        // Thrown just as the player leaves, it still lands in the room.
        player.Flick(player.PointOf("Lobby/Ball"), player.PointOf("Lobby/Ball") + new Vector2(200, 500));
        player.Tap("RoomRight");
        player.WaitForPet();
        // The lobby is out of view by now, and these eight seconds let the throw run its course
        // there.
        player.Wait(8);
        player.Expect(MathF.Abs(ball.Position.Y - rest.Y) < .05f, "the ball to lie on the floor, not below it");
    }

    [Journey]
    public static void EachCaringPlaceExplainsItselfAndRemembersBeingRead(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoTo(KitchenTable);
        // The badge marks an explanation that has not been read yet.
        player.Sees("HowTo/Badge");
        player.Tap("HowTo");
        player.WaitForScreen(HowToScene.Feed);
        player.Wait(.8);
        player.Shot("howto-feed");
        player.Tap("GotIt");
        player.WaitUntilClosed(HowToScene.Feed);
        player.DoesNotSee("HowTo/Badge");

        // A restart shows that reading it was saved. The button stays and only its badge is gone.
        player.Restart();
        player.GoTo(KitchenTable);
        player.Sees("HowTo");
        player.DoesNotSee("HowTo/Badge");
        player.GoTo(Bathtub);
        // Reading is remembered for each place by itself, so the tub still has its badge after the
        // table's was read.
        player.Sees("HowTo/Badge");
        player.Tap("HowTo");
        player.WaitForScreen(HowToScene.Bathe);
    }
}
