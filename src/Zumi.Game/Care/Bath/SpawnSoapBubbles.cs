namespace Zumi.Game.Care.Bath;

/// <summary>Leaves a bubble wherever the held pointer touches the pet in the tub.</summary>
public sealed class SpawnSoapBubbles : Component
{
    public const string AreaName = "SoapScratchArea";

    private const float Reach = 100;

    private readonly List<RayHit> hits = [];

    /// <summary>Makes one bubble, which must end by itself.</summary>
    public required Func<Node> SoapBubbles { get; init; }

    protected override void OnUpdate()
    {
        if (!Mouse.Held || Camera.Main is not { } camera)
        {
            return;
        }

        hits.Clear();
        Probe.RayAll(camera.ScreenToRay(Mouse.Position), hits, Reach);
        foreach (var hit in hits.Where(hit => hit.Node.Name == AreaName))
        {
            Node.Add(SoapBubbles().Scaled(Rng.Range(.5f, 1))).Position = hit.Point;
        }
    }
}
