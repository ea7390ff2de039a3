namespace Zumi.Engine.Rendering;

/// <summary>The coarse order of drawing within one camera; it goes before a renderer's sorting order.</summary>
public enum SortingLayer
{
    /// <summary>Drawn before the solid things of the world.</summary>
    Background = -1,
    Default,
    Foreground,
    Screen,
    Overlay,
}
