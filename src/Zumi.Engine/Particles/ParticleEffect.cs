namespace Zumi.Engine.Particles;

/// <summary>The recipe of an effect, in world units, seconds and degrees. Curves and gradients run over a particle's life.</summary>
[Config(".particles.yaml")]
public sealed class ParticleEffect
{
    /// <summary>A soft spot when absent.</summary>
    public Sprite? Picture { get; init; }
    public bool Additive { get; init; }

    /// <summary>Particles at the start, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for the duration.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = 1;
    public float Delay { get; init; }
    public bool Loop { get; init; }
    public int Max { get; init; } = 200;

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public Vector3 Box { get; init; } = Vector3.One;
    public Vector3 Offset { get; init; }
    public Vector3 Direction { get; init; } = Vector3.Up;
    public float Spread { get; init; } = 20;

    public Interval Life { get; init; } = 1;
    public Interval Speed { get; init; } = 0;

    /// <summary>The picture's width.</summary>
    public Interval Size { get; init; } = .3f;
    public Interval Angle { get; init; } = 0;
    public Interval Spin { get; init; } = 0;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Pulls down; a negative one lifts.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Flips a second, as of falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Turns a particle along its motion and lengthens it by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Lies on the ground in place of facing the viewer.</summary>
    public bool Flat { get; init; }

    /// <summary>Particles move with the emitter in place of staying behind.</summary>
    public bool Attached { get; init; }

    public Curve? Grow { get; init; }
    public Curve? Fade { get; init; }
    public Gradient? Tint { get; init; }

    /// <summary>More effects that play with this one and are drawn over it.</summary>
    public ParticleEffect[] With { get; init; } = [];

    /// <summary>Bursts where each particle ends.</summary>
    public ParticleEffect? OnDeath { get; init; }
}
