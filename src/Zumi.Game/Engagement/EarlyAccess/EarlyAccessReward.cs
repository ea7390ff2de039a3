using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Engagement.EarlyAccess;

/// <summary>Thanks, once, a player whose folder still holds the save of an early build.</summary>
public sealed class EarlyAccessReward : Component
{
    public const string CollectedKey = "CollectedRewardEarlyAccess";

    private static readonly string[] LegacySaves = ["GamePersistence.db", "GameData.db", "GameDataV2.db"];

    [HousePiece]
    public static void InTheHouse(HouseSet house) => house.Add(new EarlyAccessReward());

    /// <summary>Pays the gift with the mark that it was collected, so that it is paid once.</summary>
    public static void Pay(int amount) => Trade.Run(() =>
    {
        Services.Get<Inventory>().AddCoins(amount, Inventory.FlyCoinsEffectId);
        Services.Get<PersistenceDataWrapper>().SetInt(CollectedKey, 1);
    });

    protected override void OnStarted()
    {
        if (Services.Get<TutorialWrapper>().IsTutorialOver && LegacySaves.Any(name => File.Exists(App.DataPath(name))))
        {
            OpenRewardPopup().Forget();
        }
    }

    private async Task OpenRewardPopup()
    {
        if (await Services.Get<PersistenceDataWrapper>().GetInt(CollectedKey, 0) != 1)
        {
            var screens = Services.Get<IScreenFlowController>();
            await screens.TransitionEnd.Unless(Lifetime);
            await screens.PushScreen(PopupRewardEarlyAccess.Name);
        }
    }
}
