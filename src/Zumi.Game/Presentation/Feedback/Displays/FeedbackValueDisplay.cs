namespace Zumi.Game.Presentation.Feedback.Displays;

/// <summary>Redraws a widget whenever a named value's displayed number changes. The value must be registered before this is enabled.</summary>
public abstract class FeedbackValueDisplay : Component
{
    private FeedbackValue? value;

    public required string ValueId { get; init; }

    protected abstract void Draw(double displayed);

    protected override void OnEnabled() => Bind(Services.Get<IFeedbackTrigger>().GetFeedbackValue(ValueId));

    protected override void OnDisabled() => Bind(null);

    protected void Bind(FeedbackValue? next)
    {
        value?.OnUpdate -= Redraw;
        value = next;
        if (value is not null)
        {
            value.OnUpdate += Redraw;
            Redraw();
        }
    }

    private void Redraw() => Draw(value!.DisplayedValue);
}
