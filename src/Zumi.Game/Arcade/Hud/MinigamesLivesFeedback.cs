/*
 * Creates one heart for each initial life, then lights as many as there are lives, on enabling and
 * at each OnLivesUpdate.
 */
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Hud;

/// <summary>Fills its row with the run's hearts; a game without lives has none.</summary>
public sealed class MinigamesLivesFeedback : MinigameComponent
{
    private MinigameLife[] minigameLives = [];

    protected override void OnCreated() =>
        minigameLives = [.. Enumerable.Range(0, Minigame.MinigameConfig.InitialLives).Select(_ => Node.Add(MinigameLife.Build()).Get<MinigameLife>())];

    protected override void OnEnabled()
    {
        Minigame.OnLivesUpdate += UpdateNumberOfLives;
        // Catches up with changes made while this was disabled and not subscribed.
        UpdateNumberOfLives();
    }

    protected override void OnDisabled() => Minigame.OnLivesUpdate -= UpdateNumberOfLives;

    private void UpdateNumberOfLives()
    {
        for (int i = 0; i < minigameLives.Length; i++)
        {
            // With three hearts and two lives, indexes 0 and 1 stay lit and 2 goes grey.
            minigameLives[i].SetStatus(i < Minigame.Lives);
        }
    }
}
