namespace Zumi.Game.Progression.Levels;

/// <summary>Keeps the label on its node at the pet's level, as far as it has been celebrated.</summary>
public sealed class LevelText : Component
{
    private readonly ExperienceProgression progression = Services.Get<ExperienceProgression>();

    public double LevelOffset { get; init; }

    protected override void OnEnabled()
    {
        progression.OnLevelUpEvent += Show;
        progression.ProgressionScreensHandle.CelebrationChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        progression.OnLevelUpEvent -= Show;
        progression.ProgressionScreensHandle.CelebrationChanged -= Refresh;
    }

    private void Refresh() => Show(progression.GetEarnedLevel());

    private void Show(int level) => Node.Get<Label>().Text = $"{progression.ProgressionScreensHandle.LevelToShow(level) + LevelOffset}";
}
