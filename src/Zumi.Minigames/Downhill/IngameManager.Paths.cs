/*
 * Lays the course path by path from the level's packs and takes it away again from the oldest end.
 * CreateNextPath borrows a path from the pool, places it at nextPathPos and moves that point one
 * step on, while the path calls back here for its obstacles, traps and coins. Collapse and
 * RemovePathsAbove both take paths out of listFallingPath as they start to sink, so only one of
 * them may run at a time.
 */
using Zumi.Minigames.Downhill.Course;
using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Minigames.Downhill;

/// <summary>This half lays the staircase one path ahead of the cube and sinks it behind.</summary>
public sealed partial class IngameManager
{
    private static readonly TrapType[] AllTraps = Enum.GetValues<TrapType>();

    private readonly List<PathController> listFallingPath = [];
    private LevelConfig currentLevelConfig = null!;
    private int pathConfigIndex;
    /// <summary>
    /// Paths still to be laid from the current pack; at 0 the next call changes the pack or builds
    /// the finish.
    /// </summary>
    private int pathNumberInOnePack;
    /// <summary>
    /// Counts the paths that Collapse has sunk, to be compared with the player's TouchCount.
    /// </summary>
    private int removedPathCount;
    /// <summary>
    /// Flips before each path is fetched, so starting at 1 makes the first path a long one (-1) and
    /// the next a short one.
    /// </summary>
    private int pathTurn = 1;
    private Vector3 nextPathPos;
    private bool isCreatedAllPaths;

    /// <summary>Built paths that have not sunk yet, oldest first.</summary>
    public IReadOnlyList<PathController> ListFallingPath => listFallingPath;

    public FinishPathController? Finish { get; private set; }

    private PathConfig Pack => currentLevelConfig.ListPathConfig[pathConfigIndex];

    /// <summary>Lays the next path, or the finish once the last pack is used up. A change of pack lays nothing.</summary>
    public void CreateNextPath(bool isEmptyPath)
    {
        if (isCreatedAllPaths)
        {
            return;
        }

        if (pathNumberInOnePack == 0)
        {
            if (pathConfigIndex == currentLevelConfig.ListPathConfig.Count - 1)
            {
                CreateFinish();
            }
            else
            {
                pathConfigIndex++;
                // Pack reads the index, so the index has to move on first.
                pathNumberInOnePack = Pack.PathNumber;
            }

            return;
        }

        // An empty path is an extra and does not use up the pack's number.
        if (!isEmptyPath)
        {
            pathNumberInOnePack--;
        }

        pathTurn = -pathTurn;
        var path = pathTurn < 0 ? Pool.GetLongPathControl() : Pool.GetShortPathControl();
        // Position and activation come before CreateObjects, as traps are placed by their tile's
        // world position and the path must be active to count as lent.
        path.Node.Position = nextPathPos;
        path.Node.Active = true;
        listFallingPath.Add(path);
        if (isEmptyPath)
        {
            path.CreateObjects(this, 0, 0, 0);
        }
        else
        {
            var content = Rng.Pick(path.IsLong ? Pack.ListLongPathConfig : Pack.ListShortPathConfig);
            path.CreateObjects(this, content.ObstacleNumber, TrapsDebugActive ? 1 : content.TrapNumber, content.CoinNumber);
        }

        // With tiles 2 deep the next path lies 1 left, 1 back and 2 down. A long row's middle tile
        // at (0, 0, 0) therefore has the short row's tiles at (-2, -2, 0) and (0, -2, -2) as its
        // neighbours.
        float half = path.GroundControls[0].Boxcollider.Size.Z / 2;
        nextPathPos = path.Node.Position + ((Vector3.Left + Vector3.Back) * half) + (Vector3.Down * 2);
    }

