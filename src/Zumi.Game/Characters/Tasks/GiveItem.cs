using Zumi.Game.Characters.Graphs;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Pays a reward and shows it; done when the rewards popup has closed.</summary>
public sealed class GiveItem : ActionTask, IGiftTask
{
    [Stored]
    public string ItemId { get; set; } = "";

    [Stored]
    public int Amount { get; set; }

    [Stored]
    public bool IsCustomization { get; set; }

    public override Task DoAction(CancellationToken token) =>
        Services.Get<RewardsService>().RewardPlayer([new ItemAmount(ItemId, Amount, IsCustomization)], true, true, true, true, RewardType.None, -1);
}
