/*
 * Leads a game from the first touch to its end. LoadLevel sets the numbers and fills the board;
 * after that each Cleared event brings points and coins and ends in CheckObjective, which opens
 * the next level, refills the board or starts the ending. The arcade service raises the start,
 * revive and exit events and receives score and coins. Input opens when the board reports Filled
 * and is closed again by LoadLevel.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>Runs bubble gum: levels, moves, points and coins, the revive and the end.</summary>
public sealed class GameManager(BubblegumSettings settings, BubblegumManager board, TextManager texts, GumMachine machine) : Component
{
    private const float OverSeconds = 5;

    private static readonly Vector2 PointsPosition = new(0, 3);

    private bool mayInteract;
    /// <summary>
    /// Keeps EndingGame from starting twice; a revive clears it.
    /// </summary>
    private bool hasEnded;

    /// <summary>The level, its score or its moves have changed.</summary>
    public event Action? Changed;

    public BubblegumManager Board => board;

    public BubblegumLevel Level { get; private set; } = settings.GetLevel(1);

    public int MovesRemaining { get; private set; }

    /// <summary>Of this level alone.</summary>
    public int Score { get; private set; }

    public bool MayInteract => mayInteract && !WillLose && !texts.IsCounting && !machine.IsShown && !Arcade.GetIsPaused();

    private bool WillLose => MovesRemaining <= 0;

    private IMinigameAdapterService Arcade => field ??= Node.Get<InterfaceHandler>().GetMinigameAdapter();

    public void Move()
    {
        MovesRemaining--;
        Changed?.Invoke();
    }

    /// <summary>
    /// The score is tested first, so reaching the aim with the last move still wins. When the moves
    /// are used up, the ending waits for clears still playing, and the Cleared event of the last
    /// one leads back here.
    /// </summary>
    public void CheckObjective()
    {
        if (Score >= Level.AimScore)
        {
            // The bonus goes by moves used: with 20 moves and 8 left, 12 were used, which earns it
            // if the target is 12 or more.
            AddCoins(Level.LevelCoinsReward + (Level.Moves - MovesRemaining <= Level.BonusTargetMoves ? Level.BonusCoins : 0));
            Sfx.Play("Win");
            // Has to come before LoadLevel, so that its Fill starts from zero counts and spawns a
            // whole board.
            board.ClearRemainBubblegums();
            texts.DisplayWithoutBuffer(BoardEffects.Word("gum_level_done"), timeToVanish: 2);
            LoadLevel(Level.Level + 1);
        }
        else if (!WillLose)
        {
            Fill();
        }
        else if (!hasEnded && !board.IsClearing)
        {
            hasEnded = true;
            Run(EndingGame());
        }
    }

    protected override void OnStarted() => Arcade.StartMinigame();

    protected override void OnEnabled()
    {
        Arcade.OnTouchToStart += OnTouchToStart;
        Arcade.OnLastBreath += OnLastBreath;
        Arcade.OnLastBreathCanceled += PlayOver;
        Arcade.OnMinigameExit += PlayOver;
        board.Filled += AllowInput;
        board.Cleared += CalculateAndDisplayScore;
        machine.IntroEnded += CountDown;
    }

    protected override void OnDisabled()
    {
        Arcade.OnTouchToStart -= OnTouchToStart;
        Arcade.OnLastBreath -= OnLastBreath;
        Arcade.OnLastBreathCanceled -= PlayOver;
        Arcade.OnMinigameExit -= PlayOver;
        board.Filled -= AllowInput;
        board.Cleared -= CalculateAndDisplayScore;
        machine.IntroEnded -= CountDown;
    }

    private void OnTouchToStart()
    {
        machine.PlayIntro();
        LoadLevel(1);
    }

    private void CountDown() => texts.CountDown(settings.CountDown, BoardEffects.Word("gum_ready"));

    private void AllowInput() => mayInteract = true;

    private void LoadLevel(int number)
    {
        Level = settings.GetLevel(number);
        (MovesRemaining, Score, mayInteract) = (Level.Moves, 0, false);
        Changed?.Invoke();
        Fill();
    }

    /// <summary>
    /// Until the level has its first points, colours are drawn at random; later fills favour scarce
    /// ones.
    /// </summary>
    private void Fill() => board.Fill(Level, balancesColors: Score > 0);

    private void CalculateAndDisplayScore(int matchSize, int weight, int typeID)
    {
        // The multiplier goes by the chain's length but acts on the weight: by default 5 blobs
        // weighing 9 score 18, while 4 blobs weighing 9 score 9.
        int points = weight * (matchSize >= settings.MultiplierThreshold ? (int)MathF.Round(settings.ScoreMultiplier) : 1);
        if (matchSize >= settings.CoinsThreshold)
        {
            AddCoins(matchSize - settings.CoinsThreshold);
        }

        Score += points;
        Arcade.AddScore(points);
        Changed?.Invoke();
        texts.DisplayText($"+{points} {BoardEffects.Word("gum_points")}", PointsPosition, typeID);
        CheckObjective();
    }

    private void AddCoins(int amount)
    {
        Arcade.AddCoins(amount);
        Sfx.Play("Coins");
    }

    private IEnumerator<Wait> EndingGame()
    {
        Sfx.Play("gum_out_of_moves");
        // If a revive is offered, this routine ends here, and OnLastBreath or OnLastBreathCanceled
        // decides what follows.
        if (!Arcade.TryLastBreath())
        {
            machine.PlayOver();
            yield return Wait.Seconds(OverSeconds);
            Arcade.FinishMinigame().Forget();
        }
    }

    /// <summary>
    /// Grants half the level's moves, rounded down, so 15 gives 7. The score is kept, and the
    /// ending may come again.
    /// </summary>
    private void OnLastBreath()
    {
        (MovesRemaining, hasEnded) = (Level.Moves / 2, false);
        Changed?.Invoke();
        Fill();
    }

    /// <summary>
    /// The task completes only after the closing scene has had its time, so whoever awaits it holds
    /// back the exit until then.
    /// </summary>
    private async Task PlayOver()
    {
        machine.PlayOver();
        await Wait.RealSeconds(OverSeconds);
    }
}
