namespace Zumi.Minigames.BrickBreaker;

/// <summary>Aims at the held pointer, or away from it below the line like a slingshot, and fires on release.</summary>
public sealed class Cannon : MinigameComponent
{
    private const float HighestAim = 5;

    // A flatter shot would slide along the bottom line and never land.
    private const float LeastRise = .001f;

    private bool isAiming;

    public event Action? Fired;

    public required Volley Volley { get; init; }

    public required Camera Camera { get; init; }

    public required Node Barrel { get; init; }

    public required Node Lines { get; init; }

    public required Label BallNumberText { get; init; }

    public required Node CannonParticle { get; init; }

    /// <summary>The pet and its count, which lean away from a wall so that they stay whole on the screen.</summary>
    public required Node[] Riders { get; init; }

    /// <summary>The furthest from the middle that a rider may stand.</summary>
    public required float Reach { get; init; }

    public bool CanPlay { get; set; } = true;

    /// <summary>The player holds the pointer to aim, and the aim line shows.</summary>
    public bool IsAiming => Lines.Active;

    public bool CanShoot => CanPlay && Volley.IsLoaded && Session.IsPlaying;

    public void Load()
    {
        Volley.Reload();
        BallNumberText.Text = $"{Volley.NumberOfBalls}x";
        BallNumberText.Node.Active = CannonParticle.Active = true;
        Node.TweenMove(Volley.Origin, .5f).WithEase(Ease.InOutSine);
        float lean = Math.Clamp(Volley.Origin.X, -Reach, Reach) - Volley.Origin.X;
        foreach (var rider in Riders)
        {
            rider.TweenLocalMove(rider.LocalPosition with { X = lean }, .5f).WithEase(Ease.InOutSine);
        }
    }

    protected override void OnUpdate()
    {
        var pointer = Camera.ScreenToWorld(Mouse.Position, 0);
        var toward = new Vector2(pointer.X - Volley.Origin.X, pointer.Y - Ball.Line);
        var direction = Vector2.Normalize(toward.Y < 0 ? -toward : toward);
        isAiming = CanShoot && (isAiming || (Mouse.Held && !UiPointer.IsOver));
        bool isOnTarget = isAiming && pointer.Y <= HighestAim && direction.Y >= LeastRise;
        Lines.Active = isOnTarget && Mouse.Held;
        if (isOnTarget)
        {
            float tilt = Scalar.Atan2(direction.Y, direction.X) - 90;
            Barrel.Turned(0, 0, tilt);
            Lines.At(Volley.Origin).Turned(0, 0, tilt);
        }

        if (isOnTarget && Mouse.Released)
        {
            Shoot(direction);
        }

        isAiming &= Mouse.Held;
    }

    private void Shoot(Vector2 direction)
    {
        Services.Get<AnalyticsService>().AnalyticsMinigameHelper.AddActionPerformed();
        BallNumberText.Node.Active = CannonParticle.Active = false;
        ParticleEmitter.Burst("effects/bubbles", Volley.Node, Volley.Origin + new Vector3(direction * .5f, -2));
        Volley.Shoot(direction);
        Fired?.Invoke();
    }
}
