/*
 * Walks each game that Autoplayer knows from its how-to to its end popup with the language set to
 * Spanish, taking a shot at each stop. The words are not compared with anything: the shots hold
 * them for someone to look at.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Dev.Journeys.Arcade;

/// <summary>Every minigame's screens and popups in Spanish, each shot in its own area.</summary>
public static class SpanishMinigames
{
    [JourneyTable]
    public static IEnumerable<Journey> EveryMinigame() =>
        Autoplayer.All.Select(game => new Journey(game.Area, "ItSpeaksSpanish", player => Play(player, game.MinigameId)));

    private static void Play(Player player, string id)
    {
        player.Start(Saves.AfterTutorial);
        // The language is set before the game opens, so that its how-to is already built in
        // Spanish.
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.OpenMinigame(id);
        player.Reach("Play");
        player.Shot("es-how-to");
        player.Tap($"{MinigameAdapterService.TutorialPopup}/Play");
        // A ready game can still be behind the transition, which would then be in the shot.
        player.WaitUntil(() => player.Session.IsMinigameReady && !player.Flow.IsInTransition);
        player.Wait(.5);
        player.Shot("es-start");
        player.TouchToStart();

        player.PlayUntil(() => player.Run.Score >= Autoplayer.For(id).ShowcaseScore);
        player.Shot("es-play");
        player.PressKey(Key.Back);
        player.WaitForScreen(MinigameAdapterService.ExitPopup);
        player.Wait(.5);
        player.Shot("es-pause");
        player.Tap("Resume");
        player.WaitUntil(() => player.Session.IsPlaying);

        player.Lose();
        player.Reach("Revive");
        player.Shot("es-loss");
        player.Tap("Decline");
        player.TapThroughPrizes();
        player.Wait(1);
        player.Shot("es-end");
    }
}
