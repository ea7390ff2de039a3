namespace Zumi.Minigames.Egg;

/// <summary>Builds a tower below its node: the pole, a spiral of platforms and the finish line.</summary>
public sealed class LevelGenerator : Component
{
    /// <summary>The meadow at the foot of the pole.</summary>
    public const string GroundTag = "Ground";

    private const float StartHeight = -Player.EggHeight;
    private const float TrunkPieceHeight = 6;
    private const float JungleStoreyHeight = 12;
    private const int LastWithoutPads = 3;

    private readonly List<Platform> platforms = [];

    public required EggMinigameBalancing Balancing { get; init; }

    public required Node FinishLine { get; init; }

    /// <summary>Holds the scenery, which does not turn with the tower.</summary>
    public required Node Jungle { get; init; }

    public IReadOnlyList<Platform> Platforms => platforms;

    public void MakeLevel(int size)
    {
        var (height, angle) = (StartHeight, 0);
        for (int i = 0; i < size; i++)
        {
            var platform = Node.Add(Platform.Build().At(0, height, 0).Turned(0, angle, 0)).Get<Platform>();
            bool hasDiamond = i > 0 && Balancing.SoftCurrencyChance >= Rng.Range(1, 100);
            platform.SetDiamond(hasDiamond, i > 0 && i < size - LastWithoutPads, Balancing.BouncePadChance);
            platforms.Add(platform);

            int step = Rng.Range(i == 0 ? (Balancing.RotationMin + Balancing.RotationMax) / 2 : Balancing.RotationMin, Balancing.RotationMax);
            bool clockwise = Rng.Range(0, 2) == 1;

            // The second turn follows the first round the pole, so the third leaf never hangs over the start, where the egg's first hops would poke through it.
            if (i == 1)
            {
                clockwise = angle > 0;
            }

            angle += clockwise ? step : -step;
            height += Balancing.YOffset;
        }

        // A meadow round the first leaf forgives the first clumsy turns.
        platforms[0].Node.With(
            Model.Build("minigames/egg/meadow"),
            new Node("Meadow", new CylinderCollider { Radius = Platform.Reach + 1, Height = .1f, IsTrigger = true }) { Tag = GroundTag });
        FinishLine.At(0, height, 0);
        for (float top = height; top > StartHeight; top -= TrunkPieceHeight)
        {
            Node.Add(Model.Build("minigames/egg/pole").At(0, top, 0));
        }

        for (float floor = -JungleStoreyHeight * 2; floor < height; floor += JungleStoreyHeight)
        {
            Jungle.Add(Model.Build("minigames/egg/jungle").At(0, floor, 0));
        }
    }
}
