/*
 * Sends events through the analytics service and checks the text that reaches the files in the
 * save's folder. The tests cover the limits on an event, the wait for the sign-in, the helpers
 * that gather several calls into one event, and the journal file beneath. Writing takes a few
 * frames, so tests run some before they read. A replacement for a platform service is provided
 * before Start creates the analytics.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Online.Analytics.Topics;
using Zumi.Game.Presentation.House;

namespace Zumi.Tests.Game.Online;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The first row sits exactly on the limits: 40 characters for the event name, 25 parameters,
    /// 40 characters for a key and 100 for a value. The others break several at once, and the one
    /// error expected fixes the order of the checks: event name, count, key, value.
    /// </summary>
    [Theory]
    [InlineData(40, 25, 40, 100, null)]
    [InlineData(41, 26, 41, 101, "Event name is larger")]
    [InlineData(40, 26, 41, 101, "number of event parameters")]
    [InlineData(40, 25, 41, 101, "parameter name is larger")]
    [InlineData(40, 25, 40, 101, "parameter value is larger")]
    public void An_event_that_breaks_a_limit_is_dropped_with_one_line(int name, int count, int key, int value, string? error)
    {
        using var save = new TestSave();
        var parameter = new AnalyticsParameter(new string('k', key), new string('v', value));
        Start().Analytics.SendEvent(new string('n', name), [.. Enumerable.Repeat(parameter, count)]);

        Assert.Equal(error is null, Events(save).Contains("nnnn"));
        Assert.Equal(error is null ? [] : [true], save.Game.Errors.Select(line => line.Contains(error!)));
    }

    /// <summary>
    /// A network failure still lets the waiting events through, while a disabled account drops
    /// them.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("a network error occurred", true)]
    [InlineData("the account is disabled", false)]
    public void Events_wait_for_the_sign_in(string? failure, bool arrive)
    {
        using var save = new TestSave();
        var signIn = new SlowSignIn();
        save.Game.Host.Provide<ISignIn>(signIn);
        Start().AnalyticsAdPassHelper.SendAdPassCollectEvent(2, isPremium: true);
        save.Game.Seconds(1);
        Assert.Empty(Events(save));

        // Answered only now, after a second in which nothing may have been written.
        _ = failure is null ? signIn.Answer.TrySetResult(new("id", "name")) : signIn.Answer.TrySetException(new Exception(failure));
        save.Game.Frames(3);

        Assert.Equal(arrive, Events(save).Contains("""{"tier":2.0,"isPremium":1.0}"""));
        // This second file gets the event whatever the sign-in answers. A crash report appears for
        // either failure, even the one that lets events through.
        Assert.Contains("ad_pass_collect", File.ReadAllText(App.DataPath(FileSocialEvents.FileName)));
        Assert.Equal(failure is not null, File.Exists(App.DataPath(FileCrashReports.FileName)));
    }

    [Fact]
    public void A_meal_lasts_through_the_shop_and_a_sleep_through_a_nap()
    {
        using var save = new TestSave();
        var contexts = new SpaceContextManager(HouseContextEnum.Kitchen, save.Provider);
        save.Game.Finish(contexts.Init());
        Services.Register(contexts);
        var caring = Start().CaringAnalytics;
        contexts.OnChangeContext += caring.UpdateCaringEvents;

        Visit(HouseContextEnum.KitchenTable, HouseContextEnum.ItemShop, HouseContextEnum.KitchenTable, HouseContextEnum.Kitchen);
        Visit(HouseContextEnum.Bed, HouseContextEnum.BedroomPowerNap, HouseContextEnum.Bed, HouseContextEnum.Bedroom);

        Assert.Single(Events(save).Split('\n'), line => line.Contains("caring_eat"));
        // Table, shop and table again form one meal: three stops with 1 resource and 10 XP each.
        // What is registered in the kitchen afterwards no longer counts.
        Assert.Contains("""{"resources_used":3.0,"xp_gained":30.0}""", Events(save));
        // Three stops of 60 seconds make 180, and the frames run in between add a little, hence
        // 180 or 181.
        Assert.Matches(""":3.0,"xp_gained":30.0,"time_asleep":18[01]\.""", Events(save));

        void Visit(params HouseContextEnum[] places)
        {
            foreach (var place in places)
            {
                contexts.ChangeContext(place);
                save.Game.Frames(4);
                // Registered after the change of place, so the amounts belong to the place just
                // entered.
                caring.RegisterResourceSpent(1);
                caring.RegisterXPValueGained(10);
                save.Game.Clock.Advance(60);
            }
        }
    }

    [Fact]
    public void Trying_on_counts_only_changes_of_item()
    {
        using var save = new TestSave();
        var wardrobe = Start().AnalyticsCustomizationHelper;
        wardrobe.GetItemIdOnCategory = _ => "cap";
        wardrobe.InitItemInteractionEvent("hats");
        wardrobe.OnItemTried("cap");
        wardrobe.SendItemInteractionEvent();
        Assert.DoesNotContain("customization", Events(save));

        // The last item tried was "cap", so "crown" is one change, the second "crown" none and
        // "cap" another: two in all. It ends on the equipped item, so nothing counts as changed.
        Array.ForEach(["crown", "crown", "cap"], wardrobe.OnItemTried);
        wardrobe.SendItemInteractionEvent();
        Assert.Contains("""equipped_item_id":"cap","equipped_has_changed":0.0,"number_of_items_tried":2.0}""", Events(save));
    }

    [Fact]
    public void No_event_of_the_catalogue_breaks_a_limit()
    {
        using var save = new TestSave();
        var analytics = Start();
        // Senders are found by reflection: the service itself and its properties whose type shares
        // the helpers' namespace. A new Send method on one of them is tested without being listed
        // here.
        object[] senders = [analytics, .. typeof(AnalyticsService).GetProperties().Select(each => each.GetValue(analytics)).Where(IsHelper)!];
        var sends = senders.SelectMany(
            sender => sender.GetType().GetMethods().Where(method => method.Name.StartsWith("Send")).Select(method => (sender, method)));
        // Without an item tried, the customization helper has nothing to send, and the loop below
        // would fail on it.
        analytics.AnalyticsCustomizationHelper.OnItemTried("cap");

        foreach (var (sender, method) in sends)
        {
            var before = Events(save).Length;
            method.Invoke(sender, [.. method.GetParameters().Select(each => Sample(each.ParameterType))]);
            save.Game.Frames(3);
            Assert.True(Events(save).Length > before, $"{method.Name} sent nothing");
        }

        Assert.Empty(save.Game.Errors);

        static bool IsHelper(object? member) => member?.GetType().Namespace == typeof(AnalyticsNPCHelper).Namespace;
        // Other parameter types get their default instance, so a class without a parameterless
        // constructor would make this throw.
        static object? Sample(Type type) => type == typeof(string) ? new string('x', 34) : Activator.CreateInstance(type);
    }

    [Fact]
    public void The_event_file_is_capped_and_keeps_whole_lines_through_a_full_disk()
    {
        using var save = new TestSave();
        var journal = new JsonLinesFile(App.DataPath("journal.jsonl"), maxBytes: 100);
        Enumerable.Range(0, 100).ToList().ForEach(number => journal.Append(new { number }));

        // A line with a two-digit number takes 14 bytes, so at most seven fit into 100. All
        // hundred lines need far more than the two files may hold, so older ones are discarded.
        Assert.Equal([true, true], new DirectoryInfo(save.Folder).GetFiles("journal*").Select(file => file.Length <= 100));
        Assert.EndsWith("{\"number\":99}\n", File.ReadAllText(App.DataPath("journal.jsonl")));

        var disk = Host.Current.Provide(new FullDisk { IsFull = true });
        // The failed append must neither throw nor leave half a line, and its entry is not written
        // later.
        journal.Append(new { number = "lost" });
        disk.IsFull = false;
        journal.Append(new { number = 100 });
        Assert.EndsWith("{\"number\":99}\n{\"number\":100}\n", File.ReadAllText(App.DataPath("journal.jsonl")));
    }

    private static AnalyticsService Start() => new(new Logger(new LoggerConfig { LogOnProductionEnvironment = true }));

    /// <summary>
    /// There is no file before the first event, and that reads as empty text.
    /// </summary>
    private static string Events(TestSave save) =>
        Path.Combine(save.Folder, FileEventCollector.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    private sealed class SlowSignIn : ISignIn
    {
        /// <summary>
        /// Stays pending until the test sets a result or an exception, which holds the sign-in
        /// open.
        /// </summary>
        public TaskCompletionSource<CloudUser> Answer { get; } = new();

        public CloudUser? CurrentUser => null;

        public Task<CloudUser> SignInAnonymously() => Answer.Task;
    }
}
