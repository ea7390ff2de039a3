namespace Zumi.Game.Presentation.ScreenFlow.BackKey;

/// <summary>Reads the back key, for as long as the game runs. Like the pointer, the key does not reach through the loading scene.</summary>
public sealed class BackKeyTrigger(IScreenFlowController screenFlowController) : Component
{
    public static void Create(IScreenFlowController controller) => Stage.Persist(new Node("Back Key Object", new BackKeyTrigger(controller)));

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.Back) && !screenFlowController.IsInTransition)
        {
            screenFlowController.CallBackKeyAction();
        }
    }
}
