/*
 * Solves the shelf anew on each call and plays just the first pour, so the plan always starts from
 * the liquids and moves as they stand.
 */
using Zumi.Minigames.WaterSorting;

namespace Zumi.Dev.Journeys.WaterSort;

/// <summary>Pours as the solver says, or to and fro until the moves are gone.</summary>
[Autoplayer("minigame_water_sort")]
public sealed class WaterSortAutoplayer : Autoplayer
{
    public override int ShowcaseScore => 16;

    public static GameManager Controller => Stage.Find<GameManager>()!;

    public static TestTubeManager Shelf => Controller.TubeManager;

    public static void Pour(Player player, (int Giver, int Receiver) pour)
    {
        player.Tap(Sight.PointOf(Shelf.TestTubes[pour.Giver].Button.Node));
        player.Tap(Sight.PointOf(Shelf.TestTubes[pour.Receiver].Button.Node));
    }

    public override void PlayToWin(Player player)
    {
        // The solver gives null when there is no way and an empty stack when the shelf is already
        // sorted; neither leads to a pour.
        if (Shelf.TakesTaps && WaterSortSolver.Solve(Shelf.Liquids, Controller.Moves) is { Count: > 0 } pours)
        {
            Pour(player, pours.Peek());
        }
    }

    public override void PlayToLose(Player player)
    {
        if (Shelf.TakesTaps)
        {
            var tubes = Shelf.Liquids;
            var pours = PourRules.AvailableMoves(tubes).Where(pour => !PourRules.IsComplete(tubes[pour.Giver])).ToList();
            if (pours.Count > 0)
            {
                // The emptiest receiver comes first and the giver's block count only breaks ties,
                // so (0, 3) is chosen over (1, 1).
                Pour(player, pours.MinBy(pour => (tubes[pour.Receiver].Count, PourRules.Blocks(tubes[pour.Giver]))));
            }
        }
    }
}
