namespace Zumi.Game.Presentation.House.Controls;

/// <summary>Makes a click on its node's button ask for another context.</summary>
public abstract class ContextButton : Component
{
    protected override void OnCreated() => Node.Get<Button>().Clicked += () => OnClick(Services.Get<SpaceContextManager>());

    protected abstract void OnClick(SpaceContextManager manager);
}
