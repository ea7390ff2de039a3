namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Where the pet stands in a context, and which way it faces.</summary>
public sealed record ContextsPointConfig(HouseContextEnum Context, Node TargetTransform);

/// <summary>Sends the pet to the point of each new context.</summary>
public sealed class MoveObjectByContext : ContextListener
{
    private HouseContextEnum currentSpaceContext;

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
            MoveObject.SetTarget(point.Position);
            MoveObject.SetTargetRotation(point.Angles.Y);
        }
    }

    private Node? PointOf(HouseContextEnum context) => ContextConfigs.FirstOrDefault(config => config.Context == context)?.TargetTransform;
}
