namespace Zumi.Game.Presentation.Feedback.Displays;

/// <summary>Fires a trigger on every change. Unlike the other displays it waits for its value to be registered.</summary>
public sealed class FeedbackValueDisplayAnimation : FeedbackValueDisplay
{
    public required Animator Animator { get; init; }

    public required string Trigger { get; init; }

    protected override void OnEnabled() => BindWhenRegistered().Forget();

    protected override void Draw(double displayed) => Animator.SetTrigger(Trigger);

    private async Task BindWhenRegistered()
    {
        var value = await Services.Get<IFeedbackTrigger>().GetFeedbackValueAsync(ValueId);
        Bind(IsLive ? value : null);
    }
}
