using Zumi.Engine.Particles;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Progression.Unlocks.Cards;

/// <summary>A food, a soap or a wardrobe item with its name, under a lock that springs open.</summary>
public class UnlockedItemView : ItemView
{
    public required Image ItemImage { get; init; }
    public required TextLocalize TextLocalize { get; init; }

    protected virtual UnlockKind[] Kinds => [UnlockKind.Food, UnlockKind.Soap, UnlockKind.Customization];

    public override void SetupItem(string itemId, bool locked)
    {
        var unlock = FindUnlock(itemId, Kinds);
        ItemImage.Sprite = unlock?.Picture;
        ItemImage.Enabled = ItemImage.Sprite is not null;
        if (unlock is not null && Services.Get<ILocalization>().ContainsKey(unlock.NameKey))
        {
            TextLocalize.Key = unlock.NameKey;
        }

        LockerAnimator?.Node.Active = locked;
    }

    public override void PlayUnlockAnimation()
    {
        base.PlayUnlockAnimation();
        // Round the picture, which springs with it, and not over the name under it.
        ParticleEmitter.Burst("effects/stars", ItemImage.Node, scale: .55f);
        ItemImage.Node.PunchScale(new Vector3(.25f), .5f);
    }
}
