namespace Zumi.Engine.Input;

/// <summary>One thing the pointer did: a move, or its button going down or up, at a place in canvas pixels.</summary>
/// <param name="Down">True for a press, false for a release, none for a move.</param>
public readonly record struct PointerStep(Vector2 Position, bool? Down);
