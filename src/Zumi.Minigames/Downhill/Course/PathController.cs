/*
 * Builds one row of tiles, fills it with objects and later sinks it, so that the same path can be
 * used again. CreateObjects wakes the tiles and spreads the placing over frames, with
 * IngameManager supplying each object. MoveDown sinks traps and tiles one after another and
 * finally switches the path off, which makes it free for the pool.
 */
using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Minigames.Downhill.Course;

/// <summary>One step of the staircase: a row of tiles across the slope, with what lies on them.</summary>
public sealed class PathController : Component
{
    public required IReadOnlyList<GroundController> GroundControls { get; init; }

    public required bool IsLong { get; init; }

    public bool IsMovingDown { get; private set; }

    /// <summary>Tiles stand corner to corner across the slope, so that each leads to two tiles of the next row: one to the left, one back.</summary>
    public static Node Build(bool isLong, string groundModel)
    {
        int count = isLong ? 5 : 4;
        var tiles = Enumerable.Range(0, count).Select(_ => GroundController.Build(groundModel)).ToArray();
        for (var index = 0; index < count; index++)
        {
            // With tiles 2 wide, five of them stand at -4, -2, 0, 2 and 4 and four at -3, -1, 1
            // and 3, so a short row's tiles fall midway between a long row's.
            float across = ((2 * index) - (count - 1)) * (GroundController.Size.X / 2);
            tiles[index].At(across, 0, -across);
        }

        var path = new PathController { GroundControls = [.. tiles.Select(tile => tile.Get<GroundController>())], IsLong = isLong };
        return new Node(isLong ? "LongPath" : "ShortPath", [path, .. tiles]);
    }

    /// <summary>Puts its obstacles, traps and coins down, one a frame, never two on a tile, in that order of importance.</summary>
    public void CreateObjects(IngameManager game, int obstacleNumber, int trapNumber, int coinNumber)
    {
        foreach (var tile in GroundControls)
        {
            // In an earlier use a tile may have sunk or given way to a trap, both of which leave
            // it inactive. Its place is recorded now because the tile returns there when it is
            // disabled.
            tile.Node.Active = true;
            tile.Record();
        }

        Run(PlaceObjects(game, obstacleNumber, trapNumber, coinNumber));
    }

    public void MoveDown() => Run(SinkAll());

    private IEnumerator<Wait> PlaceObjects(IngameManager game, int obstacleNumber, int trapNumber, int coinNumber)
    {
        // Holds the tiles that are still free; as each placed object takes its tile out, the loops
        // stop early when none is left.
        var candidates = GroundControls.ToList();
        for (var each = 0; each < obstacleNumber && candidates.Count > 0; each++)
        {
            game.CreateObstacle(Take(candidates).Node);
            yield return Wait.NextFrame;
        }

        for (var each = 0; each < trapNumber && candidates.Count > 0; each++)
        {
            var tile = candidates[Rng.Range(0, candidates.Count)];
            // A refusal uses up one attempt but leaves the tile free for a coin, and needs no
            // frame's wait since nothing was made.
            if (game.TryCreateTrap(tile.Node.Position, Node))
            {
                // The trap stands in for the tile, and SinkAll then passes over the tile because
                // it is inactive.
                tile.Node.Active = false;
                candidates.Remove(tile);
                yield return Wait.NextFrame;
            }
        }

        for (var each = 0; each < coinNumber && candidates.Count > 0; each++)
        {
            game.CreateCoin(Take(candidates).Node);
            yield return Wait.NextFrame;
        }
    }

    private static GroundController Take(List<GroundController> candidates)
    {
        var tile = candidates[Rng.Range(0, candidates.Count)];
        candidates.Remove(tile);
        return tile;
    }

    private IEnumerator<Wait> SinkAll()
    {
        IsMovingDown = true;
        // The array is a snapshot, so that children may leave the path during the waits without
        // upsetting the loop.
        foreach (var trap in Node.Children.Select(child => child.Find<TrapBaseController>()).OfType<TrapBaseController>().ToArray())
        {
            trap.MoveDown();
            yield return Wait.Seconds(Rng.Range(.01f, .05f));
        }

        foreach (var tile in GroundControls.Where(tile => tile.Node.Active))
        {
            Run(tile.Sink());
            yield return Wait.Seconds(Rng.Range(.01f, .05f));
        }

        // The last tile started only .01 to .05 seconds ago and needs its full second; switching
        // the path off sooner would cut its fall short and let the pool lend the path out.
        yield return Wait.Seconds(Sinking.Seconds);
        IsMovingDown = false;
        Node.Active = false;
    }
}
