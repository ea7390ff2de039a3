/*
 * Turns a single touch into a drop and runs the loop around it. OnStarted colours the start block
 * and launches Play, which brings a block and then opens input. Tap drops that block through
 * Tower, tells the Dropped listeners, and either brings the next block or closes input and runs
 * Lose. On a last breath, Revive widens the tower, brings the camera back and enters Play again.
 */
namespace Zumi.Minigames.StackTower;

/// <summary>Runs the stack tower: a tap drops the sliding block, and a miss leads to the revive or the end.</summary>
public sealed class GameplayController : MinigameComponent
{
    private float blockSpeed;

    public event Action<Placement>? Dropped;

    public required StackTowerMinigameBalancing Balancing { get; init; }

    public required Tower Tower { get; init; }

    public required ColorController ColorController { get; init; }

    public required CameraController CameraController { get; init; }

    public required ScoreAndCashManager Score { get; init; }

    public bool IsInputActivated { get; private set; }

    /// <summary>The QA panel's switch. Play does not depend on it.</summary>
    public bool Cheat { get; private set; }

    [QAToolsButton("Stack Tower", "Toggle Autoplay")]
    public static void ToggleAutoPlay()
    {
        if (Stage.Find<GameplayController>() is { } game)
        {
            game.Cheat = !game.Cheat;
        }
    }

    protected override void OnEnabled() => Minigame.OnLastBreath += OnLastBreath;

    protected override void OnDisabled() => Minigame.OnLastBreath -= OnLastBreath;

    protected override void OnStarted()
    {
        Minigame.StartMinigame();
        // Reset shuffles the palette and restarts its count, so it comes before the first colour
        // is taken.
        ColorController.Reset();
        Tower.StartBaseBlock.Material.Color = ColorController.NextBlockColor();
        Run(Play());
    }

    protected override void OnUpdate()
    {
        if (IsInputActivated && Session.IsPlaying && Touchscreen.Touches is [{ Phase: TouchPhase.Began } touch] && !UiPointer.IsOverUi(touch.Position))
        {
            Tap();
        }
    }

    private IEnumerator<Wait> Play()
    {
        BringNewBlock();
        yield return Wait.Seconds(.2);
        IsInputActivated = true;
    }

    private void BringNewBlock()
    {
        // On a tap, the score does not yet count the block just placed. With the default
        // balancing, score 0 or 40 gives speed 7, score 45 adds .1 up to 11, and score 46 keeps
        // the speed.
        blockSpeed = Balancing.NextSpeed(blockSpeed, Score.CurrentScore);
        Tower.BringNewBlock(ColorController.NextBlockColor(), blockSpeed);
    }

    private void Tap()
    {
        Services.Get<AnalyticsService>().AnalyticsMinigameHelper.AddActionPerformed();
        var placement = Tower.Drop(Balancing.PerfectDist);
        // Listeners find a placed block in Tower.BaseBlock, and the score not yet raised.
        Dropped?.Invoke(placement);
        if (placement == Placement.Miss)
        {
            // No block slides after a miss, and Drop throws without one, so taps stay shut out
            // until Play runs again.
            IsInputActivated = false;
            Run(Lose());
            return;
        }

        BringNewBlock();
        CameraController.UpdatePos();
        Score.UpdateScore();
    }

    private IEnumerator<Wait> Lose()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(CameraController.ZoomOutCameraAfterGameOver(Score.CurrentScore));
        Session.Lose();
    }

    private void OnLastBreath() => Run(Revive());

    private IEnumerator<Wait> Revive()
    {
        Tower.Widen(seconds: 1);
        Sfx.Play("widen_pyramid");
        // The wait outlasts the one-second widening, so Play copies the base block's final size
        // onto the next block.
        yield return Wait.Seconds(1.5);
        var posDiff = Tower.StartBaseBlock.Node.Position - Tower.BaseBlock.Node.Position;
        yield return Wait.For(CameraController.ResetCameraAfterLastBreath(posDiff, Score.CurrentScore));
        yield return Wait.For(Play());
    }
}
