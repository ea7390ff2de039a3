namespace Zumi.Engine.Rendering.Frames;

/// <summary>A batched corner as the graphics device reads it: a premultiplied colour, then greyness and edge in the style's R and G.</summary>
public readonly record struct BatchVertex(Vector3 Position, Vector2 Uv, PackedColor Color, PackedColor Style);
