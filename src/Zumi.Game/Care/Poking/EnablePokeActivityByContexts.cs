using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House.Reactions;

namespace Zumi.Game.Care.Poking;

/// <summary>Lets the pet on its node be poked only in some contexts.</summary>
public sealed class EnablePokeActivityByContexts : ContextSwitch
{
    protected override bool AppliesOnEnable => false;

    protected override void OnStarted() => OnChangeContext(Manager.CurrentContext);

    protected override void Switch(bool on) => Node.Get<ZumiEntityView>().SetInteractionsActive(on);
}
