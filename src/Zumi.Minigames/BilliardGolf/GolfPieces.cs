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
        var dots = new DottedLineRenderer { Dot = Content.Load<Sprite>("effects/dot"), Size = 1f, Delta = .95f, Drop = BallRadius - .04f };
        var aim = new AimLine { LineRenderer = dots };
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

    /// <summary>The cup, sunk in the felt, with its flag. Only a ball over the middle of the cup falls in.</summary>
    [Template]
    public static Node Hole() => HoleLook().Named("Hole")
        .With(new Node(GolfTags.Hole, new CylinderCollider { Radius = .12f, Height = .3f, IsTrigger = true }) { Tag = GolfTags.Hole });

    /// <summary>The cup and its flag, without the trigger.</summary>
    [Template]
    public static Node HoleLook() => new(
        "HoleLook",
        Model.Build($"{Bundle}/hole"),
        Model.Build($"{Bundle}/flag").Named("Flag").With(new Animator("minigames/billiard-golf/flag")).At(FlagPlace));

    /// <summary>Where the flag stands in its cup, until a ball drops in and lifts it out.</summary>
    public static readonly Vector3 FlagPlace = new(.32f, 0, .32f);
}
