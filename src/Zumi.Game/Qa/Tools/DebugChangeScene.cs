using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Startup;
using Zumi.Game.Startup.Boot;

namespace Zumi.Game.Qa.Tools;

/// <summary>Leads to the boot scene when its own scene was opened before start-up had run; otherwise it removes itself.</summary>
public sealed class DebugChangeScene : Component
{
    public bool IsEnabled { get; init; }

    [HousePiece]
    public static void InTheHouse(HouseSet house) => house.Add(new DebugChangeScene { IsEnabled = App.IsDevelopmentBuild });

    protected override void OnStarted()
    {
        if (IsEnabled && Host.Find<Main>() is null)
        {
            Host.Current.Post(() => Stage.LoadNow(BootScene.Name, LoadMode.Single, beforeHooks: Main.GameStart));
        }
        else
        {
            Node.Destroy();
        }
    }
}
