namespace Zumi.Engine.Navigation;

/// <summary>Answers where one can stand and how to get there, over the enabled <see cref="NavigationPatch"/>es.</summary>
public sealed class Ground
{
    private WalkGrid? grid;

    private static WalkGrid Grid => Host.Get<Ground>().grid ??= new WalkGrid(Live<NavigationPatch>.All);

    /// <summary>The nearest place to stand within a radius, or none.</summary>
    public static Vector3? Nearest(Vector3 point, float radius, int areas = NavigationAreas.Any) => Grid.Nearest(point, radius, areas);

    /// <summary>The corners of the way, both ends included. It ends as near as it can get; it is empty when an end is far from any ground.</summary>
    public static List<Vector3> FindPath(Vector3 from, Vector3 to, int areas = NavigationAreas.Any) => new PathSearch(Grid, areas).Run(from, to);

    internal static void Forget() => Host.Get<Ground>().grid = null;
}
