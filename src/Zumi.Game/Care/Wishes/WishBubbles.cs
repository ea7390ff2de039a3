/*
 * Builds the nodes of the two wish displays and wires them to the views that run them. OverPet
 * hangs a thought bubble and a pair of eye glints on the pet and hands their parts to a
 * ZumiWishView, while InShop makes a bubble for each bottom corner and hands their pictures to a
 * ZumiWishStoreView. The bubbles and the glow start out of sight, so that nothing shows until a
 * view turns it on.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Care.Wishes;

/// <summary>Builds the bubbles that show a wish: over the pet, and in the shops.</summary>
public static class WishBubbles
{
    [HousePiece]
    public static void OverPet(HouseSet house)
    {
        // There is no sprite yet because ZumiWishView sets it at each refresh. The check mark may
        // share the place and sorting order of the item, since the view shows one or the other;
        // both lie over the cloud, which has order 1.
        var item = Picture("Item", null, .56f, order: 2);
        var check = Picture("CheckMark", "icons/done", .56f, order: 2).With(new Animator("animators/pop"));
        var twinkle = new ParticleEmitter("effects/twinkle");
        var shape = Picture("Shape", "care/thought", 1.2f, order: 1).At(.06f, -.1f, 0);
        var cloud = new Node("Cloud", shape, item, check, new Animator("care/wish"));
        var bubble = new Node("WishBubble", new Billboard(), cloud, new Node("Twinkle", twinkle).Scaled(.5f)) { Active = false };
        var glow = new Node("EyeGlow", Glint(-1), Glint(1)) { Active = false };
        house.PetModel.Child("Body").Add(glow);
        house.Pet.Add(new Node("Wish", bubble.At(-.98f, 2.02f, -.7f)));
        house.Add(new ZumiWishView
        {
            ZumiEntityView = house.PetModel.Get<ZumiEntityView>(),
            WishView = bubble,
            WishItem = item.Get<SpriteRenderer>(),
            CheckMark = check,
            ShineEyesParticle = glow,
            ParticleSystem = twinkle,
        });
    }

    /// <summary>A layer for the whole screen that lets the pointer through.</summary>
    public static Node InShop(ItemType type)
    {
        Node[] bubbles = [ShopBubble(Anchor.BottomLeft, 140), ShopBubble(Anchor.BottomRight, -140)];
        // The store view reaches a bubble as the parent of its picture, so "Item" must stay a
        // direct child of the bubble.
        var view = new ZumiWishStoreView { ItemType = type, ZumiWishViews = [.. bubbles.Select(each => each.Child("Item").Get<Image>())] };
        return new Node("WishBubbles", view).With(bubbles).Stretched();
    }

    private static Node ShopBubble(Vector2 corner, float x) =>
        new Node("WishBubble", Kit.Picture("care/thought", 280).At(Anchor.Center, 14, -24), Kit.Picture("", 130).Named("Item"))
            .With(new Animator("care/shop-wish"))
            .Sized(280)
            .Pinned(corner, x, 120)
            .Hidden();

    /// <summary>
    /// The side mirrors the glint: -1 puts it at x -.33 and 1 at x .33.
    /// </summary>
    private static Node Glint(int side) => new Node("Glint", new ParticleEmitter("care/eye-glow")).At(side * .33f, .88f, -.8f);

    private static Node Picture(string name, string? address, float size, int order) => new(
        name,
        new SpriteRenderer { Sprite = address is null ? null : Content.Load<Sprite>(address), Size = new Vector2(size), SortingOrder = order });
}
