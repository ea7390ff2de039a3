using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Characters.Tasks;

/// <summary>A task that speaks through its character's balloons.</summary>
[GraphInputs("balloonSwitcher", "externalNPC")]
public abstract class BalloonTask : ActionTask
{
    private ExtraData data = null!;
    private bool sentAnalyticsEvent;

    protected BalloonSwitcher Balloons => data.Get<BalloonSwitcher>("balloonSwitcher");

    protected WorldSlot Slot => data.Get<WorldSlot>("worldSlot");

    protected ExternalNPC Character => data.Get<ExternalNPC>("externalNPC");

    protected static string Text(string key) => Services.Get<ILocalization>().Get(key) ?? "";

    protected override void Bind(ExtraData extraData) => data = extraData;

    /// <summary>A line that says which building it is about: "&lt;building&gt;" becomes the slot's name, as it stands in a sentence.</summary>
    protected static string Named(string line, WorldSlot slot) =>
        line.Replace("<building>", Text($"worldslot_{slot.SlotId.ToLowerInvariant()}").ToLowerInvariant(), StringComparison.Ordinal);

    protected void SendBalloonInteraction(BalloonType type, bool interacted, bool canInteract) =>
        Services.Get<AnalyticsService>().AnalyticsNpcHelper.SendBalloonInteractionEvent(Character.ExternalNpcData.NpcId, $"{type}", interacted, canInteract);

    /// <summary>
    /// Waits until the task is done or cancelled. The interaction is reported once a showing: by the answer handler as it
    /// comes (<see cref="ReportInteraction"/>), or else as unanswered when the wait ends; either way the player's means
    /// are read at that moment.
    /// </summary>
    protected async Task AwaitAnswer(BalloonType type, Func<bool> isDone, Func<bool> canInteract, Action stopListening, CancellationToken token)
    {
        try
        {
            await Wait.Until(isDone).Unless(token);
        }
        finally
        {
            stopListening();
            ReportInteraction(type, interacted: false, canInteract());
        }
    }

    /// <summary>Lets the next showing report its interaction again.</summary>
    protected void BeginReport() => sentAnalyticsEvent = false;

    protected void ReportInteraction(BalloonType type, bool interacted, bool canInteract)
    {
        if (!sentAnalyticsEvent)
        {
            sentAnalyticsEvent = true;
            SendBalloonInteraction(type, interacted, canInteract);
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
        var (balloon, slot, price, purchased) = (Balloons.GetBalloon<PurchaseBalloon>(), Slot, Slot.GetNextUpgradePrice(), false);
        BeginReport();
        Balloons.ChangeBalloon(BalloonType.Purchase, new PurchaseBalloonArgs(Named(Text(TextKey), slot), price));
        balloon.OnPurchased += Buy;
        return AwaitAnswer(BalloonType.Purchase, () => purchased, CanPay, () => balloon.OnPurchased -= Buy, token);

        bool CanPay() => Services.Get<Inventory>().GetCoins() >= price;

        // A refused purchase (the builder busy, too few coins) leaves the offer up for another press.
        void Buy()
        {
            ReportInteraction(BalloonType.Purchase, interacted: true, CanPay());
            purchased = purchased || slot.TryPurchase();
        }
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
        BeginReport();
        string text = SpeedUpOffer.Words(TextKey, slot.GetNextUpgradeRewardedAdInfo().SkipTime.Span, slot.GetRemainingUpgradeTime());
        Balloons.ChangeBalloon(BalloonType.Acceleration, new AccelerationBalloonArgs(text));
        balloon.OnAccelerated += Hurry;
        return AwaitAnswer(
            BalloonType.Acceleration, () => accelerated || slot.GetRemainingUpgradeTime() == -1, HasRewardedVideo, () => balloon.OnAccelerated -= Hurry, token);

        static bool HasRewardedVideo() => Services.Get<IAdsService>().HasRewardedVideo();

        void Hurry()
        {
            ReportInteraction(BalloonType.Acceleration, interacted: true, HasRewardedVideo());
            slot.SpeedUpUpgradeTime(free: true);
            accelerated = true;
        }
    }
}
