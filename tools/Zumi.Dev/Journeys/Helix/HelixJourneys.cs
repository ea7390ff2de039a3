/*
 * One journey plays a tower with the autoplayer through coins, a loss, a revive and two level
 * changes; the other never plays, but writes generated levels out as text and compares them by
 * seed.
 */
using Zumi.Minigames.Helix;

namespace Zumi.Dev.Journeys.Helix;

public static class HelixJourneys
{
    private static Tower Tower => HelixAutoplayer.Game.Tower;

    [Journey]
    public static void RingsPayAndAReviveKeepsTheTower(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame("minigame_helix_smash");
        // The run may already hold coins, so the two coins due by a score of 25 are measured from
        // here.
        int baseCoins = player.Run.CoinsCollected;
        player.PlayUntil(() => player.Run.Score >= 25);
        player.ExpectEqual((25, baseCoins + 2), (player.Run.Score, player.Run.CoinsCollected));

        player.Lose();
        // The top ring and the score are kept from after the loss, to show that the revive neither
        // rebuilds the tower nor resets the run.
        var (top, score) = (Tower.Rings[0], player.Run.Score);
        player.Revive();
        player.Expect(Tower.Rings[0] == top && player.Run.Score == score, "the same tower");

        player.PlayUntil(() => HelixAutoplayer.Game.EndingType == EndingTypes.Complete);
        player.Wait(.5);
        player.Shot("cleared");
        player.WaitUntil(() => player.Run.CurrentLevel == 2, within: 2);

        // A tower so short that it is built at once has no ending platform.
        Tower.Load("1.5/0/0/0_0_0/0_0_0/1/1/0000/\n1.5/0/0/0_0_0/0_0_0/1/1/0000/");
        player.PlayUntil(() => player.Run.CurrentLevel == 3);
    }

    [Journey]
    public static void ASeedGivesOneTowerWithAWayThroughEveryRing(Player player)
    {
        player.StartEmpty();
        var settings = Content.Load<GeneratorSettings>("minigames/helix/generator");
        string Write(int seed, int level) => new LevelGenerator(settings, seed, level).Write();
        // Level 0 ignores the seed: seeds 1 and 2 must write the same tower.
        player.ExpectEqual(Write(1, 0), Write(2, 0));
        for (int level = 1; level < 30; level++)
        {
            // From level 1 on, a seed repeats its own tower and differs from its neighbour's.
            player.Expect(Write(7, level) == Write(7, level) && Write(7, level) != Write(8, level));
            // Each line is one ring, and at least one of its segments must be free of obstacle, or
            // the ball could not get through.
            player.Expect(Write(7, level).Split('\n').All(line => StepGeneration.Parse(line).IsObstacleArray.Contains(false)));
        }
    }
}
