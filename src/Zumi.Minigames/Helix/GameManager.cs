/*
 * Drives the game from OnUpdate, which splits each frame into small steps for Advance. A step
 * either bounces the ball or dives it, and once it is down, Smash breaks the top ring and lifts
 * the tower. EndingType gates all this: smashing needs None, CompleteLevel loads the next level
 * after a pause, and a game over lasts until a last breath sets None again. Score carries over
 * from level to level, while the bonus starts afresh.
 */
namespace Zumi.Minigames.Helix;

public enum EndingTypes
{
    None = 0,
    Complete = 1,
    GameOver = 3,
}

/// <summary>Runs helix smash: the ball bounces until the player holds, then breaks ring after ring.</summary>
public sealed class GameManager : MinigameComponent
{
    /// <summary>Like every speed here, for each sixtieth of a second.</summary>
    public const float RiseSpeed = .198f;

    private const float TouchHeight = -.22f;
    private const float CameraRiseSpeed = .02475f;
    private const float PulseSeconds = .45f;

    private int currentLevel;
    private float totalScoreValue;
    private bool firstTouch;
    private bool isNotFirstMovingSteps;
    private bool isToleranceEffectActivated;

    public required HelixSmashMinigameBalancing Balancing { get; init; }

    public required Tower Tower { get; init; }

    public required Ball Ball { get; init; }

    public required Node CameraOrigin { get; init; }

    public required Node GarbageObjects { get; init; }

    public required Node CenterCylinder { get; init; }

    /// <summary>
    /// Built on first use, since Balancing is not yet set when field initializers run.
    /// </summary>
    public BreakBonus Bonus => field ??= new BreakBonus(Balancing);

    public EndingTypes EndingType { get; private set; }

    public bool IsSmashing { get; private set; }

    protected override void OnEnabled() => Minigame.OnLastBreath += OnLastBreath;

    protected override void OnDisabled() => Minigame.OnLastBreath -= OnLastBreath;

    protected override void OnStarted()
    {
        LoadLevel(0);
        Minigame.StartMinigame();
    }

    protected override void OnUpdate()
    {
        if (Mouse.Pressed)
        {
            // Remembers where the press began, so a hold that started on a button does not smash.
            // LoadLevel clears it, so each level needs a new press.
            firstTouch = Session.IsPlaying && !UiPointer.IsOver;
        }

        // A long frame is cut up, so that no ring slips past the ball.
        float frames = Time.Delta * 60;
        // A frame of .04 seconds is 2.4 sixtieths and becomes three steps of .8. No step exceeds
        // one sixtieth, so the tower rises by at most RiseSpeed between two checks. With no time
        // passed the loop does not run, and nothing is divided by zero.
        for (int steps = (int)MathF.Ceiling(frames), i = 0; i < steps; i++)
        {
            Advance(frames / steps);
        }

        CenterCylinder.At(0, Tower.EndingPlatform?.Position.Y ?? -20, 0);
    }

    private void LoadLevel(int levelNumber)
    {
        (currentLevel, EndingType, firstTouch) = (levelNumber, EndingTypes.None, false);
        Bonus.Reset();
        CameraOrigin.At(0, 0, 0);
        GarbageObjects.DestroyChildrenNow();
        int seed = Balancing.UseRandomSeedForGenerator ? Rng.Range(0, LevelGenerator.SeedLimit) : Tower.Settings.AutoGeneratorSeed;
        Tower.Load(new LevelGenerator(Tower.Settings, seed, levelNumber).Write());
        Minigame.UpdateProgression(levelNumber + 1, 0);
    }

    private void Advance(float frames)
    {
        Tower.StepUpdate(frames);
        // A single entry left in Rings ends the level. CompleteLevel changes EndingType, which
        // keeps this from starting it again.
        if (EndingType == EndingTypes.None && Tower.Rings.Count == 1)
        {
            Run(CompleteLevel());
        }

        IsSmashing = EndingType == EndingTypes.None && Mouse.Held && firstTouch && !isToleranceEffectActivated && Session.IsPlaying;
        if (!IsSmashing)
        {
            Bounce(frames);
        }
        else if (Ball.Dive(frames))
        {
            // The bonus neither fills nor drains while the ball is still on its way down.
            Bonus.Smash(frames / 60);
            Smash(frames);
        }
    }

