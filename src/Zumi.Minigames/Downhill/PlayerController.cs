/*
 * Turns touches into jumps and keeps the cube's state: alive or dead, poisoned, reversed. OnUpdate
 * reads the pointer; HandleTouch picks a direction, refuses a blocked one and calls Jump, while
 * the last jump goes to FinishJumpPoint. A death comes from a thorn contact here or from a landing
 * or fall in the other half, and goes through Player_Died, which asks the manager for a revive
 * after a delay. Touches count only in Player_Living, which begins when the manager reports
 * Ingame_Playing.
 */
using Zumi.Minigames.Downhill.Presentation;

namespace Zumi.Minigames.Downhill;

/// <summary>The cube that the player steers down the staircase: a touch on the left half jumps left, on the right half back.</summary>
public sealed partial class PlayerController : MinigameComponent, IContactListener
{
    public const string jumpAudioName = "jump_hill";
    public const string fallOffAudioName = "fall_off_hill";
    public const string finishLevelAudioName = "finish_level_hill";

    private const float BlockReach = 2;
    private const float LandingReach = 10;

    private float poisonTimer;

    public required Node MeshRender { get; init; }

    public required BoxCollider BoxCollider { get; init; }

    public required ParticleEmitter SmokeParticle { get; init; }

    public required Node IceCube { get; init; }

    public required ParticleEmitter IceDustParticle { get; init; }

    public required ParticleEmitter PoisonDustParticle { get; init; }

    public required ParticleEmitter CubeExplodeParticle { get; init; }

    public int JumpingHeight { get; init; } = 5;

    public int NormalJumpingPoints { get; init; } = 25;

    public int MaxJumpingPoints { get; init; } = 40;

    public float PoisonTime { get; init; } = 5;

    public Color BurnedColor { get; init; } = Color.Hex(0x5A4660);

    public Color PoisonedColor { get; init; } = Color.Hex(0xB58CF2);

    public PlayerState PlayerState { get; private set; } = PlayerState.Player_Prepare;

    /// <summary>Jumps that the player started; the collapse keeps pace with them.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Jumps started, the last one onto the finish included.</summary>
    public int JumpCount { get; private set; }

    public Vector3 FinishJumpPoint { get; set; }

    public bool IsJumping { get; private set; }

    public bool IsPoisoned { get; private set; }

    public bool IsReversedDirection { get; private set; }

    /// <summary>
    /// Height rounded to a whole number at death, and again on landing when the death came in the
    /// air.
    /// </summary>
    public int SavedYPos { get; private set; }

    private Color OriginalColor { get; set; }

    // Its own scene's, also while the scene that it replaces is still on its way out.
    private IngameManager Game => field ??= Node.Scene!.Root.FindBelow<IngameManager>()!;

    private CameraController? Camera => field ??= Node.Scene?.Root.FindBelow<CameraController>();

    private MeshRenderer Skin => MeshRender.FindBelow<MeshRenderer>()!;

    /// <summary>Where a touch at this place would send the cube; null for a refused one.</summary>
    public static Vector3 DirectionOf(float viewportX, bool reversed) => (viewportX <= .5f) != reversed ? Vector3.Left : Vector3.Back;

    /// <summary>Whether something stands in the way one tile along the direction.</summary>
    public bool IsBlocked(Vector3 direction) => Probe.Ray(new Ray(Node.Position + (Vector3.Up * .1f), direction), out _, BlockReach);

    /// <summary>
    /// Checks nothing itself: the caller must make sure that no jump is under way. JumpCount must
    /// go up once per jump, since Land compares it with TotalPathNumber to recognise the finish.
    /// </summary>
    public void Jump(Vector3 endPos, int jumpingPoints, float yAngle)
    {
        IsJumping = true;
        Sfx.Play(jumpAudioName);
        Run(JumpRoutine(endPos, jumpingPoints));
        Run(Turn(yAngle));
        JumpCount++;
    }

