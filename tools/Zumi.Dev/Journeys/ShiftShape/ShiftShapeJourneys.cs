using Zumi.Minigames.ShiftShape;

namespace Zumi.Dev.Journeys.ShiftShape;

public static class ShiftShapeJourneys
{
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
        player.Wait(2);
        player.Expect(!block.IsTimeRunning, "a breather");
        player.WaitUntil(() => block.IsTimeRunning, within: 1.2);
        player.PlayUntil(() => player.Run.Score == 3);
        player.Wait(.3);
        var fitted = Services.Get<PersistenceDataWrapper>().GetInt(SlideCounters.ShapeFitted, 0);
        player.ExpectEqual(3, player.Finish(fitted));
    }

    // A bump throws the jelly back below its start speed, again and again while it does not fit; the lens must not close in on the gate meanwhile.
    private static void AViewThatStaysWideThroughTheBump(Player player)
    {
        var lens = Stage.Find<RunView>()!.Camera;
        float narrowest = lens.FieldOfView;
        for (int frame = 0; frame < 45; frame++)
        {
            narrowest = MathF.Min(narrowest, lens.FieldOfView);
            player.Frames();
        }

        player.Expect(narrowest >= RunView.SlowestFieldOfView - .01f, $"the view to stay as wide through a bump, not close to {narrowest:0} degrees");
    }
}
