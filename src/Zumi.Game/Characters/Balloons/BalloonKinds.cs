using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop.Screens;

namespace Zumi.Game.Characters.Balloons;

public sealed class ExclamationBalloon() : Balloon(BalloonType.Exclamation, "ExclamationStand", "Exclamation", "Exclamation Out");

public sealed class TalkBalloon() : Balloon(BalloonType.Talk, "TalkStand", "Talk", "Talk Out")
{
    public event Action? OnPass;

    public required Label BalloonText { get; init; }
    public required Node ArrowImage { get; init; }

    public override Task Init(object? args)
    {
        (BalloonText.Text, ArrowImage.Active) = (TalkBalloonArgs)args!;
        return Task.CompletedTask;
    }

    public void OnPassButtonPressed() => DoActionIfNotBlocked(OnPass);

    protected override void OnCreated()
    {
        base.OnCreated();
        ArrowImage.Get<Button>().Clicked += OnPassButtonPressed;
    }
}

public sealed class PurchaseBalloon() : Balloon(BalloonType.Purchase, "PurchaseStand", "Purchase", "Purchase Out")
{
    private int price;

    public event Action? OnPurchased;

    public required Label BalloonText { get; init; }
    public required Node PurchaseButton { get; init; }

    private bool IsAffordable => Services.Get<Inventory>().GetCoins() >= price;

    public override Task Init(object? args)
    {
        (BalloonText.Text, price) = (PurchaseBalloonArgs)args!;
        PurchaseButton.FindBelow<Label>(includeInactive: true)!.Text = $"{price:N0}";
        PurchaseButton.Get<SkinnableUIButton>().ChangeType(IsAffordable ? ButtonType.Confirm : ButtonType.Deactivated);
        return Task.CompletedTask;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PurchaseButton.Get<AwaitableButton>().OnButtonClick += Buy;
    }

    private async Task Buy()
    {
        if (IsAffordable)
        {
            DoActionIfNotBlocked(OnPurchased);
        }
        else
        {
            await NotEnoughCurrencyPopup.Show();
        }
    }
}

public sealed class AccelerationBalloon() : Balloon(BalloonType.Acceleration, "AccelerateStand", "Acceleration", "AccelerationOut")
{
    public event Action? OnAccelerated;

    public required Label BalloonText { get; init; }
    public required Online.Advertising.RewardedAdButton RewardedAdButton { get; init; }

    public override Task Init(object? args)
    {
        BalloonText.Text = ((AccelerationBalloonArgs)args!).Text;
        return Task.CompletedTask;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RewardedAdButton.OnRewardedAdWatched += () => OnAccelerated?.Invoke();
    }
}
