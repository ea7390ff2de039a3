/*
 * Defines four kinds of balloon, each by the type, resting state and triggers it passes to its
 * base. These names must match the animator's, because Balloon waits for the state by name when
 * showing. A kind with content takes it in Init as its own args record, and the talk and
 * acceleration balloons report the player's answer through an event.
 */
namespace Zumi.Game.Characters.Balloons;

public sealed class ExclamationBalloon() : Balloon(BalloonType.Exclamation, "ExclamationStand", "Exclamation", "Exclamation Out");

/// <param name="Key">The line's text key, by which it follows a change of language; empty for a line without one.</param>
public sealed record TalkBalloonArgs(string Text, bool WaitForTap, string Key = "");

public sealed class TalkBalloon() : Balloon(BalloonType.Talk, "TalkStand", "Talk", "Talk Out")
{
    public event Action? OnPass;

    public required Label BalloonText { get; init; }
    public required Node ArrowImage { get; init; }

    public override Task Init(object? args)
    {
        // The args must be a TalkBalloonArgs; null or another type throws here.
        var (text, waitForTap, key) = (TalkBalloonArgs)args!;
        BalloonText.Say(text, key);
        // The arrow carries the button, so a line that does not wait for a tap offers nothing to
        // press.
        ArrowImage.Active = waitForTap;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A press while the balloon comes or goes is dropped, not kept for later.
    /// </summary>
    public void OnPassButtonPressed() => DoActionIfNotBlocked(OnPass);

    protected override void OnCreated()
    {
        // The base sets whether the title is visible at the start, so an override must call it.
        base.OnCreated();
        ArrowImage.Get<Button>().Clicked += OnPassButtonPressed;
    }
}

public sealed record PurchaseBalloonArgs(string Text, int Price);

public sealed class PurchaseBalloon() : PricedBalloon(BalloonType.Purchase, "PurchaseStand", "Purchase", "Purchase Out")
{
    public required Label BalloonText { get; init; }

    public override Task Init(object? args)
    {
        var (text, price) = (PurchaseBalloonArgs)args!;
        BalloonText.Text = text;
        ShowPrice(price);
        ShowAffordable(IsAffordable);
        return Task.CompletedTask;
    }
}

public sealed record AccelerationBalloonArgs(string Text);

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
        // The event is read when the ad has been watched, so those who subscribe after creation
        // are told too. It does not pass through DoActionIfNotBlocked, so it also counts during a
        // transition.
        RewardedAdButton.OnRewardedAdWatched += () => OnAccelerated?.Invoke();
    }
}
