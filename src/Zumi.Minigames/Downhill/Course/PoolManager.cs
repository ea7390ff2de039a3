/*
 * Keeps one list for each kind of course piece and serves requests from it through Lend, which
 * reuses an inactive piece or makes a new one under this node. Whether a piece is free is read
 * from its node's Active flag alone, so nothing is handed back explicitly: a piece returns by
 * being switched off.
 */
using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Minigames.Downhill.Course;

/// <summary>Makes the pieces of the course when they are first needed and lends them out again once they have gone.</summary>
public sealed class PoolManager : Component
{
    private readonly List<PathController> listLongPathControl = [];
    private readonly List<PathController> listShortPathControl = [];
    private readonly List<ObstacleController> listObstacleControl = [];
    private readonly List<TrapBaseController> listTrapBaseControl = [];
    private readonly List<ItemController> listCoinControl = [];

    /// <summary>The environment that dresses this level.</summary>
    public required EnvironmentConfig Environment { get; init; }

    public required CoinManager CoinManager { get; init; }

    public PathController GetLongPathControl() => Lend(listLongPathControl, () => PathController.Build(true, Environment.LongGround).Get<PathController>());

    public PathController GetShortPathControl() => Lend(listShortPathControl, () => PathController.Build(false, Environment.ShortGround).Get<PathController>());

    /// <summary>Never pooled: a level has one.</summary>
    public FinishPathController GetFinishPathControl(int pathTurn)
    {
        // The turn passed in is that of the last path laid, so a long path is followed by a long
        // finish. It is built hidden, to be shown once it is in position.
        var finish = FinishPathController.Build(pathTurn < 0, pathTurn < 0 ? Environment.LongGround : Environment.ShortGround).Hidden();
        Node.Add(finish);
        return finish.Get<FinishPathController>();
    }

    public ObstacleController GetObstacleControl()
    {
        // The model is drawn before the search, so an idle obstacle of another model is passed
        // over and a new one made if need be.
        string model = Rng.Pick(Environment.ListObstacleTemplate);
        return Lend(listObstacleControl, () => ObstacleController.Build(model, Node).Get<ObstacleController>(), each => each.PoolName == model);
    }

    public TrapBaseController GetTrapBaseControl(TrapType trapType) =>
        Lend(listTrapBaseControl, () => TrapTemplates.Build(trapType).Get<TrapBaseController>(), each => each.TrapType == trapType, trap => trap.Home = Node);

    public ItemController GetCoinControl() => Lend(listCoinControl, () => ItemController.Build(Node, CoinManager).Get<ItemController>());

    /// <summary>
    /// Returns an inactive piece, new or reused, and does not mark it as lent. The caller must
    /// activate it before asking for the same kind again, or it would get the same piece twice. The
    /// prepare step runs only for a new piece.
    /// </summary>
    private T Lend<T>(List<T> pool, Func<T> make, Func<T, bool>? fits = null, Action<T>? prepare = null)
        where T : Component
    {
        if (pool.Find(each => !each.Node.Active && (fits?.Invoke(each) ?? true)) is { } idle)
        {
            return idle;
        }

        var made = make();
        made.Node.Active = false;
        Node.Add(made.Node);
        prepare?.Invoke(made);
        pool.Add(made);
        return made;
    }
}
