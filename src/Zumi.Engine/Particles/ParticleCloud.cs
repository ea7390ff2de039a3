/*
 * Keeps one layer's particles in a list and moves them by explicit steps. Play arms the schedule;
 * each Step then ages and moves what is out before it emits, so newcomers first move in the next
 * step. A particle that dies in Move makes the onDeath cloud emit at its place, whether or not
 * that cloud is emitting. Positions are relative to the emitter's node when the effect is
 * attached, so readers go through WorldPositionOf.
 */
using System.Runtime.InteropServices;

namespace Zumi.Engine.Particles;

/// <summary>The live particles of one layer of an effect, and its schedule of emission.</summary>
internal sealed partial class ParticleCloud(ParticleEffect effect, ParticleEmitter emitter, RandomStream random, ParticleCloud? onDeath)
{
    private readonly List<Particle> particles = [];
    private float time;
    /// <summary>
    /// The fraction of a particle that Rate has earned but not yet emitted.
    /// </summary>
    private float owed;
    private bool burstDue;

    public int Count => particles.Count;

    public bool HasFollowUp => onDeath is not null;

    public bool IsEmitting { get; private set; }

    /// <summary>Only other particles' ends feed it.</summary>
    public bool IsFedByDeaths { get; init; }

    /// <summary>
    /// Time starts below zero to wait out the delay. Owing .999 brings the first particle of a
    /// steady rate almost at once: at Rate 10 and a step of .02, owed reaches 1.199 and one leaves.
    /// </summary>
    public void Play() => (IsEmitting, time, owed, burstDue) = (!IsFedByDeaths, -effect.Delay, .999f, true);

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void SetRemainingLife(float least, float most)
    {
        // The share of its life that a particle has had is kept, so that its curves go on without a jump.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // The cap keeps 1 - lived above zero for the division. With Age 1 of Life 4 and 6
            // seconds drawn, lived is .25, Life becomes 8 and Age 2, which leaves 6.
            var lived = MathF.Min(particle.Age / particle.Life, .999f);
            particle.Life = MathF.Max(random.Range(least, most), Scalar.Epsilon) / (1 - lived);
            particle.Age = particle.Life * lived;
        }
    }

    public void TriggerFollowUp() => particles.ForEach(particle => FollowUp(particle));

    public void Step(float delta)
    {
        Move(delta);
        if (IsEmitting)
        {
            RunSchedule(delta);
        }
    }

    public void Emit(int count, Vector3 worldPoint)
    {
        var (rotation, unit) = (emitter.Node.Rotation, emitter.UnitLength);
        // Only the node's position is taken off; its rotation is baked in at birth, so turning the
        // node later does not turn particles already out.
        var origin = effect.Attached ? worldPoint - emitter.Node.Position : worldPoint;
        // Requests beyond the limit are dropped, not postponed: 10 asked with 195 of 200 out gives
        // 5. A limit below Count gives a negative number and no particles.
        for (count = Math.Min(count, (emitter.MaxCount ?? effect.Max) - Count); count > 0; count--)
        {
            var (place, heading) = DrawStart();
            particles.Add(new Particle
            {
                Position = origin + rotation * (place * emitter.ShapeScale + effect.Offset) * unit,
                Velocity = rotation * heading * (effect.Speed.Draw(random) * unit),
                Color = effect.Colors.Length == 0 ? Color.White : effect.Colors[random.Range(0, effect.Colors.Length)],
                Life = MathF.Max(effect.Life.Draw(random), Scalar.Epsilon),
                Size = effect.Size.Draw(random),
                Angle = effect.Angle.Draw(random),
                Spin = effect.Spin.Draw(random),
                Phase = random.Range(0f, 360f),
            });
        }
    }

    private void FollowUp(in Particle particle) => onDeath?.Emit(effect.OnDeath!.Burst, WorldPositionOf(particle));

    private Vector3 WorldPositionOf(in Particle particle) => effect.Attached ? particle.Position + emitter.Node.Position : particle.Position;

    private void RunSchedule(float delta)
    {
        time += delta;
        if (time < 0)
        {
            return;
        }

        owed += effect.Rate * emitter.RateScale * delta;
        // Only whole particles leave: owed 2.499 emits 2 and carries .499 on. The pending burst
        // goes out with them in the first step past the delay.
        Emit((burstDue ? effect.Burst : 0) + (effect.Rate > 0 ? (int)owed : 0), emitter.Node.Position);
        (owed, burstDue) = (owed % 1, false);
        // The overshoot is kept so that loops do not drift: 1.03 with a Duration of 1 restarts at
        // .03, and the new burst leaves in the next step.
        if (effect.Loop && time >= effect.Duration)
        {
            (time, burstDue) = (time - effect.Duration, true);
        }
        else if (!effect.Loop && (time >= effect.Duration || effect.Rate == 0))
        {
            IsEmitting = false;
        }
    }

    private void Move(float delta)
    {
        if (Count == 0)
        {
            return;
        }

        var fall = Vector3.Down * (effect.Gravity * emitter.UnitLength * delta);
        // Exponential decay makes drag independent of the step length: at Drag 1, two steps of .5
        // keep the same .368 as one step of 1.
        var kept = MathF.Exp(-effect.Drag * delta);
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Life)
            {
                // Survivors slide down over the dead in order; alive never passes the slot being
                // read, so nothing unread is overwritten. Follow-ups go into another cloud's list,
                // which leaves this span valid.
                all[alive++] = particle;
            }
            else
            {
                FollowUp(particle);
            }
        }

        particles.RemoveRange(alive, Count - alive);
    }

    private (Vector3 Place, Vector3 Heading) DrawStart()
    {
        var around = Vector2.FromAngle(random.Range(0f, 360f));
        switch (effect.Shape)
        {
            case EmitterShape.Circle:
                return (around.WithZ() * effect.Radius, around.WithZ());
            case EmitterShape.Ring:
                return (around.OnGround() * effect.Radius, around.OnGround());
            case EmitterShape.Cone:
                return (random.InSphere() * effect.Radius, DrawHeading(around));
            case EmitterShape.Box:
                return ((new Vector3(random.Value, random.Value, random.Value) - new Vector3(.5f)) * effect.Box, DrawHeading(around));
            default:
                var outward = random.OnSphere();
                // The cube root spreads particles evenly through the volume: an eighth of them
                // fall within half the radius, which holds an eighth of the space.
                return (outward * (effect.Radius * MathF.Cbrt(random.Value)), outward);
        }
    }

    private Vector3 DrawHeading(Vector2 around)
    {
        // The square root keeps headings from crowding the middle: a draw of .25 already tilts by
        // half the spread.
        var tilt = effect.Spread * MathF.Sqrt(random.Value);
        return Quaternion.Between(Vector3.Up, effect.Direction) * (around * Scalar.Sin(tilt)).OnGround(Scalar.Cos(tilt));
    }
}
