using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Care.Wishes;

/// <summary>Lets bubbles with the wished item float up in a shop that has it in stock.</summary>
public sealed class ZumiWishStoreView : Component
{
    private readonly ZumiWish zumiWish = Services.Get<ZumiWish>();

    public required ItemType ItemType { get; init; }

    /// <summary>The picture of each bubble; a bubble is its parent, and plays once when activated.</summary>
    public required IReadOnlyList<Image> ZumiWishViews { get; init; }

    public int ZumiWishInitialDelay { get; init; } = 1;
    public int ZumiWishMinRandomDelay { get; init; } = 4;

    /// <summary>Exclusive.</summary>
    public int ZumiWishMaxRandomDelay { get; init; } = 7;

    protected override void OnEnabled() => zumiWish.OnZumiWishUpdate += Restart;

    protected override void OnDisabled() => zumiWish.OnZumiWishUpdate -= Restart;

    protected override void OnStarted() => Restart();

    private void Restart()
    {
        StopRoutines();
        if (Services.Get<TutorialWrapper>().IsTutorialOver && zumiWish.ShouldHaveWishItem(ItemType) && zumiWish.IsWishItemInStock(ItemType))
        {
            Run(BlowBubbles(zumiWish.GetCurrentWishItem(ItemType)!));
        }
    }

    private IEnumerator<Wait> BlowBubbles(Item wish)
    {
        yield return Wait.Seconds(ZumiWishInitialDelay);
        while (ZumiWishViews.Count > 0)
        {
            var picture = Rng.Pick(ZumiWishViews);
            picture.Sprite = wish.Sprite;
            picture.Node.Parent!.Active = false;
            picture.Node.Parent.Active = true;
            yield return Wait.Seconds(Rng.Range(ZumiWishMinRandomDelay, ZumiWishMaxRandomDelay));
        }
    }
}
