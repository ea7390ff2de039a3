/*
 * Journeys through the downhill minigame that check levels and replays, the revive, the trap
 * spawner, two kinds of trap and a sliding finger. Long stretches are left to the autoplayer
 * through PlayUntil, while single hops are made with taps at fixed points. For those, ClearAhead
 * and PutTrapAhead first prepare the tile ahead, so that the outcome is known. Both reckon from
 * the cube's position, so a journey waits for the cube to land before it calls them.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Qa.Panel;
using Zumi.Minigames.Downhill;
using Zumi.Minigames.Downhill.Course;
using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Dev.Journeys.Downhill;

public static class DownhillJourneys
{
    private const string Id = "minigame_downhill_run";

    private static IngameManager Game => DownhillAutoplayer.Game;

    /// <summary>
    /// Follows one run over a level change, a loss and a replay: level and score must carry over at
    /// the first and go back to 1 and 0 at the last.
    /// </summary>
    [Journey]
    public static void TheFinishLeadsToTheNextLevelAndAReplayStartsAtTheFirst(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Id);
        player.ExpectEqual((1, 30), (Game.CurrentLevel, Game.TotalPathNumber));
        player.Shot("first-hop");
        player.PlayUntil(() => DownhillAutoplayer.Cube.PlayerState == PlayerState.Player_PassedLevel);
        player.Hears(PlayerController.finishLevelAudioName);
        player.Wait(.5);
        player.Shot("finish");

        // The next level comes behind a veil and a bar that fills, not behind the start-up picture.
        player.Sees("Loading/Curtain/Splash/Percentage");
        player.Expect(!player.CanSee("Loading/Curtain/Splash/Logo") && !player.CanSee("Loading/Curtain/Splash/Mascot"), "no start-up picture between levels");
        player.Wait(.2);
        player.Shot("next-level-loading");
        player.Sees("Loading/Curtain/Splash/Percentage", "100%");
        // Level and score are read only once the new level is built, the transition is over and
        // the game waits for a touch; earlier they could still belong to the change.
        player.WaitUntil(() => player.Session.IsMinigamePaused && !player.Flow.IsInTransition && player.CanSee("TouchToStart") && IngameManager.Instance is { IsBuilt: true });
        // The 29 points of the first level, which has 30 paths, come along to the second.
        player.ExpectEqual((2, 29), (Game.CurrentLevel, player.Run.Score));
        player.Shot("level-two");
        player.TouchToStart();
        // A score above 29 shows that hops on the second level add to what was carried over.
        player.PlayUntil(() => player.Run.Score > 29);

        // The run is lost on level two and the offer declined, so a replay that kept the level
        // would show up below.
        player.Lose();
        player.Tap("Decline");
        player.TapThroughPrizes();
        player.Tap("Collect");
        player.TakePrize();
        player.Tap("Replay");
        player.WaitUntil(() => !player.Session.IsMinigameFinished && IngameManager.Instance is { IsBuilt: true });
        player.ExpectEqual((1, 0), (Game.CurrentLevel, player.Run.Score));
        player.TouchToStart();
        player.PlayUntil(() => player.Run.Score > 0);
    }

    [Journey]
    public static void AReviveStartsTheSameLevelAgainAndIsAskedForOnce(Player player)
    {
        player.Start(Saves.AfterTutorial);

        // A run that was left on a later level must not lend it to this one.
        Services.Get<PersistenceDataWrapper>().SetInt(IngameManager.SAVED_LEVEL_PPK, 5);
        player.StartMinigame(Id);
        player.ExpectEqual(1, Game.CurrentLevel);
        int revives = 0;
        // Counts the changes into the revive state. It has to be subscribed before the deaths, as
        // it hears only what comes later.
        Game.GameStateChanged += state => revives += state == IngameState.Ingame_Revive ? 1 : 0;
        player.PlayUntil(() => player.Run.Score >= 3);
        // Two deaths in a row, without a frame between them, must still lead to a single offer.
        DownhillAutoplayer.Cube.Player_Died(.2f);
        DownhillAutoplayer.Cube.Player_Died(.2f);
        player.Reach("Revive");
        player.ExpectEqual(1, revives);
        player.Shot("loss");

        // Taken before the revive, which has to keep the score, here at least 3, while the level
        // starts again.
        int score = player.Run.Score;
        player.Revive();
        player.ExpectEqual((1, score), (Game.CurrentLevel, player.Run.Score));

        // The touch that starts the level again also makes its first hop.
        player.Expect(DownhillAutoplayer.Cube.JumpCount <= 1, "the level to start again from its first path");
        player.Shot("revived");
        // Nothing is declined this time: with the revive used, the loss must lead on to the end
        // popup.
        player.Lose();
        player.Hears(PlayerController.fallOffAudioName);
        player.WaitForScreen(MinigameAdapterService.EndGamePopup);
    }

    [Journey]
    public static void TheTrapSpawnerPutsATrapOnEveryPath(Player player)
    {
        // The order matters: the build kind is set before the start, and the spawner is switched
        // on before the minigame opens, so that the first level is already built with traps.
        player.IsDevelopmentBuild = true;
        player.Start(Saves.AfterTutorial);
        player.Tap("QaOpener");
        player.Tap("Downhill Run");
        player.Tap($"QaWindow/{QaWidgets.NameOf("Toggle trap spawner on/off")}");
        player.Tap("QaWindow/Close");
        Localization.Instance.CurrentLanguage = "es";
        // Opened step by step, to stop at the how-to popup for its picture in Spanish.
        player.OpenMinigame(Id);
        player.Reach("Play");
        player.Shot("how-to-spanish");
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        player.TouchToStart();
        player.Wait(1);
        var paths = Game.ListFallingPath.Skip(Game.FirstEmptyPath).ToArray();
        // All is true for an empty array, so the length is checked too; otherwise a level without
        // such paths would pass.
        player.Expect(
            paths.Length > 5 && paths.All(path => path.Node.Children.Count(child => child.Find<TrapBaseController>() is not null) == 1),
            "one trap on every path with content, though the first level has none");
        player.Shot("traps-spanish");
    }

    [Journey]
    public static void AReverseTrapSwapsTheHalvesAndAFireTrapBurnsTheCube(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Id);
        // In mid-hop the position would point PutTrapAhead at the wrong tile.
        player.WaitUntil(() => !DownhillAutoplayer.Cube.IsJumping);
        int jumps = DownhillAutoplayer.Cube.JumpCount;
        PutTrapAhead(TrapType.REVERSE_DIRECTION_TRAP, Vector3.Left);
        player.Tap(new Vector2(270, 760));
        // The jump count alone does not show that the hop is over, so the landing is awaited as
        // well.
        player.WaitUntil(() => DownhillAutoplayer.Cube.JumpCount == jumps + 1 && !DownhillAutoplayer.Cube.IsJumping);
        player.Expect(DownhillAutoplayer.Cube.IsReversedDirection, "the halves to be swapped");

        // Swapped, the left half hops back.
        var before = DownhillAutoplayer.Cube.Node.Position;
        // The trap lies on the back side although the left half is tapped, because the halves are
        // now swapped.
        PutTrapAhead(TrapType.FIRE_TRAP, Vector3.Back);
        player.Tap(new Vector2(270, 760));
        player.WaitUntil(() => DownhillAutoplayer.Cube.PlayerState == PlayerState.Player_Died);
        // A hop back lowers Z by 2, so from -4 the cube must burn at -6. Rounding absorbs small
        // offsets in the position.
        player.ExpectEqual(before.Z - 2, MathF.Round(DownhillAutoplayer.Cube.Node.Position.Z));
        player.Wait(.3);
        player.Shot("burnt");
        player.Reach("Revive");
    }

    /// <summary>A finger held on the left hops on; one slid to the right half as a hop lands and lifted in that frame hops back.</summary>
    [Journey]
    public static void AStrokeLetGoOnTheOtherHalfHopsThere(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Id);
        var cube = DownhillAutoplayer.Cube;
        player.WaitUntil(() => !cube.IsJumping);
        ClearAhead(cube, Vector3.Left);
        int jumps = cube.JumpCount;
        // The finger stays down from here, so the slide below belongs to the same stroke.
        player.Press(new Vector2(270, 760));
        player.WaitUntil(() => cube.JumpCount == jumps + 1 && !cube.IsJumping);
        // Cleared only after the landing, since the tile behind is reckoned from the new position.
        ClearAhead(cube, Vector3.Back);
        var landed = cube.Node.Position;

        // Move and let-go are set with no frame between them, so the game meets both at once and
        // must judge the stroke by where it ended.
        player.Host.Input.MovePointer(new Vector2(810, 760));
        player.Host.Input.SetPointer(down: false);
        player.WaitUntil(() => !cube.IsJumping && cube.JumpCount == jumps + 2, within: 3);
        player.ExpectEqual(landed.Z - 2, MathF.Round(cube.Node.Position.Z));
    }

    /// <summary>Takes away what stands on the tile that a hop along the side lands on.</summary>
    private static void ClearAhead(PlayerController cube, Vector3 side)
    {
        // A hop goes 2 along and 2 down. The landing points of the two sides lie about 2.83 apart,
        // so a reach of 2.5 takes in the one without the other.
        var landing = cube.Node.Position + (side * 2) + (Vector3.Down * 2);
        foreach (var obstacle in Stage.All<ObstacleController>().Where(each => each.IsLive && Vector3.Distance(each.Node.Position, landing) < 2.5f).ToArray())
        {
            obstacle.Deactivate();
        }
    }

    /// <summary>Lays a trap in place of the tile that a hop along the side lands on.</summary>
    private static void PutTrapAhead(TrapType kind, Vector3 side)
    {
        // The ray runs from 1 above the landing point to 1 below it. If it meets no tile the
        // journey fails here, rather than later with a misleading result.
        var landing = DownhillAutoplayer.Cube.Node.Position + (side * 2) + (Vector3.Down * 2);
        if (!Probe.Ray(new Ray(landing + Vector3.Up, Vector3.Down), out var hit, 2) || hit.Node.Find<GroundController>() is not { } tile)
        {
            throw new JourneyFailedException($"there is no tile at {landing}");
        }

        foreach (var thing in tile.Node.Children.Where(child => child.Find<ObstacleController>() is not null).ToArray())
        {
            thing.Get<ObstacleController>().Deactivate();
        }

        // The old tile is switched off first, so that the trap takes over its position and parent
        // without sharing the place.
        tile.Node.Active = false;
        Game.PlaceTrap(kind, tile.Node.Position, tile.Node.Parent!);
    }
}
