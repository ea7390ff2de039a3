/*
 * Turns a level's text into rings that hang below its node and feeds them to the game as the top
 * ones break. Load parses each step into a queue and builds the first few rings; after that, each
 * BreakTopRing builds one more at the bottom before it lets go of the top one. Rings keep their
 * places relative to the node, and the node itself climbs through Rise, so Progress is read from
 * its height. Load has to run first, as it fills the list and the level's length that the other
 * methods use.
 */
namespace Zumi.Minigames.Helix;

/// <summary>One level's rings, top first. A few are built at once, and one more for each that breaks.</summary>
public sealed class Tower : Component
{
    private const float EndingPlatformGap = .8f;
    private const float Thickness = .42f;

    private readonly Material[] normalMaterials = [new() { Color = Color.Hex(0x8FE3FF), Gloss = .5f }, new() { Color = Color.Hex(0xD6F6FF), Gloss = .5f }];
    private readonly Material blockMaterial = new() { Color = Color.Hex(0x5B4690), Gloss = .3f };
    private readonly Queue<StepGeneration> stepGenerationQueue = [];
    private readonly List<Ring> rings = [];
    /// <summary>
    /// Cut for the first ring built after a Load, then shared by the pieces of the later ones.
    /// </summary>
    private Mesh? pieceMesh;
    private float levelEnding;

    public required GeneratorSettings Settings { get; init; }

    public IReadOnlyList<Ring> Rings => rings;

    public Node? EndingPlatform { get; private set; }

    public float Progress => Scalar.Clamp01(Node.Position.Y / levelEnding);

    /// <summary>
    /// The text must not end in a line break, since an empty line has no numbers to parse.
    /// </summary>
    public void Load(string level)
    {
        Node.At(0, 0, 0).DestroyChildrenNow();
        rings.Clear();
        stepGenerationQueue.Clear();
        (levelEnding, pieceMesh, EndingPlatform) = (0, null, null);
        foreach (var step in level.Split('\n').Select(StepGeneration.Parse))
        {
            stepGenerationQueue.Enqueue(step);
            // Three steps of height 2 make a level of 6, so a rise of 3 gives a Progress of .5.
            levelEnding += Settings.PlatformSamples[step.StepIndex].Height;
        }

        // The count is tested first, so no step leaves the queue without being built.
        while (rings.Count < Settings.StepGenerationCountOnInitializing && stepGenerationQueue.TryDequeue(out var step))
        {
            BuildRing(step);
        }
    }

    public void StepUpdate(float frames)
    {
        foreach (var ring in rings)
        {
            ring.Turn(frames);
        }
    }

    public void Rise(float distance) => Node.Position += Vector3.Up * distance;

    /// <summary>Moves toward the height that puts the top ring under the ball.</summary>
    public void Settle(float maxDistance) => Rise(Math.Clamp(-rings[0].Height, -maxDistance, maxDistance));

    public void BreakTopRing(Node garbage, float strength)
    {
        // The new ring hangs from the last one in the list, so it is built while the top ring
        // still counts.
        GenerateStep();
        rings[0].Node.SetParent(garbage, keepWorldPose: true);
        rings[0].Shatter(strength);
        rings.RemoveAt(0);
    }

    private void GenerateStep()
    {
        if (!stepGenerationQueue.TryDequeue(out var step))
        {
            return;
        }

        BuildRing(step);
        if (stepGenerationQueue.Count == 0)
        {
            EndingPlatform = Node.Add(Model.Build("minigames/helix/ending").At(0, rings[^1].Node.LocalPosition.Y - EndingPlatformGap, 0));
            // The ending joins the list as a ring without obstacles, so rings[0] still exists once
            // the last step has broken.
            rings.Add(EndingPlatform.Add(new Ring { RotationSpeed = step.RotationSpeed }));
        }
    }

    private void BuildRing(StepGeneration step)
    {
        var kind = Settings.PlatformSamples[step.StepIndex];
        var above = rings.LastOrDefault();
        var ring = new Ring { RotationSpeed = step.RotationSpeed, IsObstacleArray = step.IsObstacleArray, Yaw = (above?.Yaw ?? 0) + step.StepAngle };
        var node = new Node("Step", ring) { LocalScale = new(step.ScaleX, 1, step.ScaleZ) };
        float arc = 360f / kind.Count;
        // Leaves a gap of two degrees between neighbours: with 8 pieces the arc is 45, and each
        // piece spans -21.5 to 21.5.
        pieceMesh ??= Meshes.RingSector(.5f, 2, Thickness, 1 - (arc / 2), (arc / 2) - 1);
        foreach (var (i, isObstacle) in step.IsObstacleArray.Index())
        {
            var look = new MeshRenderer { Mesh = pieceMesh, SharedMaterial = isObstacle ? blockMaterial : normalMaterials[i % 2] };
            node.Add(new Node(isObstacle ? "Platform_1" : "Platform_0", look).At(0, -Ball.Clearance - (Thickness / 2), 0).Turned(0, arc * i, 0));
        }

        // The gap above a ring comes from its own kind, not from that of the ring above.
        Node.Add(node.At(0, above is null ? 0 : above.Node.LocalPosition.Y - kind.Height, 0));
        ring.Turn(0);
        rings.Add(ring);
    }
}
