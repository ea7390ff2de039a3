namespace Zumi.Minigames.BilliardGolf;

/// <summary>The ball: one drag makes one shot. It rebounds by its own rule, and tells the controller when the shot has ended.</summary>
public sealed partial class PlayerController : Component, IContactListener
{
    public const string LaunchSoundName = "launch_ball_golf";
    public const string CoinSoundName = "coin_collect_golf";

    /// <summary>A drag weaker than this is no shot.</summary>
    public const float LeastPower = .06f;

    // A shorter one is taken for a tap, which needs no word.
    private const float ShortestPull = 24;

    private const float TableRayLength = 30;

    private Vector2 startTouchPos;
    private Vector2 endTouchPos;
    private float maxDragDistance;
    private Vector3 initialPosition;
    private Vector3 lastVelocity;
    private Vector3 pendingNormal;
    private SoundManager? sounds;

    public required GolfSettings Settings { get; init; }

    public required PlanarBody Body { get; init; }

    public required Trail Trail { get; init; }

    public required AimLine AimLine { get; init; }

    public required Node Look { get; init; }

    public Vector3 InitialRotation { get; init; }

    /// <summary>The layers that count as the table's surface.</summary>
    public int PlatformMask { get; init; } = Layers.Mask(GolfTags.PlatformLayer);

    /// <summary>Shots left on this level: 1 while one may be taken.</summary>
    public int MoveNumber { get; private set; } = 1;

    public bool IsDraging { get; private set; }

    /// <summary>Coins taken in this run.</summary>
    public int CoinsCount { get; private set; }

    public float Radius => Node.Get<SphereCollider>().WorldRadius;

    private static MinigameAdapterService Session => Services.Get<MinigamesService>().MinigameAdapterService;

    /// <summary>Looked up once: a search of the scene every frame would cost more than the ball's own work.</summary>
    private GameManager? Game { get; set; }

    private SoundManager? Sounds => sounds.Exists() ? sounds : sounds = SoundManager.Instance;

    /// <summary>The power of a drag between two screen points: it grows with the square of its length.</summary>
    public static float PowerOf(Vector2 drag, float maxDragDistance) => Scalar.Clamp01(drag.LengthSquared() / maxDragDistance);

    public void SetInitialPosition(Vector3 position)
    {
        LeaveCup();
        initialPosition = position;
        Node.Position = position;
        Node.Rotation = Quaternion.Euler(InitialRotation);
    }

    public Vector3 GetInitialPosition() => initialPosition;

    public void ResetPhysics()
    {
        Body.Stop();
        lastVelocity = pendingNormal = Vector3.Zero;
    }

    /// <summary>Shoots along a direction on the table with a power from 0 to 1, as a release does.</summary>
    public void Shoot(Vector2 direction, float power)
    {
        var along = direction.Normalized * (Settings.MaxForce * power);
        Body.Velocity = new Vector3(along.X, 0, along.Y);
        MoveNumber--;
        Services.Get<AnalyticsService>().AnalyticsMinigameHelper.AddActionPerformed();
        Sfx.Play(LaunchSoundName, new SoundPlayerProperties { Additively = false });
        Game?.Feedback.Shot(Node.Position, power);
    }

    public void OnHit(Contact contact)
    {
        if (contact.Other.Node.Tag != GolfTags.Platform && !inCup)
        {
            pendingNormal += contact.Normal with { Y = 0 };
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Game is not { GameState: GameState.Playing } game)
        {
            return;
        }

        if (other.Node.Tag == GolfTags.Hole)
        {
            DropIntoHole(game, other);
        }
        else if (other.Node.Tag == GolfTags.Coin)
        {
            TakeCoin(game, other.Node.Parent ?? other.Node);
        }
    }

    protected override void OnCreated()
    {
        Body.IsKinematic = false;
        Body.Drag = Settings.BallDrag;
        Body.RestEnergy = Settings.SleepThreshold;
        maxDragDistance = Settings.MaxDragDistance;
    }

    protected override void OnEnabled()
    {
        Game = GameManager.Instance;
        Game?.GameStateChanged += OnStateChanged;
    }

    protected override void OnDisabled() => Game?.GameStateChanged -= OnStateChanged;

    protected override void OnFixedUpdate()
    {
        if (inCup)
        {
            RollInCup();
            return;
        }

        if (pendingNormal != Vector3.Zero)
        {
            Rebound(pendingNormal.Normalized);
            pendingNormal = Vector3.Zero;
        }

        lastVelocity = Body.Velocity;
    }

