namespace Zumi.Minigames.BrickBreaker;

/// <summary>Runs brick breaker: a new row after each volley, the score, the fast-forward, the loss and the revive.</summary>
public sealed class BrickBreakerRun : MinigameComponent
{
    private const float FastForward = 5;

    private int level;
    private float speedUpTimer;

    public required Cannon Cannon { get; init; }

    public required ObjectPlacement Rows { get; init; }

    public required Node SpeedUpButton { get; init; }

    public required Animator Pet { get; init; }

    public required Node Legend { get; init; }

    public Volley Volley => Cannon.Volley;

    [QAToolsButton("Daily Item", "Reset Daily Items Collected")]
    public static void ResetDailyItemsCollected() => Stage.Find<Volley>()?.NewBalls += 1;

    protected override void OnStarted()
    {
        Minigame.OnLastBreath += Revive;
        Volley.Gathered += NewRow;
        Cannon.Fired += () => (speedUpTimer, Legend.Active) = (0, false);
        Rows.BrickPassedLimit += GameOver;
        Rows.BallCollected += CollectBall;
        Rows.CoinCollected += () => Minigame.AddMinigameCoins(1, playAudio: false);
        SpeedUpButton.Get<Button>().Clicked += SpeedUpGame;
        Cannon.Load();
        Rows.PlaceFirstRow();
        Minigame.StartMinigame();
    }

    protected override void OnDisabled() => Minigame.OnLastBreath -= Revive;

    protected override void OnUpdate()
    {
        // The legend makes way for the first aim line, which it would cover.
        Legend.Active &= !Cannon.IsAiming;
        speedUpTimer += Time.Delta;
        if (speedUpTimer >= (Volley.NumberOfBalls / 10) + 7)
        {
            speedUpTimer = 0;
            SpeedUpButton.Active |= Time.Scale == 1 && !Volley.IsLoaded;
        }
    }

    private void SpeedUpGame()
    {
        if (Session.IsPlaying && !Volley.IsLoaded)
        {
            Sfx.Play("button_click_invaders");
            Time.Scale = FastForward;
            SpeedUpButton.Active = false;
        }
    }

    private void CollectBall()
    {
        Volley.NewBalls++;
        Pet.SetTrigger("cheer");
    }

    private void NewRow()
    {
        // Before the score, which may finish a challenge and stop time.
        if (Session.IsPlaying)
        {
            Time.Scale = 1;
        }

        SpeedUpButton.Active = false;
        Rows.MoveDown();
        Rows.PlaceRow(level, level + 1);
        Cannon.Load();
        Minigame.SetScore(level++);
    }

    private void GameOver()
    {
        if (Cannon.CanPlay)
        {
            Cannon.CanPlay = false;
            Sfx.Play("GameOver");
            Pet.SetTrigger("sad");
            Session.Lose();
        }
    }

    private void Revive()
    {
        Volley.NewBalls = Math.Max(Volley.NewBalls / 2, 1);
        Cannon.Load();
        Rows.Node.DestroyChildrenNow();

        // Alone on a cleared field as the offer closes, a row sliding in would be seen half under the top bar.
        Rows.PlaceRow(level, level, inPlace: true);
        Cannon.CanPlay = true;
    }
}
