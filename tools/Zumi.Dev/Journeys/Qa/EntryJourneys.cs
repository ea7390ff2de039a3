/*
 * Works the entries of the QA panel as a tester would. EveryEntry makes one journey for each
 * category and Sweep presses all its buttons, while the other journeys check what particular
 * entries do. They all go through Open, which starts a development build and taps through to a
 * category. From there "QaWindow/Back" leads to the list of categories, so it comes before each
 * change of category.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.LevelUp;
using Zumi.Game.Qa.Entries;
using Zumi.Game.Qa.Panel;

namespace Zumi.Dev.Journeys.Qa;

public static class EntryJourneys
{
    /// <summary>
    /// Leaves out categories that hold nothing but QAToolsCategoryLevelButtonInfo entries. Spaces
    /// are taken out of the name, so "God Mode" becomes EveryEntryOfGodModeWorks.
    /// </summary>
    [JourneyTable]
    public static IEnumerable<Journey> EveryEntry() => QAToolsBaseInfo.FindAll()
        .Where(category => category.Any(entry => entry is not QAToolsCategoryLevelButtonInfo))
        .Select(category => new Journey("qa", $"EveryEntryOf{category.Key.Replace(" ", "")}Works", player => Sweep(player, category)));

    [Journey]
    public static void CoinsAreGivenAndAnAppleIsShelved(Player player)
    {
        Open(player, Saves.AfterTutorial, "Inventory");
        var coins = Services.Get<Inventory>().GetCoins();
        player.Tap("Give 100 Coins");
        player.ExpectEqual(coins + 100, Services.Get<Inventory>().GetCoins());

        player.Tap("QaWindow/Back");
        player.Tap("Shop Stock");
        player.Tap("Insert Food:/itemInstruction");
        player.Type("12apple");
        player.Tap("Insert Food:/Run");
        // Looks at index 1 of the food stock. An empty place there gives null and fails the
        // comparison instead of throwing.
        player.ExpectEqual("apple", Services.Get<Inventory>().ShopStock.GetStockItems(ItemType.Food)[1]?.Item.ItemId);
    }

    [Journey]
    public static void AWordIsNoNumberAndStoppedTimeFreezesTheLabels(Player player)
    {
        Open(player, Saves.AfterTutorial, "Input Functions");
        // Has to come before the tap that logs the error. The check after it makes sure that the
        // error was really logged.
        player.ExpectError("Could not convert much to float");
        player.Tap("Set Fun Energy/amount");
        player.Type("much");
        player.Tap("Set Fun Energy/Run");
        player.Expect(player.HasLogged("Could not convert much to float"));

        player.Tap("QaWindow/Back");
        player.Tap("Time Scale");
        player.Tap("Stop time!");
        player.Tap("QaWindow/Back");
        player.Tap("Game Info");
        var shown = player.TextOf("ShowEnergyValue");
        // An hour passes on the clock while time is stopped, so a label that followed the clock
        // alone would change here.
        player.MoveClock(TimeSpan.FromHours(1));
        player.Wait(1);
        player.ExpectEqual(shown, player.TextOf("ShowEnergyValue"));
    }

    [Journey]
    public static void OnlyThePlainLevelEntriesCelebrate(Player player)
    {
        Open(player, Saves.AfterTutorial, "Progression");
        // The save has no experience to take, so the result must stop at 0 and not go below.
        player.Tap("remove 10 experience");
        player.ExpectEqual(0, Services.Get<ExperienceProgression>().GetExperience());
        player.Tap("Quick +5 Level Up");
        player.Wait(2);
        // Level 1 plus 5 is 6. The two seconds before this give a party the time to open, so its
        // absence means something.
        player.Expect(player.Level == 6 && !player.IsOpen(ProgressionScreensHandle.ZumiLevelPopupName));

        player.Tap("Level Up");
        player.WaitForScreen(ProgressionScreensHandle.ZumiLevelPopupName);
        player.ExpectEqual(7, player.Level);
    }

    [Journey]
    public static void GodModeOutlastsARestart(Player player)
    {
        Open(player, Saves.AfterTutorial, "God Mode");
        player.Tap("Speed 2x");
        player.Wait(.3);
        // A speed chosen while God Mode is off is only remembered: time still runs at 1, and the 2
        // takes effect once the mode is on.
        player.ExpectEqual(1, Time.Scale);
        player.Tap("God Mode On|Off");

        player.Restart();
        player.ExpectEqual(2, Time.Scale);
        player.WaitUntil(() => Services.Get<IEnergyService>().GetEnergyAmount(EnergyType.Hunger) > 99, within: 5.1);
    }

    /// <summary>The second click of a double click on a category falls where the page puts a speed: it must press nothing.</summary>
    [Journey]
    public static void ADoubleClickOpensACategoryAndPressesNothingOnItsPage(Player player)
    {
        Open(player, Saves.AfterTutorial, "God Mode");
        // God Mode runs at 5 when no speed has been picked, which differs from the 10 and the
        // other speeds that a stray click could set.
        player.Tap("God Mode On|Off");
        player.Wait(.3);
        player.ExpectEqual(5, Time.Scale);
        player.Tap("QaWindow/Back");
        // Found once and used for both taps, because by the second one the page has changed and
        // the category is no longer there to look up.
        var category = player.Reach("God Mode");
        player.Tap(category);
        player.Wait(.15);
        player.Tap(category);
        player.Sees("Speed 10x");
        player.Wait(1);
        player.ExpectEqual(5, Time.Scale, "the speed that the tester chose, not the one under the second click");
    }

    /// <summary>
    /// The build must be marked as a development one before the start, as the panel is missing from
    /// a player's build.
    /// </summary>
    private static void Open(Player player, Saves save, string category)
    {
        player.IsDevelopmentBuild = true;
        player.Start(save);
        player.Tap("QaOpener");
        player.Tap(category);
    }

    /// <summary>Any logged error fails it. Of buttons that share a name, a tap finds the first, and the rest are called directly.</summary>
    private static void Sweep(Player player, IGrouping<string, QAToolsBaseInfo> category)
    {
        Open(player, Saves.Level10, category.Key);
        player.Frames(4);
        player.Shot($"entries-{category.Key.Replace(' ', '-').ToLowerInvariant()}");
        foreach (var namesakes in category.OfType<QAToolsButtonInfo>().GroupBy(button => QaWidgets.NameOf(button.ButtonName)))
        {
            player.Tap($"QaWindow/{namesakes.Key}");
            namesakes.Skip(1).ToList().ForEach(button => button.Invoke());
        }

        // Leaves time for errors that the last buttons cause a little later, which still have to
        // fail this journey.
        player.Wait(1);
    }
}