    /// <summary>Only the first death counts, so that the arcade is asked for a revive once.</summary>
    public void Player_Died(float handleIngameStateDelay)
    {
        if (PlayerState == PlayerState.Player_Died)
        {
            return;
        }

        PlayerState = PlayerState.Player_Died;
        SavedYPos = (int)MathF.Round(Node.Position.Y);
        // The delay leaves the death on screen for a moment before the manager pauses the level
        // and tries for a last breath.
        After(handleIngameStateDelay, () => Game.IngameState = IngameState.Ingame_Revive);
    }

    public void OnTriggerEntered(Collider other)
    {
        // Only the two thorn traps kill by contact; a trap that the cube lands on is handled by
        // Land.
        if (PlayerState != PlayerState.Player_Living || other.Node.Tag != Traps.TrapBaseController.DeadlyTag
            || other.Node.Parent?.Find<Traps.TrapBaseController>() is not { TrapType: Traps.TrapType.VERTICLE_THORN_TRAP or Traps.TrapType.HORIZONTAL_THORN_TRAP })
        {
            return;
        }

        MeshRender.Active = false;
        BoxCollider.Enabled = false;
        Player_Died(1);
        CubeExplodeParticle.Node.Active = true;
        CubeExplodeParticle.Play();
        // In the air the clearing is left to Land, which does it from the height where the cube
        // comes down.
        if (!IsJumping)
        {
            Run(Game.RemovePathsAbove(Node.Position.Y));
        }
    }

    protected override void OnCreated()
    {
        // Read before poison or fire can tint the skin, because CountPoison restores this colour.
        OriginalColor = Skin.Material.Color;
        foreach (var effect in new[] { SmokeParticle.Node, IceCube, IceDustParticle.Node, PoisonDustParticle.Node, CubeExplodeParticle.Node })
        {
            effect.Active = false;
        }
    }

    protected override void OnEnabled() => Game.GameStateChanged += OnGameStateChanged;

    protected override void OnDisabled() => Game.GameStateChanged -= OnGameStateChanged;

    protected override void OnUpdate()
    {
        // Comes before the early return, so that poison also runs out during a jump.
        CountPoison();
        if (PlayerState != PlayerState.Player_Living || !Mouse.Dragging || IsJumping)
        {
            return;
        }

        // With 15 paths, touches steer jumps 1 to 14; jump 15 goes to the finish without a block
        // check and at normal speed, poisoned or not.
        if (JumpCount < Game.TotalPathNumber - 1)
        {
            HandleTouch(Mouse.Position.X / Screen.Size.X);
        }
        else if (JumpCount == Game.TotalPathNumber - 1)
        {
            Jump(FinishJumpPoint, NormalJumpingPoints, 45);
            TouchCount++;
        }
    }

    private void OnGameStateChanged(IngameState state)
    {
        // Only a cube that has not played yet comes alive; a dead one stays dead, and a revive
        // reloads the scene instead.
        if (state == IngameState.Ingame_Playing && PlayerState == PlayerState.Player_Prepare)
        {
            PlayerState = PlayerState.Player_Living;
        }
    }

    private void HandleTouch(float viewportX)
    {
        // A touch at .3 gives left, or back when reversed; .5 itself counts as the left half.
        var direction = DirectionOf(viewportX, IsReversedDirection);
        if (IsBlocked(direction))
        {
            Camera?.DoShake();
            return;
        }

        var end = Node.Position + (direction * Game.GroundSize.Z) + (Vector3.Down * 2);
        Jump(end, IsPoisoned ? MaxJumpingPoints : NormalJumpingPoints, direction == Vector3.Left ? 90 : 0);
        TouchCount++;
        // One more path is asked for per accepted touch; a refused touch and the final jump ask
        // for none.
        Game.CreateNextPath(false);
    }

    private void CountPoison()
    {
        if (!IsPoisoned)
        {
            return;
        }

        poisonTimer -= Time.Delta;
        if (poisonTimer <= 0)
        {
            IsPoisoned = false;
            PoisonDustParticle.Node.Active = false;
            Skin.Material.Color = OriginalColor;
        }
    }
}
