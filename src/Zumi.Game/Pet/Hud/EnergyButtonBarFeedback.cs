namespace Zumi.Game.Pet.Hud;

/// <summary>Colours a need's bar, and has the animator on its node cheer while the bar rises and when it is full.</summary>
public sealed class EnergyButtonBarFeedback : Component
{
    private FeedbackValue? value;
    private bool enableEffect;

    public required string ValueId { get; init; }

    public required Image BarFill { get; init; }

    public required EnergyButtonBarFeedbackConfig EnergyButtonBarFeedbackConfig { get; init; }

    /// <summary>False for a bar that is good to empty.</summary>
    public bool IncreasingAnimation { get; init; } = true;

    /// <summary>Keeps it cheering while the bar stands still.</summary>
    public void EnableEffect(bool state) => enableEffect = state;

    protected override void OnEnabled()
    {
        value = Services.Get<IFeedbackTrigger>().GetFeedbackValue(ValueId);
        if (value is not null)
        {
            value.OnUpdate += Check;
            Check();
        }
    }

    protected override void OnDisabled() => value?.OnUpdate -= Check;

    private void Check()
    {
        var (shown, real) = (value!.DisplayedValue, value.RealValue);
        var animator = Node.Get<Animator>();
        var isFull = IncreasingAnimation && real == 1;
        if (isFull)
        {
            animator.SetTrigger("StatusFull");
        }

        var isImproving = IncreasingAnimation ? shown < real : shown > real;
        animator.SetBool("StatusUp", isImproving || (shown == real && enableEffect && !isFull));
        BarFill.Color = EnergyButtonBarFeedbackConfig.ColorAt((float)shown) ?? BarFill.Color;
    }
}
