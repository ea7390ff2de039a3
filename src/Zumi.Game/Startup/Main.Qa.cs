using Zumi.Game.Qa.Panel;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static void StartQaTools()
    {
        if (BuildConfig.Get().Environment == BuildEnvironment.Dev)
        {
            Stage.Persist(QaPanel.Build());
        }
    }
}
