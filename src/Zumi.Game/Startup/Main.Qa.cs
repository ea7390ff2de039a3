/*
 * In a Dev build, provides god mode and keeps the QA panel on the stage; elsewhere does nothing.
 */
using Zumi.Game.Qa.Panel;
using Zumi.Game.Qa.Tools;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static void StartQaTools()
    {
        if (BuildConfig.Get().Environment == BuildEnvironment.Dev)
        {
            Host.Current.Provide(new GodModeService());
            Stage.Persist(QaPanel.Build());
        }
    }
}
