/*
 * Tutorial steps that change nothing in the game and only hold the script back until a signal, a
 * live node, a delay or a scene change. The next action starts when the task from DoAction
 * completes, so a condition that never comes true keeps the tutorial at that step. Progress
 * through these waits is driven by polling or by a timer.
 */
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Engagement.Tutorial.Actions;

public sealed record TutorialSignalAwaiter : TutorialObjectAction
{
    /// <summary>
    /// Completes at once if Id is already the latest signal; the wrapper then clears it, so a
    /// second wait needs a new one.
    /// </summary>
    public override Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService) => tutorialWrapper.WaitForSignal(Id);
}

public sealed record TutorialWaitForObjectActive : TutorialObjectAction
{
    public override async Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService)
    {
        var identifier = await objectIdentifierService.GetObjectIdentifierAsync(Id);
        await Wait.Until(() => identifier.Node.IsLive);
    }
}

/// <summary>Waits for seconds of real time.</summary>
public sealed record TutorialTimeAwater(double TimeToWait) : TutorialAction
{
    /// <summary>
    /// The cast drops fractions of a millisecond: 1.5 waits 1500 ms, 0.0005 does not wait.
    /// </summary>
    public override async Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService) =>
        await Wait.Milliseconds((int)(TimeToWait * 1000));
}

public sealed record TutorialWaitForScene(string SceneName) : TutorialAction
{
    public override async Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService) =>
        await Wait.Until(() => Stage.IsLoaded(SceneName));
}

/// <summary>Waits for the next unloading of a scene; one that came before is not seen.</summary>
public sealed record TutorialWaitSceneUnload(string SceneName) : TutorialAction
{
    public override async Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService)
    {
        bool isUnloaded = false;
        Stage.SceneUnloaded += Note;
        await Wait.Until(() => isUnloaded);
        Stage.SceneUnloaded -= Note;

        // The OR keeps the flag set if another scene unloads before the next check.
        void Note(Scene scene) => isUnloaded |= scene.Name == SceneName;
    }
}
