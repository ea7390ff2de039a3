/*
 * Builds the whole playing field in code and wires its components together. The cannon is made
 * first, with its volley, camera, aim dots and riders; the run then gets that same cannon, the
 * rows, the pet's animator and the HUD pieces. The returned tree must hold these very instances,
 * since the run and the cannon act on them through their properties. Gravity is zero, so balls
 * move only by their pushes and bounces between four borders.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.BrickBreaker;

/// <summary>Brick breaker: on the sea bed the Zumi carries a shell that shoots pearls at sinking coral.</summary>
[Scene("BrickBreaker")]
public sealed class BrickBreakerScene : SceneBuilder
{
    /// <summary>
    /// Ball compares node names with these two to tell a knock on a wall from a landing, so borders
    /// must be built with them.
    /// </summary>
    internal const string Wall = "border";
    internal const string Bottom = "borderBottom";
    private const string Bundle = "minigames/brick-breaker";
    /// <summary>
    /// The inner faces of the side walls. Seven columns .85 apart with bricks .8 wide reach 2.95,
    /// which just fits.
    /// </summary>
    private const float HalfWidth = 2.975f;

    // Half the pet's width as the cannon carries it (with its cheeks and arms, and its count below it), with a hair to spare.
    private const float PetHalfWidth = .48f;

    // Raised, so that the top row is clear of the HUD.
    private const float CameraHeight = .9f;

    public override Node Build()
    {
        // A narrower screen gets a larger view, so that the field's width still fits: an aspect of
        // .5 gives 6, .45 gives about 6.58, and from about .56 upwards the floor of 5.3 holds.
        float size = MathF.Max(5.3f, (((Screen.Size.X / Screen.Size.Y) - .5f) * -11.66f) + 6);
        var camera = new Camera { Orthographic = true, OrthographicSize = size, Background = Palette.Info };
        var pet = ZumiModel.Build().At(0, -1.3f, 2).Scaled(.5f);
        var count = Kit.WorldText(out var countText, "", .34f).At(0, -1.18f, -2);
        var balancing = Content.Load<BrickBreakerMinigameBalancing>($"{Bundle}/balancing");
        var cannon = new Cannon
        {
            Volley = new Volley(),
            Camera = camera,
            Barrel = new Node("Barrel", Piece("shell", .9f, .9f).At(0, .14f, -.5f)),
            Lines = new Node("lines").With([.. Enumerable.Range(2, 16).Select(AimDot)]).Hidden(),
            BallNumberText = countText,
            CannonParticle = new Node("Twinkle", new ParticleEmitter("effects/twinkle")).Scaled(.4f),
            Riders = [pet, count],
            Reach = HalfWidth - PetHalfWidth,
        };
        var run = new BrickBreakerRun
        {
            Cannon = cannon,
            Rows = new ObjectPlacement { Balancing = balancing },
            SpeedUpButton = Kit.Button("brick_speed_up").Named("speedUpButton").At(Anchor.Bottom, y: 330).Hidden(),
            Legend = Legend(balancing.BrickColor(1)),
            Pet = pet.Get<Animator>(),
        };
        return new Node(
            "BrickBreaker",
            new PhysicsPlane { Gravity = Vector2.Zero },
            new Node("Camera", camera).At(0, CameraHeight, -10),
            Piece("reef", 6, 10.6f).At(0, CameraHeight, 9),
            Border(Wall, -HalfWidth - 10, 0),
            Border(Wall, HalfWidth + 10, 0),
            Border(Wall, 0, 15),
            Border(Bottom, 0, -13.2f),
            new Node("Balls", cannon.Volley),
            new Node("Rows", run.Rows),
            new Node("Cannon", cannon, cannon.Barrel, cannon.CannonParticle, pet, count).At(cannon.Volley.Origin),
            cannon.Lines,
            new Node("Run", run, new PlayScreenBGM("music_brick_breaker")),
            MinigameHud.Build(run.SpeedUpButton, run.Legend));
    }

    /// <summary>What the sea bed holds, until the first shot.</summary>
    private static Node Legend(Color brick) =>
        Kit.Card(
            Kit.Grid(
                3,
                Sign($"{Bundle}/coral", "brick_legend_coral", Palette.Cheek, brick),
                Sign($"{Bundle}/bonus", "brick_legend_bonus", Palette.Info),
                Sign("icons/coin", "brick_legend_coin", Palette.Reward))
                .Gap(7.5f).With(new FlexibleGridLayout { Reach = .36f }))
            .Named("Legend").Wide(860).At(Anchor.Center, y: 180);

    private static Node Sign(string picture, string key, Color tile, Color? tint = null) =>
        Kit.Column(Kit.Tile(Kit.Picture(picture, 150).Tinted(tint ?? Color.White), tile, 200), Kit.Line(key).FontSize(40)).Gap(10).Named(key).FullHeight();

    internal static Node Piece(string name, float width, float height) => Cutout.Of(Bundle, name, width, height);

    /// <summary>
    /// Steps 2 to 17 put the dots from .72 to 6.12 along the line and shrink them from .95 to .575.
    /// They lie on the parent's y axis, so the cannon aims them all by turning that one node.
    /// </summary>
    private static Node AimDot(int step) => Piece("pearl", .13f, .13f).At(0, step * .36f, 1).Scaled(1 - (step * .025f));

    /// <summary>
    /// Each box is 20 wide, so its inner face lies 10 from its centre: the top at 5, the bottom at
    /// -3.2. The bottom is a trigger, so balls enter it and land instead of bouncing.
    /// </summary>
    private static Node Border(string name, float x, float y) =>
        new Node(name, new BoxCollider { Size = new Vector3(20), Friction = 0, IsTrigger = name == Bottom }).At(x, y, 0);
}
