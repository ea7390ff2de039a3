/*
 * Gives care activities their shared services and one guarded way into the shop. OpenShopPopup
 * first moves the house to the shop context, then pushes the screen, and ignores further requests
 * until that push has finished.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Care.Tray;

/// <summary>An activity that hands the pet items from a tray, and opens the shop that sells them.</summary>
public abstract class CaringActivity : Component
{
    /// <summary>
    /// True from an accepted click until the pushed screen's task completes, so a quick second
    /// click cannot open the shop twice.
    /// </summary>
    private bool isProcessingClick;

    public required TraySet Tray { get; init; }

    public required ZumiEntityView ZumiView { get; init; }

    protected ZumiEntity Pet { get; } = Services.Get<ZumiEntity>();

    protected Inventory Inventory { get; } = Services.Get<Inventory>();

    protected IEnergyService EnergyService { get; } = Services.Get<IEnergyService>();

    protected ExperienceProgression ExperienceProgression { get; } = Services.Get<ExperienceProgression>();

    protected SpaceContextManager SpaceContextManager { get; } = Services.Get<SpaceContextManager>();

    protected ActionBlockerService ActionBlockerService { get; } = Services.Get<ActionBlockerService>();

    protected ZumiWish ZumiWish { get; } = Services.Get<ZumiWish>();

    protected async Task OpenShopPopup(string popupName)
    {
        var flow = Services.Get<IScreenFlowController>();
        if (isProcessingClick || flow.IsInTransition || SpaceContextManager.CurrentContext == HouseContextEnum.ItemShop)
        {
            return;
        }

        isProcessingClick = true;
        try
        {
            SpaceContextManager.ChangeContext(HouseContextEnum.ItemShop);
            // Reads the context back because the change may not have taken effect; the shop screen
            // must not open over a room that stayed as it was.
            if (SpaceContextManager.CurrentContext == HouseContextEnum.ItemShop)
            {
                await flow.PushScreen(popupName);
            }
        }
        finally
        {
            // Runs also when the push throws; otherwise the flag would stay set and this activity
            // could not open its shop again.
            isProcessingClick = false;
        }
    }
}
