namespace Zumi.Game.Presentation.House;

/// <summary>A component that follows the house context while it is enabled.</summary>
public abstract class ContextListener : Component
{
    protected SpaceContextManager Manager => field ??= Services.Get<SpaceContextManager>();

    /// <summary>Whether it catches up with the current context on being enabled, or waits for the next change.</summary>
    protected virtual bool AppliesOnEnable => true;

    protected override void OnEnabled()
    {
        Manager.OnChangeContext += OnChangeContext;
        if (AppliesOnEnable)
        {
            OnChangeContext(Manager.CurrentContext);
        }
    }

    protected override void OnDisabled() => Manager.OnChangeContext -= OnChangeContext;

    protected abstract void OnChangeContext(HouseContextEnum context);
}
