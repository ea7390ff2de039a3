/*
 * Turns the bone's offset from its starting position into a tile number, and writes that to the
 * material on every update.
 */
namespace Zumi.Game.Presentation.Widgets;

/// <summary>A flip-book on its node's material, whose frame follows an animated bone: x picks the column and z the row.</summary>
public sealed class ChangeSprites : Component
{
    private Material material = null!;
    private Vector3 boneStart;

    public required Node TransformBone { get; init; }
    public int NumTilesX { get; init; } = 8;
    public int NumTilesY { get; init; } = 8;
    public float MaxBonePosX { get; init; } = -.008700019f;
    public float MaxBonePosY { get; init; } = -.008700019f;

    protected override void OnStarted()
    {
        material = Node.Get<Renderer>().Material;
        material.SetFloat("_WidthTile", NumTilesY);
        material.SetFloat("_HeightTile", NumTilesX);
        boneStart = TransformBone.LocalPosition;
    }

    protected override void OnUpdate()
    {
        // With the defaults one step is -.0087 / 7, about -.00124: an offset of -.0025 in x gives
        // column 2, -.00124 in z gives row 1, and the tile is 2 + 1 * 8 = 10.
        var moved = TransformBone.LocalPosition - boneStart;
        float column = MathF.Round(moved.X / (MaxBonePosX / (NumTilesX - 1)));
        float row = MathF.Round(moved.Z / (MaxBonePosY / (NumTilesY - 1)));
        material.SetFloat("_Tile", column + (row * NumTilesY));
    }
}
