using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Presentation.Hud;

/// <summary>Gives the house its top bar, and every effect by which a gain at home reaches it.</summary>
internal static class HouseTopBar
{
    [HousePiece(-70)]
    public static void InTheHouse(HouseSet house)
    {
        var bar = house.Hud.TopBar;
        bar.Level.Add(new ObjectIdentifier("Hud_Level"));
        bar.Coins.Add(new ObjectIdentifier("Hud_Coins"));
        house.Hud.Top.Add(bar.Root);
        house.Hud.Overlay.With(
            bar.Effects(),
            bar.ExperienceFlight("ZumiWish_ExperienceToHUD"),
            bar.ExperienceFlight("Zumi_ExperienceToHUDMessy"),
            bar.CoinFlight("Zumi_SoftCurrencyToHUDMessy"));
    }
}
