/*
 * Moves the block along Z one fixed step at a time and compares it with a single gate, the next
 * one ahead. A gate it fits is passed, which scores, pays the power-up and spawns the following
 * gate; one it does not fit throws it back to try again. RunView reads the speed, gate and flags
 * kept here to draw the run. When time ends the steps stop, and a last breath starts them again
 * from standstill.
 */
namespace Zumi.Minigames.ShiftShape;

/// <summary>Runs the block down the track, through the gates that it fits and back from those that it does not.</summary>
public sealed class PlayerLogic : MinigameComponent
{
    private const float GateSpacing = 100;

    /// <summary>Half the depth of the block and half that of a gate.</summary>
    private const float ContactDistance = 1;

    /// <summary>Room to spare, on the tighter side, under which a pass is told as a close one.</summary>
    private const float CloseFit = .1f;

    /// <summary>The clean passes in a row after which the chime of a pass stops rising.</summary>
    private const int HighestStreak = 7;

    private readonly SlideCounters counters = new(Services.Get<PersistenceDataWrapper>());
    private int score;
    private int coins;
    /// <summary>
    /// Compared with the score when a gate is spawned, so the gate that follows the first pass is a
    /// checkpoint.
    /// </summary>
    private int nextCheckpoint = 1;
    private int currentCheckpointIndex;
    private int streak;
    /// <summary>
    /// The least room seen while the block is inside the current gate; it starts at the largest
    /// float so that the first measurement replaces it.
    /// </summary>
    private float tightest;

    public required ShiftShapeMinigameBalancing Balancing { get; init; }

    public required Shaper Shaper { get; init; }

    public required Animator Jelly { get; init; }

    public required Node ObstaclesParent { get; init; }

    public required TextManager Texts { get; init; }

    public Obstacle Gate { get; private set; } = null!;

    /// <summary>
    /// Units a fixed step, not a second; negative while the block is thrown back.
    /// </summary>
    public float Speed { get; private set; }

    public bool IsTimeRunning { get; private set; } = true;

    public bool ShowsGuide { get; private set; } = true;

    public float DistanceToGate => Gate.Node.Position.Z - Node.Position.Z;

    protected override void OnEnabled()
    {
        Minigame.OnTimeEnd += OnTimeEnd;
        Minigame.OnLastBreath += OnLastBreath;
        Minigame.OnRestartMinigame += OnRestart;
    }

    protected override void OnDisabled()
    {
        Minigame.OnTimeEnd -= OnTimeEnd;
        Minigame.OnLastBreath -= OnLastBreath;
        Minigame.OnRestartMinigame -= OnRestart;
    }

    protected override void OnStarted()
    {
        counters.CountGame().Forget();
        Sfx.Play("button_click_esticazumi");
        Speed = Balancing.PlayerStartSpeed;
        // Placed before the session starts, since OnFixedUpdate takes Gate as present.
        SpawnGate(GateType.Normal, Balancing.FirstGateReach);
        Minigame.StartMinigame();
    }

    protected override void OnFixedUpdate()
    {
        if (!IsTimeRunning || !Session.IsPlaying)
        {
            return;
        }

        Node.Position += Vector3.Forward * Speed;
        // Only a speed below the start speed recovers, so a boost from a speed gate lasts until a
        // bump or a last breath sets the speed anew.
        if (Speed < Balancing.PlayerStartSpeed)
        {
            Speed = MathF.Min(Speed + Balancing.PlayerSpeedAcceleration, Balancing.PlayerMaxSpeed);
        }

        // The coin floats 12 before its gate and is taken once the gate is less than 13 away;
        // hiding it keeps it from being taken twice.
        if (Gate.Coin.Active && DistanceToGate < Obstacle.CoinDistance + ContactDistance)
        {
            CollectCoin();
        }

        // Passing is tested first, at 1 beyond the gate's middle. Between 1 before and 1 beyond,
        // the shape is checked at each step, so a change of shape inside the gate can still cause
        // a bump.
        if (DistanceToGate <= -ContactDistance)
        {
            PassGate();
        }
        else if (DistanceToGate < ContactDistance && !Gate.Admits(Shaper.Size))
        {
            Collide();
        }
        else if (DistanceToGate < ContactDistance)
        {
            tightest = MathF.Min(tightest, Gate.Clearance(Shaper.Size));
        }
    }

    private void OnRestart() => counters.CountRestart();

    private void SpawnGate(GateType type, float? reach = null)
    {
        Gate = Obstacle.Create(type, Rng.Value <= Balancing.CoinProbabilityPerObstacle, reach);
        tightest = float.MaxValue;
        // The score has already been raised when a pass leads here: the first gate stands at 100,
        // and the one after the first pass at 200.
        ObstaclesParent.Add(Gate.Node.At(0, 0, (score + 1) * GateSpacing));
    }

    private GateType DrawGateType()
    {
        // Time gates take whatever the other two leave. With .6 for normal and .25 for speed, a
        // roll of .5 gives -.1 and a normal gate, .7 gives .1 and a speed gate, and .9 gives .3
        // and a time gate.
        float draw = Rng.Value - Balancing.NormalObstacleProbability;
        return draw < 0 ? GateType.Normal : draw < Balancing.SpeedObstacleProbability ? GateType.Speed : GateType.Time;
    }

