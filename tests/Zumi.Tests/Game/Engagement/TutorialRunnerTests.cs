/*
 * Plays a tutorial of two stages by sending signals and restarts the save in the middle of the
 * second. Progress counts by whole stages, and onboarding marks are kept or lost together with the
 * stage they were made in. After each restart Start builds and registers the services again on the
 * save's provider, so whatever they still know was read from the save.
 */
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Tests.Game.Engagement;

public sealed class TutorialRunnerTests
{
    [Fact]
    public void ARestartResumesAtTheStageAndForgetsOnlyThatStagesOnboarding()
    {
        using var save = new TestSave();
        Start(save);
        Services.Get<OnBoardingService>().CompletedOnBoarding("saved with its stage");
        Signal(save, "a");
        // Signal "a" has ended the first stage, so this mark belongs to the second, which the
        // restart interrupts.
        Services.Get<OnBoardingService>().CompletedOnBoarding("lost with its stage");
        Signal(save, "b");

        save.Restart();
        var tutorial = Start(save);
        var finishes = 0;
        tutorial.OnTutorialStepsFinished += () => finishes++;
        Assert.True(Services.Get<OnBoardingService>().CheckCompleted("saved with its stage"));
        Assert.False(Services.Get<OnBoardingService>().CheckCompleted("lost with its stage"));
        // The second stage starts over and waits for "b" again, although "b" had arrived before
        // the restart. "c" alone therefore cannot end it.
        Signal(save, "c");
        Assert.False(tutorial.IsTutorialOver);
        Signal(save, "b");
        Signal(save, "c");
        Assert.Equal(1, finishes);

        save.Restart();
        // The end is saved as well: the new wrapper is over right after Init, with no signal sent.
        Assert.True(Start(save).IsTutorialOver);
    }

    private static TutorialWrapper Start(TestSave save)
    {
        Services.Register(new OnBoardingService(save.Provider));
        Services.Register(new ObjectIdentifierService(10));
        var config = new TutorialConfig
        {
            ConfigID = "test",
            IsDisabled = false,
            SaveEnabled = true,
            TutorialDatasheetContainers = [StageOf(new AwaitSignal("a")), StageOf(new AwaitSignal("b"), new AwaitSignal("c"))],
        };
        var tutorial = new TutorialWrapper(config, save.Provider, ObjectIdentifierService.Instance);
        Services.Register(tutorial);
        save.Game.Finish(Task.WhenAll(Services.Get<OnBoardingService>().Init(), tutorial.Init()));
        return tutorial;
    }

    private static TutorialDatasheetContainer StageOf(params ITutorialAction[] actions) => new() { TutorialDatasheets = [new() { TutorialActions = actions }] };

    private static void Signal(TestSave save, string id)
    {
        new ObjectIdentifier(id).SendSignal();
        // The frames let the waiting action complete and the next one begin to wait before another
        // signal is sent.
        save.Game.Frames(2);
    }

    private sealed record AwaitSignal(string Id) : TutorialAction
    {
        public override Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService) => tutorialWrapper.WaitForSignal(Id);
    }
}
