/*
 * Drives a tower from start to finish. OnStarted takes over the carried progress, builds the level
 * and starts the minigame; from then on OnUpdate watches the egg's height, while the egg's landing
 * events bring score, coins and sounds. Both endings set IsGameOver and lock the rotation. After a
 * finish, a tap carries the progress into a reloaded scene; after a loss, OnLastBreath can put the
 * egg back at the foot of the same tower.
 */
namespace Zumi.Minigames.Egg;

/// <summary>Runs one tower of the egg climber: scores each new height, and ends at the finish line or with a fall.</summary>
public sealed class GameManager : MinigameComponent
{
    private const float NewHeightMargin = .2f;
    /// <summary>
    /// Measured from the best landing: after landing at height 10, the run is lost below 5.5.
    /// </summary>
    private const float FatalFall = 4.5f;
    private const float PitchStep = 1.05f;
    private const float HighestPitch = 2.5f;

    private ClimbProgress progress = null!;
    private float initialDistanceToFinishLine;
    private float jumpPitch = 1;
    private bool isLeaving;

    public required Player Egg { get; init; }

    public required LevelGenerator LevelGenerator { get; init; }

    public required RotateLevel RotateLevel { get; init; }

    public required CameraController CameraController { get; init; }

    public required TextManager PlusTexts { get; init; }

    public required ParticlePool ShellParticles { get; init; }

    public required ParticlePool JumpFx { get; init; }

    public required Node HoldToRotate { get; init; }

    public required Node LevelDone { get; init; }

    public required Animator Pet { get; init; }

    /// <summary>The egg's height at its best landing on this tower.</summary>
    public float LastHeight { get; private set; }

    public bool IsGameOver { get; private set; }

    public bool LevelFinished { get; private set; }

    private float DistanceToFinishLine => LevelGenerator.FinishLine.Position.Y - Egg.Node.Position.Y;

    protected override void OnEnabled()
    {
        Minigame.OnLastBreath += OnLastBreath;
        Egg.Landed += Jumped;
        Egg.Fell += OnFell;
    }

    protected override void OnDisabled()
    {
        Minigame.OnLastBreath -= OnLastBreath;
        Egg.Landed -= Jumped;
        Egg.Fell -= OnFell;
    }

    protected override void OnStarted()
    {
        progress = ClimbProgress.Take();
        // The first tower has 30 platforms, the next 35, and so on.
        LevelGenerator.MakeLevel((progress.CurrentLevel * 5) + 30);
        // Read after MakeLevel, which puts the finish line at its height; progress is measured
        // against this distance.
        initialDistanceToFinishLine = DistanceToFinishLine;
        Minigame.StartMinigame();
    }

    protected override void OnUpdate()
    {
        // The pattern is also false while progress is still null, before OnStarted.
        HoldToRotate.Active = Session.IsPlaying && !IsGameOver && progress is { CurrentLevel: 0, Score: 0 };
        if (!IsGameOver)
        {
            WatchTheClimb();
        }
        else if (LevelFinished && !isLeaving && Session.IsPlaying && Mouse.Pressed && !UiPointer.IsOver)
        {
            LoadNextLevelScene().Forget();
        }
    }

    private void WatchTheClimb()
    {
        // With 40 units to climb at the start and 10 left, the bar stands at .75.
        Minigame.UpdateProgression(progress.CurrentLevel + 1, Scalar.Clamp01(1 - (DistanceToFinishLine / initialDistanceToFinishLine)));
        if (DistanceToFinishLine < 0)
        {
            Run(FinishLevel());
        }
        else if (Egg.Node.Position.Y < LastHeight - FatalFall)
        {
            OnGameLost();
        }
    }

    private void Jumped(Platform platform)
    {
        var position = Egg.Node.Position;
        // The first leaf lies EggHeight below zero, so landing there puts the egg at 0, short of
        // the .2 margin, and scores nothing.
        bool isNewHeight = position.Y >= LastHeight + NewHeightMargin;
        // Each new height in a row raises the pitch by 5 percent, reaching the cap at the
        // nineteenth; a landing without one drops it back to 1.
        jumpPitch = isNewHeight ? MathF.Min(HighestPitch, jumpPitch * PitchStep) : 1;
        Sfx.Play(platform.HasBouncePad ? "high_jump_jungle" : "simple_jump_jungle", jumpPitch);
        (platform.HasBouncePad ? JumpFx : ShellParticles).Spawn(position + (Vector3.Down * Player.EggHeight));
        if (platform.PickupDiamond())
        {
            Minigame.SetMinigameCoins(++progress.SoftCurrency, playAudio: false);
            Sfx.Play("coin_collect_jungle");
        }

        if (isNewHeight)
        {
            LastHeight = position.Y;
            // From the first point on, touching the meadow raises Fell instead of a bounce.
            Egg.GroundCatches = false;
            PlusTexts.DisplayWithoutBuffer("+1", new Vector2(position.X + .7f, position.Y + .3f));
            Minigame.SetScore(++progress.Score);
        }
    }

    private IEnumerator<Wait> FinishLevel()
    {
        IsGameOver = LevelFinished = RotateLevel.IsLocked = LevelDone.Active = true;
        // Raised before the scene is left, so that Carry hands on the number of the next tower.
        progress.CurrentLevel++;
        Sfx.Play("finish_level_jungle");
        ParticleEmitter.Burst("effects/confetti", Node, Egg.Node.Position);
        Pet.SetTrigger("cheer");
        yield return Wait.Seconds(1);
        HideEgg();
    }

    private void OnFell()
    {
        // The egg stays active for a second after the finish, and a fall in that time must not
        // turn the win into a loss.
        if (!IsGameOver)
        {
            OnGameLost();
        }
    }

    private void OnGameLost()
    {
        IsGameOver = RotateLevel.IsLocked = true;
        HideEgg();
        Sfx.Play("fall_off_jungle");
        Session.Lose();
    }

    private void HideEgg()
    {
        ParticleEmitter.Burst("effects/puff", Node, Egg.Node.Position);
        Egg.Node.Active = false;
    }

    private async Task LoadNextLevelScene()
    {
        // Set before the first await, so further taps during the transition cannot start a second
        // reload.
        isLeaving = true;
        Session.PauseMinigame(false);
        Services.Get<AnalyticsService>().AnalyticsMinigameHelper.AddActionPerformed();
        progress.Carry();
        var flow = Services.Get<IScreenFlowController>();
        await flow.TransitionEnd;
        await flow.ReloadScreen();
    }

    private void OnLastBreath()
    {
        Egg.ResetToInitialPosition();
        RotateLevel.ResetToInitialPosition();
        CameraController.ResetCameraPosition();
        Run(EnableGameplayAfterLastBreath());
    }

    private IEnumerator<Wait> EnableGameplayAfterLastBreath()
    {
        // Outlasts the camera's one-second move down, with the egg hidden and the fall check off
        // meanwhile.
        yield return Wait.Seconds(2);
        Egg.Node.Active = true;
        IsGameOver = RotateLevel.IsLocked = false;
        // The old best height would count as a fatal fall in the next update. Score and level are
        // kept, and the lower leaves score again.
        LastHeight = Egg.Node.Position.Y;
        Egg.GroundCatches = true;
    }
}
