namespace Zumi.Minigames.WaterSorting;

/// <summary>The shelf: stands the tubes in their slots, and turns two taps into a pour.</summary>
public sealed class TestTubeManager : Component
{
    public const int Columns = 4;
    public const int Rows = 3;
    private const float SlotWidth = 2;

    /// <summary>The top of the play, in world units: the HUD's band lies above it.</summary>
    public const float Ceiling = WaterSortScene.ViewHalfHeight * (1 - (2 * MinigameHud.TopRow / Screen.Height));
    private const float PourSeconds = 1.5f;

    // Taps wait this long after a pour begins; the pour's last moments already take the next one.
    private const float BlockSeconds = 1.5f;

    private readonly List<TestTube> testTubes = [];
    private readonly Stack<TestTube> testTubePool = [];
    private TestTube? selectedTube;
    private int numberOfTubes;
    private bool isBlocked;
    private int pours;

    public event Action? Mismatched;

    public event Action? PourStarted;

    public event Action<Vector3, Color>? TubeCompleted;

    public event Action? PourEnded;

    public required WaterSortSettings Settings { get; init; }

    /// <summary>What stands on each row while no tube does.</summary>
    public required IReadOnlyList<Node> Ornaments { get; init; }

    public Func<bool> MayInteract { get; set; } = () => false;

    public IReadOnlyList<TestTube> TestTubes => testTubes;

    public IReadOnlyList<IReadOnlyList<int>> Liquids => [.. testTubes.Select(tube => tube.Layers)];

    public bool TakesTaps => !isBlocked && MayInteract();

    /// <summary>A pour is under way; a second may begin as the first ends.</summary>
    public bool IsPouring => pours > 0;

    public bool IsSorted => testTubes.Count(tube => tube.IsComplete) == numberOfTubes;

    public static float ShelfHeight(int row) => 2.1f - (row * 3.85f);

    public bool CheckForAvailableMoves() => PourRules.AvailableMoves(Liquids).Any();

    public void FillTubes(int[][] tubes)
    {
        ClearBoard();
        numberOfTubes = PourRules.GetTubesToBeCompletedQuantity(tubes);
        foreach (int[] layers in tubes)
        {
            AddTube(layers);
        }
    }

    /// <summary>Stands a tube in the first free slot.</summary>
    public void AddTube(int[] layers)
    {
        var (row, column) = Math.DivRem(testTubes.Count, Columns);
        var tube = testTubePool.TryPop(out var idle) ? idle : CreateTube();
        tube.Stand(new Vector3((column - ((Columns - 1) / 2f)) * SlotWidth, ShelfHeight(row) + TestTube.Height, 0), layers);
        testTubes.Add(tube);
        Ornaments[row].Active = false;
    }

    private void ClearBoard()
    {
        foreach (var tube in testTubes)
        {
            tube.Node.Active = false;
            testTubePool.Push(tube);
        }

        testTubes.Clear();
        selectedTube = null;
        foreach (var ornament in Ornaments)
        {
            ornament.Active = true;
        }
    }

    private TestTube CreateTube()
    {
        var tube = Node.Add(TestTube.Build(Settings)).Get<TestTube>();
        tube.Button.Clicked += () => Move(tube);
        return tube;
    }

    private void Move(TestTube tube)
    {
        if (isBlocked && MayInteract())
        {
            // Shown, so that a tap made too early is not taken for one that went unseen.
            tube.Refuse();
            return;
        }

        if (!TakesTaps || tube.IsComplete)
        {
            return;
        }

        var giver = selectedTube;
        selectedTube = giver is null && tube.Layers.Count > 0 ? tube : null;
        selectedTube?.Select(true);
        giver?.Select(false);
        if (giver is not null && giver != tube)
        {
            TryPour(tube, giver);
        }
    }

    private void TryPour(TestTube receiver, TestTube giver)
    {
        int steps = PourRules.CheckSpaceForValidMove(receiver.Layers, giver.Layers);
        if (steps > 0)
        {
            Run(PourLiquid(steps, receiver, giver));
        }
        else if (!PourRules.Matches(receiver.Layers, giver.Layers))
        {
            Mismatched?.Invoke();
        }
    }

    private IEnumerator<Wait> PourLiquid(int steps, TestTube receiver, TestTube giver)
    {
        Run(StopInteractionForTime(BlockSeconds));
        pours++;
        PourStarted?.Invoke();
        giver.FlyTo(receiver, Ceiling);
        yield return Wait.Seconds(TestTube.FlightSeconds);
        giver.PourInto(receiver, steps, PourSeconds);
        yield return Wait.Seconds(PourSeconds);
        giver.FlyBack();
        yield return Wait.Seconds(TestTube.FlightSeconds);
        if (receiver.IsComplete)
        {
            receiver.Close();
            TubeCompleted?.Invoke(receiver.Node.Position - Vector3.UnitZ, receiver.TopColor);
        }

        pours--;
        PourEnded?.Invoke();
    }

    private IEnumerator<Wait> StopInteractionForTime(float seconds)
    {
        isBlocked = true;
        yield return Wait.Seconds(seconds);
        isBlocked = false;
    }
}
