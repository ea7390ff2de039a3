/*
 * Collects the free coins when its node, which must carry a TapGesture, is tapped. The sound plays
 * only if the collecting succeeded.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Engagement.Offers.Views;

/// <summary>The day's free coins, lying about to be picked up.</summary>
public sealed class RewardCoin : Component
{
    protected override void OnCreated() => Node.Get<TapGesture>().OnTap += _ => Collect();

    private static void Collect()
    {
        if (Services.Get<DailyOffers>().TryCollectFreeCoins(Inventory.FlyCoinsEffectId))
        {
            Sfx.Play("currencytohud_coins_receive_", new SoundPlayerProperties { Additively = false });
        }
    }
}
