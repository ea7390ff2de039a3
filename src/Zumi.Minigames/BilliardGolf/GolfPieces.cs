namespace Zumi.Minigames.BilliardGolf;

/// <summary>The ball and the hole, which every level moves rather than builds.</summary>
public static class GolfPieces
{
    public const string Bundle = "minigames/billiard-golf";

    public const float BallRadius = .35f;

    [Template]
    public static Node Ball() => Ball(Content.Load<GolfSettings>($"{Bundle}/settings"));

    public static Node Ball(GolfSettings settings)
    {
        var look = Model.Build($"{Bundle}/ball").Named("Look");
        // The row of dots is as long as the roll: its last dot lies where the ball would stop on open felt, so a putt is judged by eye,
        // and a firm pull's row reaches past the first rail, so a bank is lined up by eye too.
        var dots = new DottedLineRenderer
        {
            Dot = Content.Load<Sprite>("effects/dot"), Size = 1f, Delta = settings.FullReach / AimDots, DotLength = AimDots, LeastDots = 3, Drop = BallRadius - .04f,
        };
        var aim = new AimLine { LineRenderer = dots, Bounciness = settings.Bounciness };
        var body = new PlanarBody { IsFast = true, KeepsUpright = true, GravityScale = 0 };
        var trail = new Trail { Width = .34f, Seconds = .22f, Color = Palette.White.WithAlpha(.55f) };
        var ball = new PlayerController { Settings = settings, Body = body, Trail = trail, AimLine = aim, Look = look };
        return new Node(
            "Ball",
            body,
            new SphereCollider { Radius = BallRadius, Friction = 0 },
            ball,
            trail,
            look,
            new Node("Aim", aim, dots, new FixedLocalObject()),
            new Node("Shadow", new BlobShadow { Radius = BallRadius * 1.1f }, new FixedLocalObject()).At(0, -BallRadius + .01f, 0))
        { Tag = "Player" };
    }

    /// <summary>
    /// The cup, sunk in the felt, with its flag. A ball falls in once its middle is over the cup or just past its rim, as it looks to the
    /// player: a ball seen to cross the cup never rolls on. The catch stands as high as the ball's middle, so that its reach is its own
    /// radius and the ball's, whatever the ball's height over the felt.
    /// </summary>
    [Template]
    public static Node Hole() => HoleLook().Named("Hole")
        .With(new Node(GolfTags.Hole, new CylinderCollider { Radius = CupCatch, Height = 2 * BallRadius + .1f, IsTrigger = true }) { Tag = GolfTags.Hole });

    /// <summary>The dots of a full pull's aim.</summary>
    public const int AimDots = 40;

    /// <summary>The catch round the cup's middle: with the ball's own radius it reaches a little past the rim.</summary>
    public const float CupCatch = .2f;

    /// <summary>How far from its middle the cup's rim lies.</summary>
    public const float CupRim = .485f;

    /// <summary>The cup and its flag, without the trigger.</summary>
    [Template]
    public static Node HoleLook() => new(
        "HoleLook",
        Model.Build($"{Bundle}/hole"),
        Model.Build($"{Bundle}/flag").Named("Flag").With(new Animator("minigames/billiard-golf/flag")).At(FlagPlace));

    /// <summary>Where the flag stands in its cup, until a ball drops in and lifts it out.</summary>
    public static readonly Vector3 FlagPlace = new(.32f, 0, .32f);
}
