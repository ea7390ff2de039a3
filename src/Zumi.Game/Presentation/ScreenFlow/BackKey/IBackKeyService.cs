namespace Zumi.Game.Presentation.ScreenFlow.BackKey;

/// <summary>The actions that the back key may run, of which the last one counts.</summary>
public interface IBackKeyService
{
    /// <summary>After the action has run, the key is ignored for <paramref name="delay"/> seconds of real time.</summary>
    void RegisterEvent(Action action, float delay);

    void UnregisterEvent(Action action);

    void ExecuteBackKey();
}
