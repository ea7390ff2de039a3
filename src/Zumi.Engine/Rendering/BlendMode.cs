namespace Zumi.Engine.Rendering;

/// <summary>How a surface covers what lies behind it.</summary>
public enum BlendMode
{
    /// <summary>Hides it. An opaque material whose colour is translucent is blended all the same, so any model can fade.</summary>
    Opaque,
    Alpha,
    Additive,
}
