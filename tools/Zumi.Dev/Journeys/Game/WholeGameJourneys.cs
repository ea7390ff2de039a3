/*
 * Three journeys hand a Player to Weeks, which plays whole days, and then judge the records that
 * Weeks has gathered. Begin starts from an empty folder and Resume from a save already open in the
 * house; one of them must come before PlayDay, because it sets the day from which Day counts and
 * subscribes to level-ups. Two journeys cover a first start and a recovery from nothing in two
 * days each, while the climb to the top level loops day by day and runs only by name.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Game.Engagement.AdPass;
using Zumi.Game.Online.Advertising.InHouse;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Game;

/// <summary>The game as a player meets it, from an empty folder: the pace of its levels is measured here and tuned by it.</summary>
public static class WholeGameJourneys
{
    private const int TopLevel = 30;

    [Journey]
    public static void TheFirstTwoDays(Player player)
    {
        var weeks = new Weeks(player);
        weeks.Begin();
        player.Expect(weeks.Reached.FirstOrDefault(step => step.Level == 2) is { Minutes: <= 5 }, "level 2 within five minutes of play");
        // Begin sets the clock to 7:30, so this call plays only the visits left that day, at
        // 12:30, 18:00 and 21:30. The next call finds the last visit over and plays all four of
        // the following day.
        weeks.PlayDay();
        player.Expect(player.Level >= 5, $"level 5 on the first day, not {player.Level}");
        weeks.PlayDay();
        string[] deeds = ["fed", "bathed", "slept", "poked", "tidied", "played"];
        player.Expect(deeds.All(weeks.Done.ContainsKey), $"the daily care, but only {string.Join(", ", weeks.Done.Keys)}");
    }

    /// <summary>Nothing in the purse or the pantry, no dream left and every bar empty: a night in bed and the arcade's coins buy the rest.</summary>
    [Journey]
    public static void ABrokePlayerWithAnExhaustedPetRecoversWithoutAnAd(Player player)
    {
        player.DoesQuests = true;
        // With the stock of ads emptied before the launch, no rewarded ad can pay for the
        // recovery.
        player.BeforeLaunch = _ => ((InHouseAdNetwork)Host.Require<IAdNetwork>()).Stocked.Clear();
        player.Start(Saves.AfterTutorial);
        var pantry = Services.Get<Inventory>();
        pantry.ClearItensAmount();
        // Adding the negated balance empties the purse whatever the save held: with 120 coins it
        // adds -120.
        pantry.AddCoins(-(int)pantry.GetCoins());
        Array.ForEach(Enum.GetValues<EnergyType>(), type => Services.Get<IEnergyService>().SetEnergyValue(type, 0));
        player.GoTo(HouseContextEnum.Lobby);
        player.Restart(after: TimeSpan.FromDays(3));
        // The services are asked for again after the restart, so the bars and the purse are read
        // from the relaunched game and not through the inventory held from before it.
        player.Expect(Enum.GetValues<EnergyType>().All(type => Services.Get<IEnergyService>().GetEnergyAmount(type) < 1), "every bar to be empty");
        player.ExpectEqual(0, Services.Get<Inventory>().GetCoins());

        var weeks = new Weeks(player);
        weeks.Resume();
        weeks.PlayDay();
        weeks.PlayDay();
        foreach (var type in Enum.GetValues<EnergyType>())
        {
            var amount = Services.Get<IEnergyService>().GetEnergyAmount(type);
            player.Expect(amount > 50, $"the pet's {type} to have come back, but it is {amount:0}");
        }

        // The purse began at exactly 0, so anything bought was paid for with coins that came in
        // during these two days.
        player.Expect(Services.Get<Inventory>().GetCoins() > 0 && weeks.Bought.Count > 0, "coins earned by play to have bought food and soap");
    }

    /// <summary>Prints the day and the minutes of play at which each level comes. <c>./dev journeys ToTheTopLevel</c></summary>
    [Journey(OnlyByName = true)]
    public static void ToTheTopLevel(Player player)
    {
        var weeks = new Weeks(player);
        weeks.Begin();
        while (player.Level < TopLevel)
        {
            // Day starts at 1, and this check before each day also ends the run when levelling
            // stalls; without it the loop would go on for ever.
            player.Expect(weeks.Day <= 8 * 7, $"level {TopLevel} within eight weeks, but it is day {weeks.Day} and level {player.Level}");
            weeks.PlayDay();
        }

        // The pace has a lower bound too: reaching the top on day 27 fails as too fast, on day 28
        // it passes.
        player.Expect(weeks.Day >= 4 * 7, $"level {TopLevel} to take four weeks, not {weeks.Day} days");
        // The list comes from the autoplayers, so a minigame that gains one is demanded here
        // without a change to this journey.
        var missed = Autoplayer.All.Select(game => game.MinigameId).Except(weeks.Played).ToList();
        player.Expect(missed.Count == 0, $"every minigame to be played, but not {string.Join(", ", missed)}");
        var slots = Services.Get<IWorldSlots>();
        // A slot counts as unbuilt only below level 0, so a building standing at level 0 passes.
        var unbuilt = slots.GetAllSlotConfigs().Where(slot => slots.Persistence.GetLevel(slot.SlotId) < 0).Select(slot => slot.SlotId).ToList();
        player.Expect(unbuilt.Count == 0, $"every building to be raised, but not {string.Join(", ", unbuilt)}");
        // The tiers are kept in a set, so one seen collected on several visits counts once.
        player.ExpectEqual(AdPassService.LastTier, weeks.AdPassTiers.Count);
        player.ExpectEqual(slots.GetAllSlotConfigs().Length, weeks.VisitedBuildings.Count);
        // These strings are the keys under which Weeks counts its deeds and must match them to the
        // letter. The sellers are spread in from Weeks, so a new seller is demanded as well.
        string[] deeds = ["fed", "bathed", "dreamt", "slept", "poked", "tidied", "dressed", "bought food", "bought soap", "played", "revived",
            "won a challenge", "took a photo", "ordered an instrument", "played music", "found the shelves restocked", "restocked for an ad",
            .. Weeks.Sellers.Select(seller => $"bought from {seller}")];
        player.Expect(deeds.All(weeks.Done.ContainsKey), $"every care activity, but only {string.Join(", ", weeks.Done.Keys)}");
        player.Expect(weeks.FunModes > 0, "the fun bar to have filled");
        player.Expect(weeks.Purse.GetValueOrDefault("quests").Earned > 0, "quests to have paid");
        player.Expect(weeks.MostCoins < 10_000, $"coins to be spent as they come, but the purse held {weeks.MostCoins}");
        // Two empty sets are equal, so the count is checked first; otherwise a village where no
        // neighbour ever walked would pass.
        player.Expect(weeks.Neighbours.Seen.Count > 0 && weeks.Neighbours.Seen.SetEquals(weeks.Neighbours.Met), "a word with every neighbour");
        Console.WriteLine($"  {weeks.Day} days, {weeks.Minutes:0} min of play: {string.Join(", ", weeks.Done.Select(deed => $"{deed.Key} {deed.Value}"))}");
        Console.WriteLine($"  coins by the day: {string.Join(", ", weeks.Balances.Select(day => $"{day.Day}: {day.Coins}"))}; at most {weeks.MostCoins}");
        foreach (var (source, (earned, spent)) in weeks.Purse)
        {
            Console.WriteLine($"  {source,-20} earned {earned,6}  spent {spent,6}");
        }
    }
}
