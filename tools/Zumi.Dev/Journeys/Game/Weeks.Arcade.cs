using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;
using Zumi.Game.Startup.Boot;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    /// <summary>Plays a game that it has not played yet, or else the next in turn, for forty seconds or until it is lost.</summary>
    public void ArcadeRound(int games = 2)
    {
        for (var game = 0; game < games && Need(EnergyType.Tiredness) > 25; game++)
        {
            Go(HouseContextEnum.Arcade);
            Settle();
            var unlocked = Autoplayer.All.Select(entry => entry.MinigameId).Where(id => player.Minigames.IsMinigameUnlocked(id)).ToList();
            var id = unlocked.FirstOrDefault(id => !played.Contains(id)) ?? unlocked[(visit + (Day * Visits.Length) + game) % unlocked.Count];
            PlayOnce(id);
        }

        if (player.IsOpen(ArcadeScreen.Name))
        {
            player.PressKey(Key.Back);
            player.WaitForScreen(StartingScene.FirstScreen);
        }

        Settle();
    }

    private void PlayOnce(string id)
    {
        player.StartMinigame(id);
        player.PlayFor(40);
        if (player.IsOpen(MinigameAdapterService.LastBreathPopup))
        {
            Press("Decline");
        }
        else if (!player.IsRunOver)
        {
            // Enough for one sitting.
            player.Tap("Pause");
            player.Tap("Leave");
        }

        player.TapThroughPrizes();
        player.Tap("Collect");
        player.TakePrize();
        played.Add(id);
        Count("played");
        player.PressKey(Key.Back);
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        Settle();
    }
}
