/*
 * Drives a SpaceContextManager backed by a saved table and checks where it ends up, what it
 * remembers and what it announces. The constructor opens one that starts in Lobby, and Open hooks
 * its two events to the shared events list, so a move is logged by its name and a step back also
 * logs "left" with the context it came from. Restart reopens the save and replaces the manager,
 * while the events list carries on. Open registers the tutorial and then the manager in Services,
 * so both are there before a test places its buttons or gestures.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Controls;
using Zumi.Game.Presentation.Identifiers;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Tests.Game.Presentation;

public sealed class HouseContextTests : IDisposable
{
    private readonly TestSave save = new();
    private readonly List<string> events = [];
    private SpaceContextManager manager;

    public HouseContextTests() => manager = Open();

    [Fact]
    public void AStepBackForgetsTwoEntriesButTheSaveKeepsThem()
    {
        // The repeated KitchenTable logs nothing: changing to the current context is not a move.
        // The step back then lands on KitchenTable and leaves Kitchen as the previous context, so
        // both ItemShop and KitchenTable are gone from the history in memory.
        Visit(Kitchen, KitchenTable, KitchenTable, ItemShop);
        manager.ChangeToPreviousContext();

        Assert.Equal(["Kitchen", "KitchenTable", "ItemShop", "KitchenTable", "left ItemShop"], events);
        Assert.Equal(Kitchen, manager.GetPreviousContext());
        Assert.False(manager.IsCurrentContextLoaded);

        // The stored history still ends with ItemShop, so the reopened manager gives that as the
        // previous context where the running one gave Kitchen.
        Restart();
        Assert.Equal((KitchenTable, ItemShop, true), (manager.CurrentContext, manager.GetPreviousContext(), manager.IsCurrentContextLoaded));
    }

    [Fact]
    public void VetoesAndTheBlockRefuseSilentlyAndLeaveTheArrowsTrue()
    {
        var (left, right) = (new Button(), new Button());
        var arrows = new ButtonToCycleContext { ContextOrder = [Lobby, Bedroom], ButtonLeft = left, ButtonRight = right };
        Place(new Node("Left", left), new Node("Right", right), arrows);
        Func<bool> veto = () => false;

        // A check that returns false turns the move down without an event. The arrows still match
        // Lobby, the first entry of ContextOrder, with nothing to its left. The delegate sits in a
        // variable so that the same one can be removed again.
        manager.AddExtraCheck(Bedroom, veto);
        right.Click();
        Assert.Equal((false, true), (left.Interactable, right.Interactable));

        manager.RemoveExtraCheck(Bedroom, veto);
        right.Click();
        // The block comes after the move to Bedroom, so a refused step back must leave both the
        // event list and the previous context, Lobby, as they were.
        manager.BlockContextChange(true);
        manager.ChangeToPreviousContext();
        Assert.Equal(["Bedroom"], events);
        Assert.Equal(Lobby, manager.GetPreviousContext());
    }

    [Fact]
    public void TheHistoryHoldsTenEntries()
    {
        // Alternating two contexts makes each of the 14 visits a real change, since a repeat would
        // not count. The saved row must then hold 10 entries.
        Visit([.. Enumerable.Range(0, 14).Select(i => i % 2 == 0 ? Kitchen : Bathroom)]);

        var row = save.Game.Finish(Table.GetTableAsync<HouseContextDAO>()).Single();
        Assert.Equal(10, Newtonsoft.Json.Linq.JArray.Parse(row.ContextHistory!).Count);
    }

    /// <summary>
    /// History may be stored as objects with a HouseContext field or as bare numbers. Broken JSON
    /// or null costs the history but not the current context. Arcade is not restored: the manager
    /// falls back to Lobby, its starting context, and drops the history even though "[5]" can be
    /// read.
    /// </summary>
    [Theory]
    [InlineData(Bed, """[{"HouseContext":7,"SessionID":"x"}]""", Bed, Bedroom)]
    [InlineData(Bed, "[5, 1, 2]", Bed, KitchenTable)]
    [InlineData(Bed, "{ broken", Bed, None)]
    [InlineData(Bed, null, Bed, None)]
    [InlineData(Arcade, "[5]", Lobby, None)]
    public void AStoredRowIsRestoredAsFarAsItCanBe(HouseContextEnum stored, string? history, HouseContextEnum current, HouseContextEnum previous)
    {
        // The constructor has already opened a manager before this row exists, so the restart is
        // what makes one read it.
        Table.InsertDataAsync(new HouseContextDAO { ContextEnum = stored, ContextHistory = history });

        Restart();

        Assert.Equal((current, previous), (manager.CurrentContext, manager.GetPreviousContext()));
    }

    [Fact]
    public void AButtonTakesEveryStepThatFollowsOn()
    {
        var button = new Button();
        // Each step applies if its first context is the current one at that moment. From Lobby,
        // the Sofa step is passed over, the second leads to Kitchen, and that makes the third
        // match within the same click.
        Place(button, new SpecificContextChangeButton { ContextTransitions = [new(Sofa, Bed), new(Lobby, Kitchen), new(Kitchen, KitchenCook)] });

        button.Click();

        Assert.Equal(["Kitchen", "KitchenCook"], events);
    }

    [Fact]
    public void ATimedChainIgnoresTapsWhileItRuns()
    {
        var tap = new TapGesture();
        // The delays add up: Bedroom comes .5 s after the tap and Bed 1 s later, at 1.5 s. The
        // second tap falls at .7 s, when Bedroom is current; were it accepted, the Bedroom chain
        // would add Sofa with no delay. At 1.3 s the list still holds one entry, and at 1.7 s Bed
        // has joined it.
        Place(new Camera(), new InputGestureEnabler(), tap, new TransitionToContexts
        {
            ContextTransitionDatas = [new(Lobby, [new(Bedroom, .5f), new(Bed, 1)]), new(Bedroom, [new(Sofa, 0)])],
        });

        foreach (var seconds in (double[])[.7, .6])
        {
            tap.TouchStarted();
            tap.TouchEnded();
            save.Game.Seconds(seconds);
            Assert.Equal(["Bedroom"], events);
        }

        save.Game.Seconds(.4);
        Assert.Equal(["Bedroom", "Bed"], events);
    }

    public void Dispose() => save.Dispose();

    private IDatabase Table => save.Provider.GetDatabase(typeof(HouseContextDAO));

    private static void Place(params SceneObject[] parts) => Stage.LoadNow("Test", () => new Node("Root", parts));

    private void Visit(params HouseContextEnum[] contexts) => Array.ForEach(contexts, context => manager.ChangeContext(context));

    private void Restart()
    {
        save.Restart(TimeSpan.FromMinutes(1));
        manager = Open();
    }

    private SpaceContextManager Open()
    {
        Services.Register(new TutorialWrapper(null, save.Provider, new ObjectIdentifierService(10)));
        var opened = new SpaceContextManager(Lobby, save.Provider);
        save.Game.Finish(opened.Init());
        // Hooked after Init has finished, so restoring a stored context does not show up in the
        // events.
        opened.OnChangeContext += context => events.Add($"{context}");
        opened.OnChangeToPreviousContext += context => events.Add($"left {context}");
        Services.Register(opened);
        return opened;
    }
}
