namespace Zumi.Desktop.Drawing;

/// <summary>The parts of the one shader that a draw call needs; each name is a symbol in its source.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Mesh = 1 << 0,
    Lit = 1 << 1,
    Textured = 1 << 2,
    DistanceField = 1 << 3,
    Masked = 1 << 4,
    Effects = 1 << 5,
    Fogged = 1 << 6,
    CutAway = 1 << 7,
    FirstLayer = 1 << 8,
    SecondLayer = 1 << 9,
    ThirdLayer = 1 << 10,
    Banded = 1 << 11,
}
