namespace Zumi.Game.Arcade.Popups;

/// <summary>Offers the run's one revive for an ad, until its countdown ends.</summary>
public sealed class PopupMinigameLastBreath : ArcadePopup
{
    private const string StayAnimationName = "PopupStay";
    private const float TimeLimit = 6;

    // From an empty ring to a full one.
    private readonly Gradient ringColors = new(Palette.Alert, Palette.Reward, Palette.Go);
    private Routine? timerRoutine;
    private int focusLossesAtTheOffer;

    public required RewardedAdButton RewardedAdButton { get; init; }

    public required Label ScoreText { get; init; }

    public required Label CoinsText { get; init; }

    public required Label TimerText { get; init; }

    public required Image FillImage { get; init; }

    /// <summary>From here on the ad's outcome ends the offer, not the countdown.</summary>
    public void TryToShowAd()
    {
        if (IsClosing)
        {
            return;
        }

        timerRoutine?.Stop();
        if (Services.Get<IAdsService>().HasRewardedVideo())
        {
            RewardedAdButton.ShowRewardedVideo();
        }
    }

    public void CancelLastBreath() => CloseThen(() => Session.CancelLastBreath().Forget());

    protected override void OnCreated()
    {
        base.OnCreated();
        var run = Session.RequireRun();
        focusLossesAtTheOffer = Session.FocusLosses;
        ScoreText.Text = $"{run.Score}";
        CoinsText.Text = $"{run.CoinsCollected + run.ExtraCoinsCollected}";
        RewardedAdButton.AnalyticsSubType = run.MinigameConfig.MinigameId;
        RewardedAdButton.OnRewardedAdOffered += available =>
            RewardedAdButton.Node.Get<SkinnableUIButton>().ChangeType(available ? ButtonType.Extra : ButtonType.Deactivated);
        RewardedAdButton.OnRewardedAdWatched += () => CloseThen(Session.UseLastBreath);
        RewardedAdButton.OnRewardedAdCancel += CancelLastBreath;
        Show(TimeLimit);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        timerRoutine = Run(CountDown());
    }

    // In real time, so that a game that has stopped its own clock cannot freeze the offer; but not while the window is left or hidden,
    // since an offer that ran out while nobody looked would end the run unseen, and not under a notice, for the same reason. A window
    // that had no focus when the offer came, as on a display without a window manager, is not one that was left, but it can be hidden.
    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Until(() => PopupAnimator!.State.Name == StayAnimationName);
        for (float timer = TimeLimit; timer > 0; timer -= IsLeft ? 0 : Time.UnscaledDelta)
        {
            // A pointer that moves over the window again is a player who is back, though a display without a window manager never
            // gives the focus back.
            focusLossesAtTheOffer = Host.Current.IsSeen && Mouse.Delta != Vector2.Zero ? Session.FocusLosses : focusLossesAtTheOffer;
            Show(timer);
            yield return Wait.NextFrame;
        }

        Show(0);
        CancelLastBreath();
    }

    private bool IsLeft => (!Host.Current.HasFocus && Session.FocusLosses != focusLossesAtTheOffer) || !Host.Current.IsSeen || ScreenFlowExtensions.IsNoticeShowing;

    private void Show(float timer)
    {
        string seconds = $"{MathF.Ceiling(timer)}";
        if (TimerText.Text is not "" && TimerText.Text != seconds && !IsClosing)
        {
            Sfx.Play("tick");
        }

        TimerText.Text = seconds;
        FillImage.Fill = timer / TimeLimit;
        FillImage.Color = ringColors.Evaluate(FillImage.Fill);
    }
}
