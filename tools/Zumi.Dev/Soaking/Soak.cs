using Zumi.Game.Care.Bath;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Startup;
using Zumi.Game.Startup.Boot;

namespace Zumi.Dev.Soaking;

/// <summary>Random play that fails on a logged error, a broken invariant, or a place from which there is no way home.</summary>
public sealed record Soak(Saves Save, ulong Seed, double Minutes)
{
    private const double SecondsBetweenHomecomings = 240;
    private const int TriesToGetHome = 600;

    private static bool HasStarted => Main.InitializationTask.IsCompleted;

    public Journey Journey => new("game", $"Soak{Save}Seed{Seed}", Play);

    private static bool IsHome(Player player) =>
        HasStarted && !player.Flow.IsInTransition && Time.Scale == 1
        && player.Flow.GetCurrentOpenScreens() is [{ ScreenName: StartingScene.FirstScreen }]
        && Content.Load<HouseLayout>(HouseLayout.Address).RoomOrder.Contains(player.Context)
        && UiPointer.NodeAt(Screen.Center) is null;

    private static void GoHome(Player player, RandomPlayer random)
    {
        for (var tries = 0; !IsHome(player); tries++)
        {
            player.Expect(tries < TriesToGetHome, "a way back to a room of the house");
            random.SeekWayOut();

            // A bath that has begun must be finished, and taps alone never rub.
            if (tries >= TriesToGetHome / 2 && Stage.Find<Shower>() is { BathState: Shower.BathStateEnum.Soap }
                && player.Flow.GetCurrentOpenScreens().Count == 1)
            {
                player.Soap();

                // The soaping may have earned a reward, whose popup comes first.
                if (player.Flow.GetCurrentOpenScreens().Count == 1)
                {
                    player.Rinse();
                }
            }
        }
    }

    private static void CheckInvariants(Player player)
    {
        var inventory = Services.Get<Inventory>();
        player.Expect(inventory.GetCoins() >= 0);
        player.Expect(inventory.GetAll<Item>().TrueForAll(item => inventory.GetAmount(item.ItemId) >= 0));
        player.Expect(Enum.GetValues<EnergyType>().All(type => Services.Get<IEnergyService>().GetEnergyCurrentPercentage(type) is >= 0 and <= 1));
        player.Expect(Services.Get<ExperienceProgression>() is var levels && levels.GetExperience() >= 0 && levels.GetCurrentLevel() >= 1);
    }

    private void Play(Player player)
    {
        player.Seed = Seed;
        player.DoesQuests = player.GetsInterstitials = player.GetsAdPassInvitations = true;
        player.DoesQuests = true;
        player.Start(Save);
        var random = new RandomPlayer(player, Seed);
        try
        {
            while (player.SecondsPlayed < Minutes * 60)
            {
                PlayUntil(player, random, Math.Min(player.SecondsPlayed + SecondsBetweenHomecomings, Minutes * 60));

                // The tutorial holds a player on purpose; its own journeys show that it can be finished from every step.
                if (HasStarted && Services.Get<TutorialWrapper>().IsTutorialOver)
                {
                    GoHome(player, random);
                }
            }
        }
        catch (JourneyFailedException failure)
        {
            throw new JourneyFailedException(string.Join('\n', [
                failure.Message,
                .. random.RecentMoves,
                $"Replay it with ./dev soak --save {Save} --seed {Seed} --minutes {Minutes} --log"]));
        }
    }

    private static void PlayUntil(Player player, RandomPlayer random, double seconds)
    {
        while (player.SecondsPlayed < seconds)
        {
            random.Move();
            if (HasStarted)
            {
                CheckInvariants(player);
            }
        }
    }
}
