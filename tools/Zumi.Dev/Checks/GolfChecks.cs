/*
 * Splits the golf levels' text into records, parses each one, and reports unreadable levels,
 * unknown pieces and a level count that differs from the autoplayer's shots.
 */
using Zumi.Dev.Journeys.BilliardGolf;
using Zumi.Minigames.BilliardGolf;

namespace Zumi.Dev.Checks;

public static class GolfChecks
{
    private const string Levels = $"{GolfPieces.Bundle}/levels";

    /// <summary>The game stops at a record that it cannot read, and skips a piece that it does not know, so neither may ship.</summary>
    [ContentCheck]
    public static void EveryLevelReadsAndNamesKnownPieces(ContentAudit audit)
    {
        var text = Content.Load<TextAsset>(Levels).Text;
        // Split would turn a separator at the end into one more, blank record, which would also
        // raise the level count below.
        if (text.TrimEnd().EndsWith(LevelData.Separator))
        {
            audit.Report(Levels, "a separator after the last level");
        }

        var records = text.Split(LevelData.Separator);
        foreach (var (i, record) in records.Index())
        {
            // Each level has its own Try, so a record that fails to parse becomes a fault under
            // its number, counted from 1, and the later levels are still checked.
            audit.Try($"{Levels}, level {i + 1}", () =>
            {
                foreach (var piece in LevelData.Parse(record).ObstacleData.Where(piece => Obstacles.All.All(template => template.Name != piece.Id)))
                {
                    audit.Report($"{Levels}, level {i + 1}", $"no piece is called \"{piece.Id}\"");
                }
            });
        }

        if (records.Length != GolfShots.Count)
        {
            audit.Report(Levels, $"{records.Length} levels, but the autoplayer knows {GolfShots.Count} shots: run ./dev golf-levels solve");
        }
    }
}
