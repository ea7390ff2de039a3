namespace Zumi.Engine.Particles;

/// <summary>One speck of an effect.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Keeps particles from swaying and fluttering in step.</summary>
    public float Phase;
}
