using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Characters.Balloons;

/// <summary>One kind of speech balloon. It takes no press while it comes or goes.</summary>
public abstract class Balloon(BalloonType balloonType, string state, string showTrigger, string hideTrigger) : Component
{
    public const string DefaultState = "InteractionOff";

    private bool isTransitioning;

    public BalloonType BalloonType => balloonType;

    /// <summary>The animator state in which the shown balloon rests.</summary>
    public string State => state;

    public string ShowTrigger => showTrigger;

    public string HideTrigger => hideTrigger;

    /// <summary>The character's name over the balloon; a balloon without one has no title.</summary>
    public TextLocalize? TitleText { get; init; }

    public Node? TitleRoot { get; private set; }

    private Animator Animator => Node.Get<Animator>();

    public virtual Task Init(object? args) => Task.CompletedTask;

    public async Task ShowBalloon()
    {
        isTransitioning = true;
        Animator.SetTrigger(showTrigger);
        await Wait.Until(() => Animator.State.Name == state).Unless(Lifetime);
        await AfterShowBalloon();
        isTransitioning = false;
    }

    public async Task HideBalloon()
    {
        isTransitioning = true;
        await BeforeHideBalloon();
        Animator.SetTrigger(hideTrigger);
        await Wait.Until(() => Animator.State.Name == DefaultState).Unless(Lifetime);
        isTransitioning = false;
    }

    /// <summary>Gives the balloon the container of its title, shown only while the title has a key.</summary>
    public Balloon Titled(Node titleRoot)
    {
        TitleRoot = titleRoot;
        return this;
    }

    public void SetTitle(string titleKey)
    {
        TitleText?.Key = titleKey;
        UpdateTitleRootState();
    }

    public void DoActionIfNotBlocked(Action? action)
    {
        if (!isTransitioning)
        {
            action?.Invoke();
        }
    }

    protected virtual Task AfterShowBalloon() => Task.CompletedTask;

    protected virtual Task BeforeHideBalloon() => Task.CompletedTask;

    protected override void OnCreated() => UpdateTitleRootState();

    private void UpdateTitleRootState()
    {
        if (TitleRoot is not null && TitleText is not null)
        {
            TitleRoot.Active = TitleText.Key.Length > 0;
        }
    }
}