    private void CollectCoin()
    {
        Gate.Coin.Active = false;
        Minigame.SetMinigameCoins(++coins, playAudio: false);
        Sfx.Play("coin_collect_esticazumi");
        ParticleEmitter.Burst("minigames/shift-shape/glitter", Node, Node.Position + Vector3.Up);
    }

    private void Collide()
    {
        // Sets the distance to 1, which no longer counts as contact, so the same bump does not
        // repeat while the block flies back.
        Node.Position = Gate.Node.Position + (Vector3.Back * ContactDistance);
        Speed = -Balancing.ObstacleSpeedPenalty;
        // May hide the gate's sign, and PassGate then gives no power-up when the block gets
        // through at last.
        Gate.OnHit(Balancing);
        streak = 0;
        Jelly.SetTrigger("Hit");
        Sfx.Play("collision_esticazumi");
        ParticleEmitter.Burst("effects/stars", ObstaclesParent, Node.Position + new Vector3(0, 2, -1));
    }

    private void PassGate()
    {
        // SpawnGate replaces both the gate and the tightest room, so they are kept here for the
        // cheer and the farewell tween.
        var (passed, room) = (Gate, tightest);
        if (passed.TopIcon.Active)
        {
            // Comes before the spawn because a checkpoint moves nextCheckpoint on, and the type of
            // the next gate depends on it.
            TakePowerUp(passed.Type);
        }

        score++;
        counters.CountGate(score).Forget();
        Services.Get<AnalyticsService>().AnalyticsMinigameHelper.AddActionPerformed();
        SpawnGate(score == nextCheckpoint ? GateType.Checkpoint : DrawGateType());
        passed.Node.TweenScale(new Vector3(2, 0, 1), .5f).OnComplete(() => passed.Node.Destroy());
        Jelly.SetTrigger("Pass");
        Sfx.Play("simple_portal_esticazumi");
        Cheer(passed, room);
        Minigame.SetScore(score);
    }

    // Each clean pass in a row chimes a note higher, and a squeeze with little room to spare is told as such.
    private void Cheer(Obstacle passed, float room)
    {
        // The streak is read before it grows, so the first clean pass plays the sound's own pitch.
        // From the eighth on the degree stays at 7, which is 16 semitones up.
        Sfx.Play("shift_streak", Pentatonic.Pitch(Math.Min(streak++, HighestStreak)));
        ParticleEmitter.Burst("effects/stars", ObstaclesParent, passed.Node.Position + new Vector3(0, passed.Hole.Y / 2, 0)).Tint = passed.Color;
        if (room < CloseFit)
        {
            Texts.DisplayText(Localization.Instance.GetAndFormat("shift_close"));
            Sfx.Play("shift_close");
        }
    }

    private void TakePowerUp(GateType type)
    {
        switch (type)
        {
            case GateType.Speed:
                Speed = MathF.Min(Speed + Balancing.PowerUpSpeedAmount, Balancing.PlayerMaxSpeed);
                ParticleEmitter.Burst("minigames/shift-shape/glitter", Node, Node.Position);
                Texts.DisplayText(Localization.Instance.GetAndFormat("shift_faster"));
                Sfx.Play("speed_up_portal_esticazumi");
                break;
            case GateType.Time:
                AddTime(Balancing.PowerUpTimeAmount);
                Sfx.Play("extra_time_portal_esticazumi");
                break;
            case GateType.Checkpoint:
                // The index grows before it is used, and the fraction is cut off. With an increase
                // of 5 and a multiplier of 1.5, the first checkpoint adds 6 (from 6.5) and the
                // second adds 8.
                nextCheckpoint += (int)(Balancing.NextCheckpointIncrease + (Balancing.NextCheckpointIncreaseMultiplier * ++currentCheckpointIndex));
                AddTime(Balancing.ExtraTimePerSegment);
                Sfx.Play("checkpoint_portal_esticazumi");
                break;
        }
    }

    private void AddTime(float seconds)
    {
        Minigame.AddTime(seconds);
        Texts.DisplayText(Localization.Instance.GetAndFormat("shift_extra_time", seconds));
    }

    private void OnTimeEnd()
    {
        // Stops the steps in OnFixedUpdate and lets RunView shrink the guide away.
        IsTimeRunning = ShowsGuide = false;
        Sfx.Play("GameOver");
    }

    private void OnLastBreath() => Run(ResetGame());

    private IEnumerator<Wait> ResetGame()
    {
        yield return Wait.Seconds(1.5);
        // The guide returns 1.5 seconds before the block moves, so the player can see the gate and
        // choose a shape.
        ShowsGuide = true;
        yield return Wait.Seconds(1.5);
        (Speed, IsTimeRunning) = (0, true);
        AddTime(Balancing.OnLastBreathExtraTime);
        Minigame.CheckAndConfigTimeLimitMinigames();
    }
}
