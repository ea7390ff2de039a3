/*
 * Builds the nodes of the item popup and hands the changing ones to ItemInfoPopup, which fills
 * them in. Each active energy gets one column, kept under its energy id; the dictionary serves
 * twice, its nodes going into the row and their EnergyStatusIcon components into EnergyIcons.
 * Title, picture and price start empty or at 0, because the item is known only once the popup is
 * created.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Hud;
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>An item close up, with what one use of it gives.</summary>
[Popup(ItemInfoPopup.Name)]
public sealed class ItemInfoScene : PopupScene
{
    protected override Node Content()
    {
        var effects = Services.Get<IEnergyService>().ActiveEnergies.Values.ToDictionary(energy => energy.EnergyId, EnergyEffect);
        var experience = Effect(Services.Get<Inventory>().GetItemImage(Inventory.ExperienceId), out var xp).Named("Experience");
        xp.Color = Palette.Reward;
        var panel = Kit.Panel(
            "",
            Kit.Hero(Kit.Picture(out var picture, 300)),
            Kit.Well(Kit.Caption("shop_each_gives"), Kit.Row([.. effects.Values, experience]).Gap(30)),
            Kit.Row(Kit.Line("shop_you_have"), Kit.Text(out var amount).Named("Owned")).Gap(14),
            Kit.PriceButton(0, size: ButtonHierarchy.Primary).Out(out AwaitableButton buy).Out(out Label price)).Named("ItemInfo").Closable();
        // The item's name is written into the panel's own title, found by its path, so the path
        // must match the nodes that Kit.Panel builds.
        return panel.With(new ItemInfoPopup
        {
            ItemName = panel.Child("Ribbon/Title").Get<Label>(),
            ItemImage = picture,
            XpValue = xp,
            ItemPrice = price,
            BuyButton = buy,
            Owned = amount.Node.Add(new InventoryItem()),
            EnergyIcons = effects.ToDictionary(effect => effect.Key, effect => effect.Value.Get<EnergyStatusIcon>()),
        });
    }

    private static Node EnergyEffect(Energy energy) =>
        Effect(energy.Icon, out var value).Named($"{energy.EnergyId}").With(new EnergyStatusIcon { ValueText = value });

    private static Node Effect(Sprite? icon, out Label value) => Kit.Column(Kit.Picture(icon, 112), Kit.Text(out value, size: 52).Outlined()).Gap(4);
}
