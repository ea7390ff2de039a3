/*
 * Checks how mess builds up with time away and how tidying holds it back. Restart and MoveClock
 * move time in units of Period, and Mess and IsSpotless then read the state from the stage and the
 * energy service.
 */
using Zumi.Game.Care.Mess;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Progression.Levels;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Care;

public static class MessJourneys
{
    private static readonly TimeSpan Period = TimeSpan.FromHours(2);

    /// <summary>
    /// Builds a new list at each read, so Mess[0] names another object once the first is tidied.
    /// </summary>
    private static List<MessyObjectGeneric> Mess => [.. Stage.All<MessyObjectGeneric>().Where(item => item.IsMessUp)];

    private static bool IsSpotless => Services.Get<IEnergyService>().HasActivity("CleanUp");

    [Journey]
    public static void MessGathersWhileAwayAndWhatIsTidiedStaysTidy(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // Seven hours hold three whole periods, so three objects are messy; the half period adds
        // none.
        player.Restart(after: Period * 3.5);
        player.ExpectEqual(3, Mess.Count);

        var before = Services.Get<ExperienceProgression>().GetExperience();
        player.GoTo(Mess[0].MessyObjectVisual.Room);
        player.Tap($"{Mess[0].Id}/Spot");
        player.Wait(.4);
        player.Shot("mess-tidied");
        player.Expect(Services.Get<ExperienceProgression>().GetExperience() > before);

        player.Restart();
        player.ExpectEqual(2, Mess.Count);
    }

    [Journey]
    public static void TidyingEverythingKeepsTheHouseSpotlessForAWhile(Player player)
    {
        player.Start(Saves.Everything);
        player.Restart(after: Period * 11);
        // Eleven periods have passed, yet only ten objects are messy.
        player.ExpectEqual(10, Mess.Count);
        foreach (var room in new[] { Lobby, Bedroom, Bathroom, Kitchen })
        {
            player.GoTo(room);
            player.Shot($"mess-{room}".ToLowerInvariant());
            // Mess is read once for the loop, so tidying an object does not disturb the walk
            // through the list.
            foreach (var item in Mess.Where(item => item.MessyObjectVisual.Room == room))
            {
                player.Tap($"{item.Id}/Spot");
                player.Expect(!item.IsMessUp && player.Context == room, $"a tap to tidy {item.Id} and nothing else");
            }
        }

        player.Restart(after: Period * 2);
        player.Expect(IsSpotless && Mess.Count == 0);
        player.MoveClock(Period);
        player.WaitUntil(() => !IsSpotless && Mess.Count == 1);
    }
}