    private void Bounce(float frames)
    {
        // Makes the next smash wait for a ring at touch height before the tower rises.
        isNotFirstMovingSteps = false;
        Tower.Settle(.2f * frames);
        Bonus.Rest(frames / 60);
        if (Ball.Bounce(frames) && EndingType != EndingTypes.GameOver)
        {
            Sfx.Play("hop_ice_break");
            SplashDestroyer.Mark(Tower.Rings[0], Ball.Node.Position);
        }
    }

    private void Smash(float frames)
    {
        if (Tower.Rings[0].Height >= TouchHeight)
        {
            Hit(Tower.Rings[0]);
        }
        else if (!isNotFirstMovingSteps)
        {
            Tower.Settle(.2f * frames);
        }

        // The tower rises only after Hit has set this flag; until then it settles toward the ball.
        if (!isNotFirstMovingSteps)
        {
            return;
        }

        if (Tower.EndingPlatform?.Position.Y < -5)
        {
            CameraOrigin.Position += Vector3.Up * CameraRiseSpeed * frames;
        }

        Tower.Rise(RiseSpeed * frames);
        Minigame.UpdateProgression(currentLevel + 1, Tower.Progress);
    }

    private void Hit(Ring ring)
    {
        bool isFatal = ring.HasObstacleInFront() && !Bonus.IsMeteor;
        isNotFirstMovingSteps = true;
        // Only an obstacle met low is forgiven. One that has already risen to the tolerance height
        // is fatal.
        if (isFatal && Balancing.IsToleranceEnabled && ring.Height < Balancing.HittingToleranceAmount)
        {
            Run(Forgive(ring.Node));
            return;
        }

        Sfx.Play("break_ice_break", 1 + (Bonus.IsMeteor ? 0 : Bonus.Fraction));
        // The last argument falls as the bonus grows: 2 up to a fraction of .25, 1.25 at .4, and 1
        // from .5 on. A fraction of 0 divides to infinity, which the clamp turns into 2.
        Tower.BreakTopRing(GarbageObjects, Math.Clamp(.5f / Bonus.Fraction, 1, 2));
        if (isFatal)
        {
            OnGameOver();
            return;
        }

        totalScoreValue += Balancing.ScoreIncreaseAmount * (Bonus.IsMeteor ? Balancing.MeteorPointMultiplier : 1);
        // Coins are worked out anew from the whole score and rounded down, so fractions are not
        // lost from ring to ring: 25 points at 10 a coin make 2.
        Minigame.SetMinigameCoins((int)(totalScoreValue / Balancing.ScoreStepToCoins), playAudio: false);
        Minigame.SetScore((int)totalScoreValue);
    }

    private IEnumerator<Wait> Forgive(Node ring)
    {
        // Blocks smashing for the whole pulse, .15 seconds out and .3 back. A player who keeps
        // holding then dives again without a new press.
        isToleranceEffectActivated = true;
        Sfx.Play("knock_ice_break");
        var scale = ring.LocalScale;
        Tween.Sequence().Append(ring.TweenScale(scale * new Vector3(1.5f, 1, 1.5f), PulseSeconds / 3)).Append(ring.TweenScale(scale, PulseSeconds * 2 / 3));
        yield return Wait.Seconds(PulseSeconds);
        isToleranceEffectActivated = false;
    }

    private IEnumerator<Wait> CompleteLevel()
    {
        EndingType = EndingTypes.Complete;
        Minigame.UpdateProgression(currentLevel + 1, 1);
        Sfx.Play("finish_level_ice_break");
        if (Tower.EndingPlatform is { } platform)
        {
            ParticleEmitter.Burst("effects/confetti", Node, platform.Child("ConfettiGeneratorLeft").Position);
            ParticleEmitter.Burst("effects/confetti", Node, platform.Child("ConfettiGeneratorRight").Position);
        }

        yield return Wait.Seconds(2);
        LoadLevel(currentLevel + 1);
    }

    private void OnGameOver()
    {
        EndingType = EndingTypes.GameOver;
        Sfx.Play("game_over_ice_break");
        // When a last breath is granted, EndingType stays GameOver until OnLastBreath clears it.
        if (!Session.TryLastBreath())
        {
            Tower.Settle(float.MaxValue);
            Ball.Crack(GarbageObjects);
            Session.FinishMinigame().Forget();
        }
    }

    private void OnLastBreath() => EndingType = EndingTypes.None;
}
