namespace Zumi.Packer.Models;

/// <summary>How a surface is drawn. Shapes with the same finish under one node become one mesh.</summary>
public readonly record struct Finish(string Texture, bool Unlit, bool Blended, bool TwoSided, float Gloss);