    protected override void OnUpdate()
    {
        Roll();
        if (Game is not { GameState: GameState.Playing } game || !Session.IsPlaying)
        {
            IsDraging = false;
            return;
        }

        if (MoveNumber == 0)
        {
            WatchTheShot(game);
            return;
        }

        if (Touchscreen.Touches is [var touch, ..])
        {
            Steer(touch);
        }
    }

    private void OnStateChanged(GameState state, GameState old)
    {
        if (state == GameState.GameOver)
        {
            Trail.Emitting = false;
            Trail.Clear();
        }
        else if (state == GameState.Playing)
        {
            Trail.Clear();
            Trail.Emitting = true;
            MoveNumber = 1;
            ResetPhysics();
        }
    }

    private void WatchTheShot(GameManager game)
    {
        bool aboveTable = IsAboveTable();
        if (!Body.IsAtRest && aboveTable)
        {
            return;
        }

        if (!Body.IsAtRest)
        {
            var falling = (Body.Velocity.Normalized * 5) + (Vector3.Down * 10);
            Body.Velocity = falling with { Y = 0 };
            game.Feedback.Fell(Look, falling);
        }

        game.Finish(false);
    }

    private bool IsAboveTable() =>
        Probe.Ray(new Ray(Node.Position, Vector3.Down), out _, TableRayLength, PlatformMask, triggers: false);

    private void Steer(Touch touch)
    {
        if (!IsDraging)
        {
            if (touch.Phase == TouchPhase.Began && !UiPointer.IsOverUi(touch.Position))
            {
                (startTouchPos, endTouchPos, IsDraging) = (touch.Position, touch.Position, true);
                AimLine.SetPower(0);
            }
        }
        else if (touch.Phase is TouchPhase.Moved || (touch.Phase is TouchPhase.Ended && touch.Delta != Vector2.Zero))
        {
            // A quick stroke's last move comes in with its let-go: the shot is aimed where the finger left the screen.
            endTouchPos = touch.Position;
            var drag = startTouchPos - touch.Position;
            float power = PowerOf(drag, maxDragDistance);
            AimLine.SetPower(power);
            if (drag != Vector2.Zero)
            {
                AimLine.SetDirection(new Vector3(drag.X, 0, drag.Y).Normalized, power < LeastPower);
            }
        }

        if (IsDraging && touch.Phase == TouchPhase.Ended)
        {
            Release();
        }
    }

    private void Release()
    {
        var drag = startTouchPos - endTouchPos;
        float power = PowerOf(drag, maxDragDistance);
        if (power > LeastPower)
        {
            Shoot(drag, power);
        }
        else if (drag.Length() > ShortestPull)
        {
            Game?.Feedback.TooWeak();
        }

        IsDraging = false;
        AimLine.SetPower(0);
    }

    /// <summary>Our own rebound: half the speed, mirrored about the wall, and never off the table's plane.</summary>
    private void Rebound(Vector3 normal)
    {
        var velocity = lastVelocity;
        if (Vector3.Dot(velocity, normal) >= 0)
        {
            return;
        }

        Sounds?.PlayHitSound();
        Game?.Feedback.Bounced(Node.Position - (normal * Radius), velocity.Length());
        var mirrored = Settings.Bounciness * (velocity - (2 * Vector3.Dot(velocity, normal) * normal));
        Body.Velocity = mirrored with { Y = 0 };
    }

    private void TakeCoin(GameManager game, Node coin)
    {
        coin.Active = false;
        CoinsCount++;
        Session.CurrentMinigame?.SetMinigameCoins(CoinsCount, false);
        Sfx.Play(CoinSoundName, new SoundPlayerProperties { Additively = false });
        game.Feedback.Coin(coin.Position);
    }

    /// <summary>Turns the look as a ball rolls, so that its stripe shows how it moves.</summary>
    private void Roll()
    {
        var velocity = inCup ? cupVelocity : Body.Velocity;
        if (velocity.LengthSquared() > Scalar.Epsilon && Time.Delta > 0)
        {
            var axis = Vector3.Cross(Vector3.Up, velocity).Normalized;
            float degrees = velocity.Length() * Time.Delta / Radius * Scalar.ToDegrees;
            Look.Rotation = Quaternion.About(axis, degrees) * Look.Rotation;
        }
    }
}
