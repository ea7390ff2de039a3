using Zumi.Dev.Journeys.Engagement;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Arcade;

public static class LocksAfterTheTutorial
{
    /// <summary>The games that the tutorial's level-ups opened look open from the first moment of the first visit, and are still presented.</summary>
    [Journey]
    public static void TheFirstVisitShowsTheTrueLocks(Player player)
    {
        TutorialJourneys.Hatch(player);
        TutorialJourneys.Follow(player, _ => { });
        player.TapThroughCelebrations();
        player.GoToArcade();
        player.Wait(.5);
        player.Shot("first-visit");
        var opened = player.Session.MinigameConfigs.Where(game => player.Minigames.IsMinigameUnlocked(game.MinigameId)).ToList();
        player.Expect(opened.Count > 2, "the tutorial's level-ups to have opened games");
        foreach (var game in player.Session.MinigameConfigs)
        {
            string look = opened.Contains(game) ? "Unlocked" : "Locked";
            player.Expect(Stage.Find<ArcadeScreen>()!.Node.Child($"{game.MinigameId}/{look}").Active, $"{game.MinigameId} to look {look} at level {player.Level}");
        }

        player.Sees("Info/Title", within: 15);
        string presented = player.TextOf("Info/Title");
        player.Expect(opened.Any(game => Localization.Instance.Get(game.NameLocalizationKey) == presented), $"{presented} to be one of the opened games");
        player.Shot("presented");
    }
}
