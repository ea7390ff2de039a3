namespace Zumi.Engine.Rendering;

/// <summary>Fades lit surfaces into a colour between two distances from the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End);
