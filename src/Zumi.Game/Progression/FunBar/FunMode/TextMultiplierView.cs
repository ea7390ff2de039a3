namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>A label that says what fun mode is doing for something. Its root is a child, so that hiding it leaves this listening.</summary>
public abstract class TextMultiplierView : Component
{
    private string? benefitId;
    private FunModeBenefit benefit;
    private bool responsiveToFunBar;

    public required Node RootObject { get; init; }
    public required Label ContentText { get; init; }

    protected IFunBarService FunBar { get; } = Services.Get<IFunBarService>();

    /// <summary>From now on it shows while that id holds the benefit.</summary>
    public void Init(string benefitId, FunModeBenefit benefit)
    {
        this.benefitId = benefitId;
        Init(benefit);
    }

    /// <summary>From now on it shows while anything holds the benefit.</summary>
    public void Init(FunModeBenefit benefit)
    {
        this.benefit = benefit;
        responsiveToFunBar = true;
        SetupView();
    }

    public void SetupView() => SetState(FunBar.FunModeHandler.HasBenefit(benefit, benefitId));

    public void SetState(bool active)
    {
        RootObject.Active = active;
        ContentText.Text = GetViewText();
    }

    protected abstract string GetViewText();

    protected override void OnEnabled()
    {
        FunBar.FunModeHandler.OnFunModeStateChanged += Follow;
        Follow(FunBar.FunModeHandler.IsFunModeActive);
    }

    protected override void OnDisabled() => FunBar.FunModeHandler.OnFunModeStateChanged -= Follow;

    private void Follow(bool isFunModeActive)
    {
        if (responsiveToFunBar)
        {
            SetupView();
        }
    }
}
