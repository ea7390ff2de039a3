/*
 * Opens a tooltip on a tap and hides it after LifeTime seconds, through a routine kept in
 * countdown. While enabled it also follows OnExperienceGainedEvent, so that an open tooltip stays
 * current. Disabling drops both subscriptions and hides the tooltip.
 */
namespace Zumi.Game.Progression.Levels;

/// <summary>Tells for a moment, when its button is tapped, how much experience the level still needs.</summary>
public sealed class LevelTooltip : Component
{
    private readonly ExperienceProgression progression = Services.Get<ExperienceProgression>();
    private Routine? countdown;

    public required Button EnableButton { get; init; }
    public required Node Tooltip { get; init; }
    public required Label XpText { get; init; }
    public float LifeTime { get; init; } = 3;
    /// <summary>
    /// If false, taps on an open tooltip are ignored; if true, each starts the full LifeTime again.
    /// </summary>
    public bool ResetTimerOnClick { get; init; }

    protected override void OnEnabled()
    {
        EnableButton.Clicked += Open;
        progression.OnExperienceGainedEvent += Refresh;
    }

    protected override void OnDisabled()
    {
        EnableButton.Clicked -= Open;
        progression.OnExperienceGainedEvent -= Refresh;
        Tooltip.Active = false;
    }

    private void Open()
    {
        if (!Tooltip.Active || ResetTimerOnClick)
        {
            // A countdown left running would hide the tooltip before the new one is over.
            countdown?.Stop();
            countdown = Run(Show());
        }
    }

    private IEnumerator<Wait> Show()
    {
        Refresh(progression.GetExperience());
        Tooltip.Active = true;
        yield return Wait.Seconds(LifeTime);
        Tooltip.Active = false;
    }

    private void Refresh(double experience) => XpText.Text = $"{experience} / {progression.GetLevelExperience(progression.GetCurrentLevel())}";
}
