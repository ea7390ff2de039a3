/*
 * Reshape sets the mesh, its picture coordinates and the collider together, so that what is seen
 * and what is hit agree. Create calls it once for a full slab, and later calls give the slab a new
 * size and origin.
 */
namespace Zumi.Minigames.StackTower;

/// <summary>A slab of the tower. Its picture keeps one scale whatever its size, and runs on across a cut.</summary>
public sealed class Block : Component
{
    public const float Height = .5f;
    public const float FullWidth = 2.5f;

    private const float UnitsPerRepeat = 3;
    private const float Thinnest = .001f;
    private const int Faces = 6;

    private readonly MeshRenderer renderer = new() { SharedMaterial = new Material { Gloss = .15f } };

    public BoxCollider Collider { get; } = new();

    public Material Material => renderer.Material;

    public Vector3 Size { get; private set; }

    /// <summary>Where the block's lowest corner lies in the picture, in world units.</summary>
    public Vector3 TextureOrigin { get; private set; }

    public static Node Create(string name, params ReadOnlySpan<SceneObject?> parts)
    {
        var block = new Block();
        block.Reshape(new Vector3(FullWidth, Height, FullWidth), Vector3.Zero);
        return new Node(name, block, block.renderer, block.Collider).With(parts);
    }

    public void Reshape(Vector3 size, Vector3 textureOrigin)
    {
        (Size, TextureOrigin) = (Vector3.Max(size, new Vector3(Thinnest)), textureOrigin);
        var mesh = Meshes.RoundedBox(Size, .07f);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            // Half the size moves the centred mesh so that its lowest corner is at 0. A piece
            // whose corner lies 1 unit further along X keeps its picture when its origin's X is 1
            // higher.
            var point = (mesh.Positions[i] + Size / 2 + textureOrigin) / UnitsPerRepeat;
            // This relies on vertices listed face by face in six equal runs: two laid out by X and
            // Y, two by Z and Y, and two by X and Z.
            mesh.Uvs[i] = (i * Faces / mesh.Positions.Length) switch
            {
                0 or 1 => new Vector2(point.X, point.Y),
                2 or 3 => new Vector2(point.Z, point.Y),
                _ => new Vector2(point.X, point.Z),
            };
        }

        renderer.Mesh = mesh;
        Collider.Size = Size;
    }
}
