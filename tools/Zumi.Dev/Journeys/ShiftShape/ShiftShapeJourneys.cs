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
}
