/*
 * Swaps the one item model that hangs under a slot's node. UpdateAttachment takes the model from
 * ItemContent, which also looks after the item's bundle, then builds it and adds it to the node.
 * SetColor reaches only the model present at the time of the call, so a new item has to be
 * coloured after it is attached.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>A place on the pet that holds the model of one item. The model's parts called "Dye" take the chosen colour.</summary>
public class AttachmentSlotView : Component
{
    private readonly ItemContent<Model> content = new();

    public AssetRef<AnimatorDefinition> Motion { get; init; }

    public string? CurrentItemId => content.ItemId;

    public Node? Attachment { get; private set; }

    public virtual void UpdateAttachment(string? itemId)
    {
        // The id is kept even when loading fails, so asking for the same item again does not retry
        // it.
        if (itemId == CurrentItemId)
        {
            return;
        }

        // The old model goes first, because Switch may unload the bundle it came from.
        Node.DestroyChildrenNow();
        Attachment = content.Switch(itemId)?.Build().With(Motion.IsEmpty ? null : new Animator(Motion.Address));
        if (Attachment is not null && Services.Get<SpaceContextManager>().CurrentContext == HouseContextEnum.Outside)
        {
            Attachment.Layer = Layers.Light;
        }

        Node.With(Attachment);
    }

    /// <summary>Lets what it holds spring into place.</summary>
    public void Pop()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(0.6f);
        Node.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
    }

    public void SetColor(string property, Color color)
    {
        foreach (var material in MaterialsOf("Dye"))
        {
            material.SetColor(property, color);
        }
    }

    /// <summary>
    /// Switching to null unloads the bundle if this slot was the one to load it.
    /// </summary>
    protected override void OnDestroyed() => content.Switch(null);

    protected IEnumerable<Material> MaterialsOf(string partName) =>
        Attachment?.Tree().Where(part => part.Name == partName).Select(part => part.Get<MeshRenderer>().Material) ?? [];
}
