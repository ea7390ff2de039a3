/*
 * Keeps the tutorial guide on the stage only if the tutorial is not over when start-up gets here.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Engagement.Tutorial.Guide;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static void StartTutorialGuide()
    {
        if (!Get<TutorialWrapper>().IsTutorialOver)
        {
            Stage.Persist(TutorialGuide.Build());
        }
    }
}
