/*
 * Turns each live particle into one quad for the batch and changes no particle. The two axes
 * across and upward are settled once per call. Each particle then turns them by its angle or
 * motion and scales them by its size and curves; sway shifts only the quad, not the stored
 * position.
 */
using System.Runtime.InteropServices;

namespace Zumi.Engine.Particles;

internal sealed partial class ParticleCloud
{
    private const float SwayDegreesASecond = 220;

    public void Draw(DrawBatch batch, Texture? replacement)
    {
        if (Count == 0)
        {
            return;
        }

        var sprite = effect.Picture ?? SoftShapes.Blob;
        var (texture, uv) = replacement is null ? (sprite.Texture, sprite.Uv) : (replacement, new Rect(0, 0, 1, 1));
        var tallness = texture.Height * uv.Height / (texture.Width * uv.Width);
        var across = effect.Flat ? Vector3.Right : batch.ViewRotation * Vector3.Right;
        var upward = effect.Flat ? Vector3.Forward : batch.ViewRotation * Vector3.Up;
        var unit = emitter.UnitLength;
        batch.Additive = effect.Additive;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var lived = particle.Age / particle.Life;
            var half = particle.Size * unit / 2 * (effect.Grow?.Evaluate(lived) ?? 1);
            var motion = new Vector2(Vector3.Dot(particle.Velocity, across), Vector3.Dot(particle.Velocity, upward));
            // Taking off 90 degrees makes up, not right, point along the motion.
            var axis = Vector2.FromAngle(effect.Stretch > 0 ? motion.Heading - 90 : particle.Angle);
            // A Flutter of 2 turns the cosine 360 degrees a second, so the height passes zero
            // twice; below zero the picture is mirrored.
            var flip = effect.Flutter > 0 ? Scalar.Cos(particle.Phase + particle.Age * effect.Flutter * 180) : 1;
            var right = (across * axis.X + upward * axis.Y) * half;
            // Speed 4 with a Stretch of .1 adds .2 to this half, .4 to the whole length.
            var up = (upward * axis.X - across * axis.Y) * (half * tallness * flip + motion.Length() * effect.Stretch / 2);
            var sway = across * (effect.Sway * unit * Scalar.Sin(particle.Phase + particle.Age * SwayDegreesASecond));
            var color = particle.Color * emitter.Tint * (effect.Tint?.Evaluate(lived) ?? Color.White);
            batch.Quad(texture, WorldPositionOf(particle) + sway, right, up, uv, color.WithAlpha(color.A * (effect.Fade?.Evaluate(lived) ?? 1)));
        }
    }
}
