namespace Zumi.Engine.Particles;

/// <summary>Where particles start and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outward in all directions.</summary>
    Sphere,

    /// <summary>On a circle in the x-y plane, outward.</summary>
    Circle,

    /// <summary>On a circle in the x-z plane, outward.</summary>
    Ring,

    /// <summary>Within the radius, along the direction give or take the spread.</summary>
    Cone,

    /// <summary>Within the box, along the direction give or take the spread.</summary>
    Box,
}
