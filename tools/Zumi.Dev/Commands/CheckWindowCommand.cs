/*
 * Runs a fixed list of checks against a real window and real game processes, and returns 1 unless
 * all of them pass. The checks from WindowChecks share one window, opened here, while those from
 * ProcessChecks and FirstStartCheck are static and are not handed it. Each check is a method that
 * takes a player, and is wrapped in a journey of its own to be played.
 */
using System.CommandLine;
using Zumi.Desktop.Windowing;
using Zumi.Dev.Windows;

namespace Zumi.Dev.Commands;

/// <summary>Runs the real window and the real program on a virtual display of their own.</summary>
public static class CheckWindowCommand
{
    [DevCommand]
    public static Command Create()
    {
        var command = new Command("check-window", "Checks drawing, input, start-up and quitting in a real window (Linux).");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The display is declared before the window because disposal runs in reverse: the window
        // must close while its display still exists.
        using var display = new ToolDisplay(alwaysVirtual: true);
        using var window = new GameWindow(fitsMonitor: false);
        var inWindow = new WindowChecks(window);
        // The list is also the order of play. The window checks use the same window one after
        // another, so a check that leaves it hidden or resized hands that state to the next.
        Action<Player>[] checks =
        [
            inWindow.DrawsTheWorldUprightWithTheInterfaceOverIt,
            inWindow.APartOfAPhotographHasThePixelsOfTheWhole,
            inWindow.APictureRedrawnInPartsHasThePixelsOfTheWhole,
            inWindow.APopupsVeilKeepsWhatLiesUnderItStill,
            inWindow.ATurningPictureThatFillsTheScreenIsShownWhole,
            inWindow.EveryPictureDrawnInPartsIsTheWholeFrame,
            inWindow.AnInterfaceDrawnInPartsIsTheWholeFrame,
            inWindow.ALiveModelDrawnInPartsIsTheWholeFrame,
            inWindow.ALiveModelInTheCornersOfItsStageIsShownWhole,
            inWindow.ALiveModelShownPlainlyIsDrawnInItsPlace,
            inWindow.ABarThatCreepsIsShownWhereItHasGot,
            inWindow.ASettledRoomThatChangesIsDrawnAnew,
            inWindow.AGlidingCameraIsDrawnInPartsUntilItsGlideIsSeen,
            inWindow.ABoxThatPausesBetweenMovesIsShownWhereItIs,
            inWindow.ASolidThatComesToRestLastIsShownInFrontWhereItLies,
            inWindow.PuffsThatComeAndGoAreDrawnWhereTheyLie,
            inWindow.AGameThatHasEndedIsLetGo,
            inWindow.AWindowNobodySeesIsNotDrawn,
            inWindow.AWindowHiddenTwiceIsLeftBothTimes,
            inWindow.AnInstantClickAndKeyArriveInALetterboxedWindow,
            inWindow.AButtonLetGoWhileTheWindowWasHiddenIsNotHeldWhenItComesBack,
            inWindow.ARestingPointerLiesWhereItIsAfterTheWindowIsResizedOrMoved,
            inWindow.AWindowShrunkTooFarGrowsBackToAReadableSize,
            inWindow.AStormOfResizesLeavesTheWholePictureAndClicksThatLand,
            ProcessChecks.PlaysAloneOnItsFolderAndQuitsOnASignal,
            ProcessChecks.QuitsWithItsLastWritesUnderAMovedClock,
            ProcessChecks.RefusesInOneLineWhereItCannotRun,
            ProcessChecks.ShowsEachRefusalInItsWindowUntilQuit,
            FirstStartCheck.ANewPlayerAgreesHatchesTheEggAndClosesTheWindow,
        ];
        // ConvertAll plays the checks one at a time and takes each journey's name from its method,
        // so renaming a method renames the check. Results are printed after the last check has
        // been played.
        var results = Array.ConvertAll(checks, check => new Journey("window", check.Method.Name, check).Play());
        Array.ForEach(results, Console.WriteLine);
        return results.All(result => result.Passed) ? 0 : 1;
    }
}
