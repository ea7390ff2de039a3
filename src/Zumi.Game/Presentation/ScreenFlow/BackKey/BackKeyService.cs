/*
 * Keeps the back-key actions in order of registration and runs the last one, after which presses
 * are ignored for the delay that this action was registered with.
 */
namespace Zumi.Game.Presentation.ScreenFlow.BackKey;

/// <summary>Runs the back-key action registered last. An action stays until its owner removes it.</summary>
public sealed class BackKeyService : IBackKeyService
{
    private readonly List<BackKeyEntry> registeredActions = [];
    private double ignoredUntil;

    private bool CanExecute => Time.Real >= ignoredUntil;

    public void RegisterEvent(Action action, float delay) => registeredActions.Add(new BackKeyEntry(action, delay));

    public void UnregisterEvent(Action action)
    {
        // Delegates are equal when target and method are, so the owner may pass its method again.
        // Of equal entries, the oldest goes.
        var index = registeredActions.FindIndex(entry => entry.BackKeyAction == action);
        if (index >= 0)
        {
            registeredActions.RemoveAt(index);
        }
    }

    public void ExecuteBackKey()
    {
        if (CanExecute && registeredActions is [.., var last])
        {
            // Set before the action runs, so it holds even if the action throws. A delay of 0.5 at
            // time 10 ignores presses until 10.5.
            ignoredUntil = Time.Real + last.Delay;
            last.BackKeyAction();
        }
    }

    private readonly record struct BackKeyEntry(Action BackKeyAction, float Delay);
}
