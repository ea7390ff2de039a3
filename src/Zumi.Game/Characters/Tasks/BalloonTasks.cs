using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Online.Advertising;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Characters.Tasks;

/// <summary>A task that speaks through its character's balloons.</summary>
[GraphInputs("balloonSwitcher", "externalNPC")]
public abstract class BalloonTask : ActionTask
{
    private ExtraData data = null!;

    protected BalloonSwitcher Balloons => data.Get<BalloonSwitcher>("balloonSwitcher");

    protected WorldSlot Slot => data.Get<WorldSlot>("worldSlot");

    protected ExternalNPC Character => data.Get<ExternalNPC>("externalNPC");

    /// <summary>The character's timer of that id, as the timers know it.</summary>
    protected string TimerKey(string timerId) => $"{Character.ExternalNpcData.NpcId}_{timerId}";

    protected static string Text(string key) => Services.Get<ILocalization>().Get(key) ?? "";

    protected override void Bind(ExtraData extraData) => data = extraData;

    protected void SendBalloonInteraction(BalloonType type, bool interacted, bool canInteract) =>
        Services.Get<AnalyticsService>().AnalyticsNpcHelper.SendBalloonInteractionEvent(Character.ExternalNpcData.NpcId, $"{type}", interacted, canInteract);

    /// <summary>Waits until the task is done or cancelled, and reports once whether the player answered.</summary>
    protected async Task AwaitAnswer(BalloonType type, Func<bool> isDone, Func<bool> wasAnswered, bool canInteract, Action stopListening, CancellationToken token)
    {
        string npcId = data.Get<ExternalNPC>("externalNPC").ExternalNpcData.NpcId;
        var analytics = Services.Get<AnalyticsService>().AnalyticsNpcHelper;
        try
        {
            await Wait.Until(isDone).Unless(token);
        }
        finally
        {
            stopListening();
            analytics.SendBalloonInteractionEvent(npcId, $"{type}", wasAnswered(), canInteract);
        }
    }
}

public sealed class HideBalloon : BalloonTask
{
    public override Task DoAction(CancellationToken token)
    {
        Balloons.ChangeBalloon(BalloonType.None);
        return Task.CompletedTask;
    }
}

public sealed class ShowExclamationBalloon : BalloonTask
{
    public override Task DoAction(CancellationToken token)
    {
        Balloons.ChangeBalloon(BalloonType.Exclamation);
        return Task.CompletedTask;
    }
}

[GraphInputs("worldSlot")]
public sealed class ShowSlotPurchaseBalloonAndWaitForPurchase : BalloonTask
{
    [Stored]
    public string TextKey { get; set; } = "";

    public override Task DoAction(CancellationToken token)
    {
        var (balloon, price, pressed, purchased) = (Balloons.GetBalloon<PurchaseBalloon>(), Slot.GetNextUpgradePrice(), false, false);
        Balloons.ChangeBalloon(BalloonType.Purchase, new PurchaseBalloonArgs(Text(TextKey), price));
        balloon.OnPurchased += Buy;
        bool canPay = Services.Get<Inventory>().GetCoins() >= price;
        return AwaitAnswer(BalloonType.Purchase, () => purchased, () => pressed, canPay, () => balloon.OnPurchased -= Buy, token);

        void Buy() => (pressed, purchased) = (true, purchased || Slot.TryPurchase());
    }
}

[GraphInputs("worldSlot")]
public sealed class ShowSlotAccelerationBalloon : BalloonTask
{
    [Stored]
    public string TextKey { get; set; } = "";

    public override Task DoAction(CancellationToken token)
    {
        var (balloon, slot, accelerated) = (Balloons.GetBalloon<AccelerationBalloon>(), Slot, false);
        string text = Text(TextKey).Replace("<time>", $"{slot.GetNextUpgradeRewardedAdInfo().SkipTime.Hours}", StringComparison.Ordinal);
        Balloons.ChangeBalloon(BalloonType.Acceleration, new AccelerationBalloonArgs(text));
        balloon.OnAccelerated += Hurry;
        return AwaitAnswer(
            BalloonType.Acceleration, () => accelerated || slot.GetRemainingUpgradeTime() == -1, () => accelerated,
            Services.Get<IAdsService>().HasRewardedVideo(), () => balloon.OnAccelerated -= Hurry, token);

        void Hurry()
        {
            slot.SpeedUpUpgradeTime(free: true);
            accelerated = true;
        }
    }
}
