/*
 * Plays the minigame of a jelly squeezed through gates and checks its clock, glow, sounds and
 * camera. Each journey loads a save, starts the minigame and takes the block from the autoplayer,
 * then alternates between playing on to a certain state and checking it. Scores, sound counts,
 * heights and time limits are read before the action they are compared across, so the order of the
 * lines matters.
 */
using Zumi.Game.Presentation.Localizing;
using Zumi.Minigames.Shared;
using Zumi.Minigames.ShiftShape;

namespace Zumi.Dev.Journeys.ShiftShape;

public static class ShiftShapeJourneys
{
    /// <summary>
    /// One run carries through a checkpoint, a bump, a revive and the finish, so each part builds
    /// on the score before it: 1 ahead of the checkpoint, 2 past it, 3 after the revive.
    /// </summary>
    [Journey]
    public static void GatesGiveTimeFramesThrowBackAndAReviveRunsOn(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_shift");
        var block = ShiftShapeAutoplayer.Block;
        player.PlayUntil(() => player.Run.Score == 1);
        player.ExpectEqual(GateType.Checkpoint, block.Gate.Type);
        player.PlayUntil(() => block.DistanceToGate < 22);
        player.Shot("checkpoint");
        // Elapsed plus remaining time is the moment the clock would run out, and it holds still
        // while both tick: 10 gone and 20 left make 30, as do 14 and 16. A rise across the
        // checkpoint is therefore the time it gave.
        float limit = player.Run.Time + player.Run.RemainingTime;
        player.PlayUntil(() => player.Run.Score == 2);
        player.Expect(MathF.Abs(player.Run.Time + player.Run.RemainingTime - limit - block.Balancing.ExtraTimePerSegment) < .01f, "the checkpoint's time");

        new ShiftShapeAutoplayer().PlayToLose(player);
        player.WaitUntil(() => block.Speed < 0);
        player.Wait(.2);
        player.Shot("hit");
        player.Expect(block.DistanceToGate > 2, "to be thrown back");
        AViewThatStaysWideThroughTheBump(player);

        player.Lose();
        player.Revive();
        // The clock must still stand two seconds after the revive and start within another 1.2, so
        // the breather has to last about 2 to 3.2 seconds.
        player.Wait(2);
        player.Expect(!block.IsTimeRunning, "a breather");
        player.WaitUntil(() => block.IsTimeRunning, within: 1.2);
        player.PlayUntil(() => player.Run.Score == 3);
        player.Wait(.3);
        var fitted = Services.Get<PersistenceDataWrapper>().GetInt(SlideCounters.ShapeFitted, 0);
        player.ExpectEqual(3, player.Finish(fitted));
    }

    [Journey]
    public static void TheGateShowsWhatTheJellyWouldBumpAndEveryDragIsHeard(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_shift");
        var block = ShiftShapeAutoplayer.Block;
        var first = block.Gate;
        // The glow checks need a hole that is too low yet wide enough, so that just one of the two
        // parts has a reason to glow.
        player.Expect(first.Hole.Y < block.Shaper.Size.Y && first.Hole.X > block.Shaper.Size.X, "a first gate that wants the jelly flatter, and only flatter");
        player.Frames();
        player.Expect(Glows(first.Lintel, first) && !Glows(first.Posts, first), "the lintel to glow over a jelly too tall for the hole, and not the posts");

        player.WaitUntil(() => block.DistanceToGate < 45);
        player.Shot("too-tall");

        int squelches = player.TimesHeard("shift_squelch");
        SqueezeThrough(player);
        player.Expect(player.TimesHeard("shift_squelch") > squelches, "a drag to be heard");
        player.Frames();
        player.Expect(first.Admits(block.Shaper.Size) && !Glows(first.Lintel, first) && !Glows(first.Posts, first), "nothing to glow once the jelly fits");
        player.WaitUntil(() => player.Run.Score == 1, within: 5);
        player.Hears("shift_streak");
        player.Hears("shift_close");
        player.Wait(.15);
        player.Shot("close-one");

        // Width is taken as 4 minus height, so the height of .5 set below makes the jelly 3.5
        // wide, too wide for a hole under 3.3. The distance leaves time for the shot at 30.
        player.PlayUntil(() => block.Gate.Hole.X < 3.3f && block.DistanceToGate > 40);
        var narrow = block.Gate;
        ShiftShapeAutoplayer.TakeHeight(player, .5f);
        player.Frames();
        player.Expect(Glows(narrow.Posts, narrow) && !Glows(narrow.Lintel, narrow), "the posts to glow beside a jelly too wide for the hole, and not the lintel");
        player.WaitUntil(() => block.DistanceToGate < 30);
        player.Shot("too-wide");

        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.PlayUntil(() => block.DistanceToGate > 60 && block.Gate.Hole.Y < 3.4f);
        int passed = player.Run.Score;
        SqueezeThrough(player);
        player.WaitUntil(() => player.Run.Score > passed, within: 5);
        player.WaitUntil(() => Stage.All<ParticleTextObject>().Any(words => words.Text.Text == Localization.Instance.GetAndFormat("shift_close")), within: 2);
        player.Wait(.2);
        player.Shot("es-close-one");
        new ShiftShapeAutoplayer().PlayToLose(player);
        player.WaitUntil(() => block.Speed < 0);
        player.Wait(.2);
        player.Shot("es-bump");
    }

    // Takes the shape that fits the next gate with the least room to spare on one side.
    private static void SqueezeThrough(Player player)
    {
        // For a hole 3 wide and 1.5 high, a height of 1.45 leaves a width of 2.55, which fits, so
        // that height is taken with .05 to spare.
        var hole = ShiftShapeAutoplayer.Block.Gate.Hole;
        ShiftShapeAutoplayer.TakeHeight(player, 4 - (hole.Y - .05f) <= hole.X ? hole.Y - .05f : 4 - hole.X + .05f);
    }

    [Journey]
    public static void AStrokeQuickerThanAFrameStillShapesTheJelly(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_shift");
        var shaper = ShiftShapeAutoplayer.Block.Shaper;
        float height = shaper.Size.Y;
        var from = new Vector2(540, 800);
        // Dividing by the drag sensitivity makes the stroke worth one unit of height, whatever the
        // screen's size.
        player.Swipe(from, from + new Vector2(0, Screen.Height / Shaper.MouseDragSensitivity));
        player.Expect(MathF.Abs(shaper.Size.Y - height - 1) < .01f, $"a stroke up by a seventh of the screen to make the jelly one taller, not {shaper.Size.Y - height:0.00}");
        player.Hears("shift_squelch");
    }

    private static bool Glows(Material part, Obstacle gate) => part.Color != gate.Color;

    // A bump throws the jelly back below its start speed, again and again while it does not fit; the lens must not close in on the gate meanwhile.
    private static void AViewThatStaysWideThroughTheBump(Player player)
    {
        var lens = Stage.Find<RunView>()!.Camera;
        // The smallest angle of 45 samples is kept, because a lens that closed in briefly and
        // opened again would pass a single check at the end.
        float narrowest = lens.FieldOfView;
        for (int frame = 0; frame < 45; frame++)
        {
            narrowest = MathF.Min(narrowest, lens.FieldOfView);
            player.Frames();
        }

        player.Expect(narrowest >= RunView.SlowestFieldOfView - .01f, $"the view to stay as wide through a bump, not close to {narrowest:0} degrees");
    }
}
