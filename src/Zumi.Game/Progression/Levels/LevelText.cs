namespace Zumi.Game.Progression.Levels;

/// <summary>Keeps the label on its node at the pet's level: each level-up shows at once, in the frame that empties the experience bar.</summary>
public sealed class LevelText : Component
{
    private readonly ExperienceProgression progression = Services.Get<ExperienceProgression>();

    public double LevelOffset { get; init; }

    protected override void OnEnabled()
    {
        progression.OnLevelUpEvent += Show;
        Show(progression.GetCurrentLevel());
    }

    protected override void OnDisabled() => progression.OnLevelUpEvent -= Show;

    private void Show(int level) => Node.Get<Label>().Text = $"{level + LevelOffset}";
}
