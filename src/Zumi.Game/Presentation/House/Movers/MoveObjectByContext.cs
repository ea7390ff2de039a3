namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Where the pet stands in a context, and which way it faces.</summary>
public sealed record ContextsPointConfig(HouseContextEnum Context, Node TargetTransform)
{
    /// <summary>For a point on furniture: the way over the floor to the place from which the pet hops up.</summary>
    public IReadOnlyList<Vector3> Approach { get; init; } = [];
}

/// <summary>Sends the pet to the point of each new context.</summary>
public sealed class MoveObjectByContext : ContextListener
{
    private const float HopHeight = 1;
    private const int HopPoints = 8;

    private HouseContextEnum currentSpaceContext;
    private IReadOnlyList<Vector3> wayUp = [];

    public required IReadOnlyList<ContextsPointConfig> ContextConfigs { get; init; }
    public required MoveToTarget MoveObject { get; init; }
    public required AvailableContextToStart AvailableContextToStart { get; init; }

    /// <summary>The context at whose point the scene is built, and to which any that cannot be resumed gives way.</summary>
    public required HouseContextEnum DefaultHouseContext { get; init; }

    protected override bool AppliesOnEnable => false;

    protected override void OnEnabled()
    {
        currentSpaceContext = Manager.CurrentContext;
        if (!AvailableContextToStart.Contexts.Contains(currentSpaceContext))
        {
            Manager.ChangeContext(DefaultHouseContext);
            currentSpaceContext = DefaultHouseContext;
        }
        else if (PointOf(currentSpaceContext) is { } point)
        {
            wayUp = ConfigOf(currentSpaceContext)!.Approach;
            MoveObject.SetPositionImmediately(point.Position);
            MoveObject.SetTargetRotation(point.Angles.Y);
        }

        base.OnEnabled();
    }

    protected override void OnChangeContext(HouseContextEnum context)
    {
        if (context != currentSpaceContext && PointOf(context) is { } point)
        {
            currentSpaceContext = context;
            MoveObject.SetPath(WayTo(point.Position, ConfigOf(context)!.Approach));
            MoveObject.SetTargetRotation(point.Angles.Y);
        }
    }

    private static IEnumerable<Vector3> Hop(Vector3 from, Vector3 to) => Enumerable.Range(1, HopPoints)
        .Select(index => (float)index / HopPoints)
        .Select(part => Vector3.Lerp(from, to, part) + (Vector3.Up * HopHeight * 4 * part * (1 - part)));

    private List<Vector3> WayTo(Vector3 target, IReadOnlyList<Vector3> approach)
    {
        var isUp = MoveObject.Position.Y > Scalar.Epsilon && wayUp.Count > 0;
        if (isUp && approach.SequenceEqual(wayUp))
        {
            return [target];
        }

        List<Vector3> way = isUp ? [.. Hop(MoveObject.Position, wayUp[^1]), .. wayUp.Reverse().Skip(1)] : [];
        if (approach.Count == 0)
        {
            return [.. way, target];
        }

        wayUp = approach;
        return [.. way, .. approach, .. Hop(approach[^1], target)];
    }

    private ContextsPointConfig? ConfigOf(HouseContextEnum context) => ContextConfigs.FirstOrDefault(config => config.Context == context);

    private Node? PointOf(HouseContextEnum context) => ConfigOf(context)?.TargetTransform;
}
