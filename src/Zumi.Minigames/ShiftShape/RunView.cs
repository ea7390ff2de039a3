namespace Zumi.Minigames.ShiftShape;

/// <summary>Shows the run: the guide to the next gate, which turns green when the block fits, and the speed in the camera and the air.</summary>
public sealed class RunView : Component
{
    public const float SlowestFieldOfView = 44;

    private const float FastestFieldOfView = 56;
    private const float GuideSeconds = .5f;

    /// <summary>How often a second the part of the gate that the jelly would bump pulses.</summary>
    private const float WarningBeat = 2.5f;

    private float guideSize = 1;

    public required PlayerLogic Block { get; init; }

    public required Camera Camera { get; init; }

    public required MeshRenderer Path { get; init; }

    public required MeshRenderer PathEnd { get; init; }

    public required ParticleEmitter SpeedLines { get; init; }

    public required Node Dust { get; init; }

    protected override void OnLateUpdate()
    {
        var (size, remaining) = (Block.Shaper.Size, MathF.Max(.1f, Block.DistanceToGate));
        var color = Block.Gate.Admits(size) ? Palette.Go : Palette.Alert;
        guideSize = Scalar.MoveTowards(guideSize, Block.ShowsGuide ? 1 : 0, Time.UnscaledDelta / GuideSeconds);
        Path.Node.At(0, .06f, remaining / 2).LocalScale = new Vector3(size.X * guideSize, 1, remaining);
        PathEnd.Node.At(0, size.Y / 2, remaining - .7f).LocalScale = new Vector3(size * guideSize, 1);
        (Path.Material.Color, PathEnd.Material.Color) = (color.WithAlpha(.45f), color.WithAlpha(.7f));
        // The strip says only that the jelly does not fit; the glowing posts or lintel say which way to change, from as far as the gate is seen.
        Block.Gate.Warn(size, Block.IsTimeRunning ? .5f + (.5f * MathF.Sin((float)Time.Scaled * WarningBeat * MathF.Tau)) : null);

        var balancing = Block.Balancing;
        float haste = (Block.Speed - balancing.PlayerStartSpeed) / (balancing.PlayerMaxSpeed - balancing.PlayerStartSpeed);
        // A bump throws the jelly back, below its start speed: the view stays as wide as at the start, for a lens that closed in
        // on a bump filled the screen with the gate just when the player needs to see the hole and the jelly side by side.
        float fieldOfView = float.Lerp(SlowestFieldOfView, FastestFieldOfView, MathF.Max(0, haste));
        Camera.FieldOfView = Scalar.Blend(Camera.FieldOfView, fieldOfView, Time.Delta / Time.FixedDelta / 12);
        SpeedLines.Tint = Palette.White.WithAlpha(Block.IsTimeRunning ? Scalar.Clamp01(.2f + (.6f * haste)) : 0);
        SpeedLines.SimulationSpeed = MathF.Max(.1f, 1 + haste);
        Dust.Active = Block.IsTimeRunning;
    }
}