    public void CreateObstacle(Node tile)
    {
        var obstacle = Pool.GetObstacleControl();
        obstacle.Node.SetParent(tile);
        obstacle.Node.LocalPosition = Vector3.Zero;
        obstacle.Node.LocalAngles = new Vector3(0, Rng.Value < .5f ? 0 : 90, 0);
        // Activated last, once it is in place; this also takes it out of the pool's idle pieces.
        obstacle.Node.Active = true;
    }

    public bool TryCreateTrap(Vector3 position, Node path)
    {
        TrapType kind;
        if (TrapsDebugActive)
        {
            kind = Rng.Pick(AllTraps);
        }
        else if (Pack.ListTrapType.Count > 0)
        {
            kind = Rng.Pick(Pack.ListTrapType);
        }
        else
        {
            // The pack has no trap kinds, so the caller keeps the tile in use.
            return false;
        }

        PlaceTrap(kind, position, path);
        return true;
    }

    public void PlaceTrap(TrapType kind, Vector3 position, Node path)
    {
        var trap = Pool.GetTrapBaseControl(kind);
        // The parent is the path, not the tile: the tile is switched off next, and the path looks
        // for traps among its own children when it sinks.
        trap.Node.SetParent(path);
        trap.Node.Position = position;
        trap.Node.LocalAngles = Vector3.Zero;
        trap.Node.Active = true;
    }

    public void CreateCoin(Node tile)
    {
        var coin = Pool.GetCoinControl();
        coin.Node.SetParent(tile);
        coin.Node.LocalPosition = new Vector3(0, .75f, 0);
        coin.Spin();
        coin.Node.Active = true;
    }

    /// <summary>Stops the collapse, and sinks every path above the dead cube, one a frame; those below stay.</summary>
    public IEnumerator<Wait> RemovePathsAbove(float cubeHeight)
    {
        // Collapse removes from the same list, so it has to stop before this loop walks it by
        // index.
        collapse?.Stop();
        int height = (int)MathF.Round(cubeHeight);
        yield return Wait.NextFrame;
        for (var index = 0; index < listFallingPath.Count;)
        {
            var path = listFallingPath[index];
            // Both heights are rounded so that small offsets do not matter: with the cube at 3.98,
            // a path at 4 stays and one at 6 sinks.
            if (MathF.Round(path.Node.Position.Y) > height && !path.IsMovingDown)
            {
                path.MoveDown();
                // The next path slides into this index, so it is not advanced here.
                listFallingPath.RemoveAt(index);
                yield return Wait.NextFrame;
            }
            else
            {
                index++;
            }
        }
    }

    private void CreateFinish()
    {
        isCreatedAllPaths = true;
        Finish = Pool.GetFinishPathControl(pathTurn);
        // Only x and z change, because nextPathPos already includes the drop from the last path.
        nextPathPos += new Vector3(-GroundSize.X / 2, 0, -GroundSize.Z / 2);
        Finish.Node.Position = nextPathPos;
        Finish.Node.Active = true;
        Player.FinishJumpPoint = nextPathPos;
    }

    /// <summary>Once the cube has made three jumps, sinks the oldest path each second while the cube is near, and at once while it is ahead.</summary>
    private IEnumerator<Wait> Collapse()
    {
        yield return Wait.Until(() => Player.TouchCount > 2);
        while (listFallingPath.Count > 0)
        {
            listFallingPath[0].MoveDown();
            listFallingPath.RemoveAt(0);
            removedPathCount++;
            float timer = 1;
            // With 3 touches and 1 path removed the difference is 2, so the next path waits up to
            // a second, less if the cube lands again. With 5 touches it is 4 and the wait is
            // skipped.
            while (Player.TouchCount - removedPathCount <= 2 && timer > 0)
            {
                timer -= Time.Delta;
                yield return Wait.NextFrame;
            }

            // The timer is still exactly 1 only if the loop above never ran; yielding here keeps
            // the sinking to one path a frame when the cube is far ahead.
            if (timer == 1)
            {
                yield return Wait.NextFrame;
            }
        }
    }
}
