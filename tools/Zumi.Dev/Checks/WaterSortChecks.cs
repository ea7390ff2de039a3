/*
 * Solves each water-sort level within its own move limit and reports those without a solution.
 */
using Zumi.Dev.Journeys.WaterSort;
using Zumi.Minigames.WaterSorting;

namespace Zumi.Dev.Checks;

public static class WaterSortChecks
{
    [ContentCheck]
    public static void EveryLevelCanBeSorted(ContentAudit audit)
    {
        foreach (var (where, settings) in audit.All<WaterSortSettings>())
        {
            foreach (var (i, level) in settings.LevelList.Index())
            {
                // A level that fills the grid is already a fault: with 12 slots, 11 tubes pass and
                // 12 do not, since a revive adds a tube.
                if (level.Tubes.Length >= TestTubeManager.Rows * TestTubeManager.Columns)
                {
                    audit.Report(where, $"level {i + 1} leaves no slot for the revive's tube");
                }

                if (WaterSortSolver.Solve(level.Tubes, level.Moves) is null)
                {
                    audit.Report(where, $"level {i + 1} cannot be sorted in {level.Moves} moves");
                }
            }
        }
    }
}
