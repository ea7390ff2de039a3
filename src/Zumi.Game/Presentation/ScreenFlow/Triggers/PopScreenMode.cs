/*
 * Lets a component carry its choice of pop as a value; anything other than Popup pops the screen.
 */
namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>What a pop closes.</summary>
public enum PopScreenMode
{
    Scene = 0,
    Popup = 1,
}

/// <summary>Pops by mode.</summary>
public static class PopScreenModeExtensions
{
    public static Task Pop(this IScreenFlowController flow, PopScreenMode mode) => mode == PopScreenMode.Popup ? flow.PopTopPopup() : flow.PopScreen();
}
