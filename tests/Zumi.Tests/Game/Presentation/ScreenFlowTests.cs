/*
 * Runs the screen flow with small scenes declared at the end of the class and checks which scenes
 * are loaded, which screens count as open and what happens when transitions overlap or fail.
 * StartFlow registers the controller and a logger, then pushes TestHome, so most tests begin with
 * "Test TestHome"; those that need no open screen build the controller themselves. Scenes joins
 * the loaded scene names in order, and "Test" is there before the flow opens anything. Transitions
 * are tasks: Finish runs one to its end, while leaving one pending lets a test act in the middle
 * of it.
 */
using System.ComponentModel;
using Zumi.Game.Presentation.ScreenFlow.Triggers;

namespace Zumi.Tests.Game.Presentation;

public sealed class ScreenFlowTests
{
    [Fact]
    public void ScreensStackAndPopAndTakeTheirPopupsWithThem()
    {
        using var game = new TestHost();
        var flow = StartFlow(game);
        game.Finish(flow.PushScreen("TestShop"));
        game.Finish(flow.PushPopup("TestNote"));
        var noteClosed = flow.GetScreenClosePromise("TestNote");

        game.Finish(flow.PopScreen());

        Assert.True(noteClosed.IsCompleted);
        Assert.Equal("Test TestHome", Scenes());
        Assert.Equal("TestHome", Stage.Active.Name);
        // The history is a log, not the open stack: popped entries stay, and returning to TestHome
        // adds it again.
        Assert.Equal(["TestHome", "TestShop", "TestNote", "TestHome"], flow.GetScreenConfigsHistory().Select(config => config.ScreenName));

        // Left pending on purpose, so that the next push falls inside a transition. That push
        // throws and logs one warning, and the same push succeeds once the reload is done.
        var reload = flow.ReloadScreen();
        Assert.Throws<WarningException>(() => game.Finish(flow.PushPopup("TestNote")));
        game.Finish(reload);
        game.Finish(flow.PushPopup("TestNote"));
        Assert.Equal("Test TestHome TestNote", Scenes());
        Assert.Equal("Trying to call PushPopup while in Transition", Assert.Single(game.Log, entry => entry.Level > LogLevel.Info).Message);
    }

    /// <summary>
    /// The targets cover a screen whose Build throws, a popup name pushed as a screen, a name
    /// without a scene and, for null, popping the last screen.
    /// </summary>
    [Theory]
    [InlineData("TestBroken")]
    [InlineData("TestBrokenNote")]
    [InlineData("Unregistered")]
    [InlineData(null)]
    public void AFailedTransitionLeavesThePlayerOnAWorkingScreen(string? target)
    {
        using var game = new TestHost();
        var flow = StartFlow(game);

        var change = target is null ? flow.PopScreen() : flow.PushScreen(target);
        // Waits for completion instead of using Finish, which would rethrow the failure.
        game.Until(() => change.IsCompleted);

        Assert.True(change.IsFaulted);
        Assert.Equal("Test TestHome", Scenes());
        Assert.Equal("TestHome", Assert.Single(flow.GetCurrentOpenScreens()).ScreenName);
        // A further push succeeds, so the failed transition did not leave the flow locked.
        game.Finish(flow.PushScreen("TestShop"));
    }

    [Fact]
    public void APopupClosedWhileItLoadsLeavesNothingBehindEvenWithNoScreenOpen()
    {
        using var game = new TestHost();
        var flow = new ScreenFlowController(new SceneStackManager(), new BackKeyService());
        var pops = 0;
        flow.OnPopupPop += () => pops++;

        // Both calls start before a frame runs, so the pop arrives while the popup is still
        // loading. It must count as one pop and leave no scene.
        game.Finish(Task.WhenAll(flow.PushPopup("TestNote"), flow.PopTopPopup()));

        Assert.Equal((1, "Test"), (pops, Scenes()));
    }

    [Fact]
    public void APopupUnderAnotherClosesItselfOnceEvenAtTimeScaleZero()
    {
        using var game = new TestHost();
        var flow = StartFlow(game);
        game.Finish(flow.PushPopup("TestPage"));
        game.Finish(flow.PushPopup("TestNote"));
        // TestNote builds a plain node, so the PopupBase found here belongs to TestPage, the lower
        // of the two.
        var page = Stage.Find<PopupBase>()!;
        var (closes, pops) = (0, 0);
        page.OnClose = () => closes++;
        flow.OnPopupPop += () => pops++;

        // The close must not depend on scaled time, which stands still here. The second ClosePopup
        // comes while the first is under way and must not add a close or a pop.
        Time.Scale = 0;
        page.ClosePopup();
        page.ClosePopup();
        game.Seconds(1);

        Assert.Equal((1, 1, "Test TestHome TestNote"), (closes, pops, Scenes()));
    }

