namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>The part of one pet that shows one category: some of its meshes, or a slot.</summary>
public sealed class CustomizationCategoryView
{
    public required string Id { get; init; }

    public IReadOnlyList<MeshRenderer> MeshRenderers { get; init; } = [];

    public AttachmentSlotView? AttachmentSlotView { get; init; }

    public required Vector3 PlacementParticlesPosition { get; init; }

    public ItemContent<Sprite> Picture { get; } = new();

    public void SetColor(string property, Color color)
    {
        foreach (var renderer in MeshRenderers)
        {
            renderer.Material.SetColor(property, color);
        }
    }
}
