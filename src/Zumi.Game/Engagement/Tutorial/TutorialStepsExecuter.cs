using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Engagement.Tutorial;

/// <summary>Runs the actions of one stage, one after the other.</summary>
public readonly struct TutorialStepsExecuter(ITutorialAction[] tutorialActions)
{
    /// <summary>Starts at <paramref name="index"/>, and reports the index of the next action after each one.</summary>
    public async Task DoSteps(int index, Action<int> onStepPerformedCallBack, TutorialWrapper tutorialWrapper, ObjectIdentifierService identifiers)
    {
        while (index < tutorialActions.Length)
        {
            await tutorialActions[index].DoAction(tutorialWrapper, identifiers);
            onStepPerformedCallBack(++index);
        }
    }
}