    [Fact]
    public void ANoticeWaitsForTheFirstScreenAndComesBackOverTheNextUntilThePlayerClosesIt()
    {
        using var game = new TestHost();
        var flow = new ScreenFlowController(new SceneStackManager(), new BackKeyService());
        Services.Register<IScreenFlowController>(flow);
        Services.Register<ILogger>(new Logger(new LoggerConfig()));
        // With no screen open the notice has nothing to appear over, so it waits and no scene is
        // loaded.
        var read = flow.ShowUntilRead("TestPage");
        game.Seconds(.5);
        Assert.Equal("Test", Scenes());

        game.Finish(flow.PushScreen("TestHome"));
        game.Until(() => flow.IsOpen("TestPage"));
        // The push takes the popup away together with TestHome. The notice reopens over TestShop,
        // and its task stays open because the player has not closed it.
        game.Finish(flow.PushScreen("TestShop"));
        game.Until(() => Stage.IsLoaded("TestPage"));
        Assert.Equal("Test TestShop TestPage", Scenes());
        Assert.False(read.IsCompleted);

        Stage.Find<PopupBase>()!.ClosePopup();
        // Once closed by the player the notice is done, so the following pop must not bring it
        // back.
        game.Until(() => read.IsCompleted);
        game.Finish(flow.PopScreen());
        game.Seconds(.5);
        Assert.Equal("Test TestHome", Scenes());
    }

    [Fact]
    public void TheSceneBehindAFullScreenPopupIsDrawnAgainHoweverThePopupGoes()
    {
        using var game = new TestHost();
        var flow = StartFlow(game);
        var camera = Stage.Spawn(new Node("Camera", new Camera(), new CameraMainStackOrder())).Get<Camera>();
        game.Finish(flow.PushPopup("TestPage"));
        game.Seconds(1);
        // A full-screen popup takes the Default layer out of the camera's mask, so the scene
        // behind it is not drawn.
        Assert.False(Layers.Includes(camera.CullingMask, Layers.Default));

        // The popup goes by index here, not through its own ClosePopup, and the mask must still be
        // restored.
        game.Finish(flow.RemovePopupAtIndex(0));

        Assert.Equal(Layers.Everything, camera.CullingMask);
    }

    [Fact]
    public void APopButtonOutlivesAClickInATransitionAndPopsAScreenThatReloadedItsOwnScene()
    {
        using var game = new TestHost();
        var flow = StartFlow(game);
        // Persisting the button keeps it alive when scenes are replaced, so one button serves all
        // three clicks.
        var button = Stage.Persist(new Node("Back", new Button(), new PopScreenButton { PopMode = PopScreenMode.Scene })).Get<Button>();
        var push = flow.PushScreen("TestShop");
        // This click lands while the push is running and must be dropped without an error.
        button.Click();
        game.Finish(push);
        // Replaces the loaded scenes without going through the flow, which also removes "Test".
        // The next click still has to pop TestShop.
        game.Finish(SceneStackManager.LoadScene(new() { SceneName = "TestShop" }, LoadMode.Single));

        button.Click();
        game.Seconds(2);
        // TestHome is now the last screen, so this click has nothing to return to and must not log
        // an error.
        button.Click();

        Assert.Equal("TestHome", Scenes());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheBackKeyRunsTheLastActionUnlessLockedOrJustUsed()
    {
        using var game = new TestHost();
        var flow = StartFlow(game);
        var ran = "";
        Action upper = () => ran += "upper ";
        flow.PushBackButtonAction(() => ran += "lower ");
        flow.PushBackButtonAction(upper);

        // The first call runs the upper action. The second, .2 s later, is too soon and does
        // nothing. The lower action runs at about .4 s, which shows that refused calls do not
        // restart the wait.
        flow.CallBackKeyAction();
        game.Seconds(.2);
        flow.CallBackKeyAction();
        flow.PopBackButtonAction(upper);
        game.Seconds(.2);
        // The object passed here identifies the lock, and the same one is passed to release it.
        flow.LockBackButton(this);
        flow.CallBackKeyAction();
        Assert.Equal("upper ", ran);

        flow.UnlockBackButton(this);
        flow.CallBackKeyAction();
        Assert.Equal("upper lower ", ran);
    }

    private static string Scenes() => string.Join(' ', Stage.Loaded);

    private static ScreenFlowController StartFlow(TestHost game)
    {
        var flow = new ScreenFlowController(new SceneStackManager(), new BackKeyService());
        Services.Register<IScreenFlowController>(flow);
        Services.Register<ILogger>(new Logger(new LoggerConfig()));
        game.Finish(flow.PushScreen("TestHome"));
        return flow;
    }

    [Screen("TestHome", IsRoot = true)]
    public class Home : SceneBuilder
    {
        public override Node Build() => new("Content");
    }

    [Screen("TestShop")]
    public sealed class Shop : Home;

    [Popup("TestNote")]
    public sealed class Note : Home;

    [Popup("TestPage")]
    public sealed class Page : PopupScene
    {
        protected override bool IsFullScreen => true;

        protected override Node Content() => new("Page");
    }

    [Screen("TestBroken", IsRoot = true)]
    public class Broken : SceneBuilder
    {
        /// <summary>
        /// Throws while the scene is being built, so the failure comes in mid-transition.
        /// TestBrokenNote inherits it.
        /// </summary>
        public override Node Build() => throw new InvalidOperationException("It cannot be built.");
    }

    [Popup("TestBrokenNote")]
    public sealed class BrokenNote : Broken;
}
