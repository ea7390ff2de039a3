/*
 * Follows the game from launch to the first screen it hands over to: the privacy question, the
 * loading scene, then the intro or the house. Journeys that only need a running game call Start,
 * while those that must watch the boot itself call Load and then Launch. Several also quit or
 * restart, to check what the save remembers of an answer.
 */
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Presentation.House;
using Zumi.Game.Startup;
using Zumi.Game.Startup.Boot;

namespace Zumi.Dev.Journeys.Presentation;

public static class BootJourneys
{
    [Journey]
    public static void ThePrivacyQuestionWaitsForAnAnswerAndComesBackAfterAQuit(Player player)
    {
        player.Start(Saves.Empty);
        player.Frames(2);
        player.Shot("boot");
        player.WaitForScreen(GDPRPopup.Name);
        player.Sees("Percentage", "50%");

        player.Tap("PrivacyPolicy");
        // Single also fails the journey if the tap opened the page more than once.
        player.ExpectEqual("https://example.org/privacy?app=org.example.zumi", player.Device.OpenedUrls.Single());
        // Neither the Back key nor a tap near the screen's corner may count as an answer, so the
        // question must still stand 20 seconds later.
        player.PressKey(Key.Back);
        player.Tap(new Vector2(30, 30));
        player.Wait(20);
        player.Sees("Agree");
        player.Shot("consent");
        player.Bench("consent");

        player.Device.Language = "es";
        player.Start(Saves.Empty);
        player.Sees("Agree", "Sí, acepto");
        player.Wait(1);
        player.Shot("consent-es");

        // Nobody has answered in either language, so a fresh launch has to ask again.
        player.Launch();
        player.WaitForScreen(GDPRPopup.Name);
    }

    [Journey]
    public static void ANewPlayerGoesFromTheAnswerThroughTheLoadingSceneToTheEgg(Player player)
    {
        player.Start(Saves.Empty);
        // The point is kept because the same spot is tapped again after the popup has given way to
        // the loading scene.
        var refuse = player.Reach("Refuse");
        player.Tap(refuse);

        // The loading scene covers the boot screen at once and goes on from its percentage.
        player.Sees("Loading/Percentage", "50%");
        // A second, hasty tap on the same spot must neither stop the loading nor reach anything
        // beneath it.
        player.Tap(refuse);
        player.Sees("Loading/Percentage", "100%");
        player.Shot("loading");
        player.WaitForScreen(StartingScene.IntroPopup);
        player.ExpectEqual("HouseScreen IntroSceneNew", string.Join(' ', Stage.Loaded));
        player.ExpectEqual(HouseContextEnum.Lobby, player.Context);

        // The refusal is stored, so it is read back after a restart, yet the unhatched egg still
        // brings the player to the intro.
        player.Restart();
        player.ExpectEqual(ConsentStatus.Refused, player.Finish(Services.Get<PrivacyPolicyGDPR>().GetConsent()));
        player.WaitForScreen(StartingScene.IntroPopup);
    }

    /// <summary>The loading scene shows the boot screen's own picture, so a fade from one into the other only keeps the player waiting.</summary>
    [Journey]
    public static void AReturningPlayersBootScreenGivesWayToTheHouseWithoutAFadeOverTheSamePicture(Player player)
    {
        player.Load(ReadySave.Of(Saves.AfterTutorial));
        player.Launch();
        player.WaitUntil(() => Stage.IsLoaded("LoadingScene"));
        player.Frames();
        // One frame after the loading scene appears its curtain is already opaque; a fade in would
        // still be somewhere below 1 here.
        player.ExpectEqual(1f, Stage.FindNode("Curtain")!.Find<UiGroup>()!.Alpha);

        // Only the fade out over the house, 0.32 s, stands between the covered boot screen and a house that takes input.
        var covered = player.SecondsPlayed;
        player.WaitForScreen(StartingScene.FirstScreen);
        // The limit of .45 s leaves .13 s beyond the fade for everything else, too little for a
        // second fade of that length.
        player.Expect(player.SecondsPlayed - covered < .45, $"the house took {player.SecondsPlayed - covered:F2} s after the boot screen was covered");
    }

    /// <summary>Another program holds the save's write lock as the game starts: the boot screen says so, and the game goes on once it lets go.</summary>
    [Journey]
    public static void ASaveHeldByAnotherProgramIsSaidOnTheBootScreen(Player player)
    {
        player.Load(ReadySave.Of(Saves.AfterTutorial));
        // A second connection to the same save takes SQLite's write lock with "begin immediate"
        // and keeps it until the commit, so the launch in between meets a held save.
        using (var other = new SaveFile(player.DataFolder))
        {
            other.Column("begin immediate");
            other.Column("insert into PersistentDataDAO values ('held', '1')");
            player.Launch();
            player.Sees("SaveHeld");
            player.Shot("save-held");
            player.Expect(!player.IsOpen(StartingScene.FirstScreen), "the game to wait for the save");
            other.Column("commit");
        }

        player.WaitForHouse();
        player.DoesNotSee("SaveHeld");
        // A start that had to wait must still end at the game's usual target frame rate.
        player.ExpectEqual(Main.TargetFrameRate, Time.TargetFrameRate);
    }

    [Journey]
    public static void DamagedRowsAndFilesDoNotKeepThePlayerOut(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var save = Services.Get<IDatabaseProvider>().GetDatabase();
        // Both statements store text that the game cannot read as a clock or as a consent status.
        save.Execute("insert into ClocksDAO values ('damaged', 'yesterday', null)");
        save.Execute("update UserConsentDao set UserConsent = 'perhaps'");
        player.Quit();
        // The files are damaged only after Quit, so that the closing game cannot write good ones
        // over them. Both texts are JSON that breaks off too early.
        File.WriteAllText(Path.Combine(player.DataFolder, "preferences.json"), "{ \"cut");
        File.WriteAllText(Path.Combine(player.DataFolder, Settings.FileName), "[");
        // The errors are announced before the launch that logs them.
        Array.ForEach(["Left out row damaged of ClocksDAO", "UserConsent holds", "preferences.json", Settings.FileName], player.ExpectError);

        player.Launch();
        // An unreadable consent counts as none, so the question is asked once more.
        player.Tap("Agree");
        player.WaitForHouse();

        player.Expect(player.HasLogged("Left out row damaged of ClocksDAO"));
        // The damage must not cost the player the rest of the save: with the tutorial still known
        // as done, no egg appears.
        player.Expect(!player.IsOpen(StartingScene.IntroPopup));
    }
}
