/*
 * Plays the opening of a new game, from the falling star to the hatched pet in the lobby, and
 * checks that it can be skipped and does not return after the tutorial. The journeys of a new game
 * begin with StartNewGame, which answers the privacy question and waits for the intro.
 */
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Intro;

namespace Zumi.Dev.Journeys.Presentation;

public static class IntroJourneys
{
    [Journey]
    public static void AStarFallsAndTheEggHatches(Player player)
    {
        StartNewGame(player);
        player.Wait(1.2);
        player.Shot("intro-night");
        player.Wait(2.3);
        player.Shot("intro-star");
        player.Reach("Egg");
        var reveal = Stage.Find<CircleWipe>()!;
        player.Expect(reveal.Radius < .5f, "the night to open on the egg");
        player.Wait(.8);
        player.Shot("intro-egg");

        // The loop stops one touch short of hatching, and cracks count from zero: the first tap
        // shows Crack0.
        for (var tap = 1; tap < IntroScene.TouchesToHatch; tap++)
        {
            player.Tap("Egg");
            player.Sees($"Crack{tap - 1}");
        }

        player.Wait(.6);
        player.Shot("intro-cracked");
        // The circle that was still below .5 at the egg's first touch is now fully open.
        player.ExpectEqual(1f, reveal.Radius);
        player.Expect(Stage.FindNode("Spotlights")!.Children.All(light => light.Get<Image>().Color.A > .99f), "the spotlights to be up");
        player.DoesNotSee("Baby");
        player.Tap("Egg");
        player.Wait(1.6);
        player.Shot("intro-hatched");
        player.Sees("Baby");
        // Each touch cracks exactly once, the hatching one included.
        player.ExpectEqual(IntroScene.TouchesToHatch, player.TimesHeard("egg_cracking"));
        // Seeing the baby is not enough: the intro counts as completed only when its scene closes.
        player.Expect(!Services.Get<OnBoardingService>().CheckCompleted(OnBoardingService.Intro));

        player.WaitUntilClosed(IntroScene.Name, within: 3);
        player.Expect(Services.Get<OnBoardingService>().CheckCompleted(OnBoardingService.Intro));
        player.Sees("Lobby/Sofa");
    }

    [Journey]
    public static void TheStoryCanBeSkippedAndTheIntroEndsUnderTheExitPopup(Player player)
    {
        StartNewGame(player);
        // Skipping takes two taps, the first only bringing up the Skip button.
        player.Tap("ShowSkip");
        player.Tap("Skip");
        player.Sees("Prompt", within: 2);
        for (var tap = 0; tap < IntroScene.TouchesToHatch; tap++)
        {
            player.Tap("Egg");
        }

        // The exit popup opens while the egg is hatching. The intro must finish and close beneath
        // it, and Stay must still work afterwards.
        player.PressKey(Key.Back);
        player.WaitUntilClosed(IntroScene.Name);
        player.Tap("Stay");
        player.WaitUntilClosed(ExitPopupScene.Name);
    }

    [Journey]
    public static void AfterTheTutorialARestartAsksNothingAndHatchesNothing(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Restart();
        player.Wait(2);
        player.Expect(!player.IsOpen(GDPRPopup.Name) && !player.IsOpen(IntroScene.Name), "neither the privacy question nor the egg");
        player.Sees("Lobby/Sofa");
    }

    internal static void StartNewGame(Player player)
    {
        player.Start(Saves.Empty);
        player.Tap("Agree");
        player.WaitForScreen(IntroScene.Name);
    }
}
