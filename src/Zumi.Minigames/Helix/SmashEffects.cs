/*
 * Reads the state of GameManager and its bonus in the late update, after the game has moved on for
 * the frame, and changes neither. The gauge and warning follow the bonus itself. The shower, fire,
 * tilt and shake also need the ball to be smashing, so they pause while a meteor merely bounces.
 */
namespace Zumi.Minigames.Helix;

/// <summary>Shows the break bonus: its gauge and the light, and for a meteor the tilted, shaking camera and the shower in the sky.</summary>
public sealed class SmashEffects : MinigameComponent
{
    private const float MeteorTilt = 7;

    private readonly Gradient gaugeColors = new(Palette.Info, Palette.Reward, Palette.Alert);
    private float tilt;

    public required GameManager Game { get; init; }

    public required Camera Camera { get; init; }

    public required Node CameraOrigin { get; init; }

    public required Node Gauge { get; init; }

    public required Image Fill { get; init; }

    public required Node Warning { get; init; }

    public required Node MeteorShower { get; init; }

    protected override void OnLateUpdate()
    {
        var bonus = Game.Bonus;
        bool isShown = Session.IsPlaying && Game.EndingType == EndingTypes.None;
        bool isBlazing = isShown && bonus.IsMeteor && Game.IsSmashing;
        Gauge.Active = isShown && bonus.Fraction > 0;
        Warning.Active = isShown && bonus.IsMeteor;
        (Fill.Fill, Fill.Color) = (bonus.Fraction, gaugeColors.Evaluate(bonus.Fraction));
        MeteorShower.Active = Game.Ball.Fire.Active = isBlazing;
        // Peaks at 1.128, with a full bonus and a blazing ball.
        Camera.LightIntensity = 1 + (.08f * (bonus.Fraction + (isBlazing ? .6f : 0)));
        // The power makes the easing independent of frame rate: .15 of the way in one sixtieth,
        // .2775 in two.
        tilt = Scalar.Blend(tilt, isBlazing ? MeteorTilt : 0, 1 - MathF.Pow(.85f, Time.Delta * 60));
        var shake = isBlazing ? Rng.InSphere() * .3f : Vector3.Zero;
        // Shake is added only here and not kept in tilt, so it cannot build up.
        CameraOrigin.Turned(tilt + shake.X, shake.Y, shake.Z);
    }
}
