/*
 * Links the table to the arcade's events. Once started, it stocks the reserve and tells the arcade
 * to begin; the touch to start then puts a ball in play and opens the controls, and EndingGame
 * closes them before it reports the loss. A last breath adds one life and takes the same path as a
 * first start.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>Runs the pinball game for the arcade: the first ball, the pay, the end and the revive.</summary>
public sealed class GameManager : Component
{
    private IMinigameAdapterService arcade = null!;
    private bool mayInteract;

    public required VaduzevSettings Settings { get; init; }

    public required LivesManager LivesManager { get; init; }

    public required InterfaceHandler InterfaceHandler { get; init; }

    private BoardManager Board => Node.Get<BoardManager>();

    public bool MayInteract() => mayInteract && !arcade.GetIsPaused();

    public void HitReward(Payout payout) => payout.PayTo(arcade);

    public void EndingGame()
    {
        mayInteract = false;
        Sfx.Play("GameOver");
        arcade.Lose();
    }

    protected override void OnStarted()
    {
        arcade = InterfaceHandler.GetMinigameAdapter();
        // Subscribed before StartMinigame, so that an event raised during that call is not missed.
        arcade.OnTouchToStart += StartGame;
        arcade.OnLastBreath += LastBreath;
        LivesManager.IncreaseLives(Settings.Balls);
        arcade.StartMinigame();
    }

    protected override void OnDisabled()
    {
        // The adapter is still null if OnStarted has not run.
        arcade?.OnTouchToStart -= StartGame;
        arcade?.OnLastBreath -= LastBreath;
    }

    private void StartGame()
    {
        Sfx.Play("Start");
        Board.RespawnBall();
        mayInteract = true;
    }

    private void LastBreath()
    {
        LivesManager.IncreaseLives(1);
        StartGame();
    }
}
