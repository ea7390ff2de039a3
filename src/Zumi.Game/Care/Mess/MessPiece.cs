/*
 * Connects the mess system to the house when it is built. InTheHouse loads the visuals of the mess
 * bundle, hangs an object for each in its room, and hands them to one
 * MessySceneContainerBehaviour. That component also gets the HUD effects picked by the service's
 * reward ids, and the Fun button.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Hud;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Care.Mess;

/// <summary>Puts the things that get messy into their rooms.</summary>
public static class MessPiece
{
    /// <summary>
    /// Must equal the ConfigId of a loaded MessyConfig, or the container lookup throws.
    /// </summary>
    public const string ContainerId = "House";
    public const string Bundle = "mess";

    [HousePiece]
    public static void InTheHouse(HouseSet house) => house.Add(new MessySceneContainerBehaviour
    {
        ContainerId = ContainerId,
        MessyObjects = [.. Content.LoadAll<MessyObjectVisual>(Bundle).Select(each => house.Room(each.Room).Add(MessyObjectGeneric.Build(each)).Get<MessyObject>())],
        CurrenctToHudFeedbackEffect =
        [
            .. house.Hud.Overlay.AllBelow<CurrencyToHudFeedbackEffect>()
                .Where(effect => effect.EffectId is MessyService.XpFeedbackValue or MessyService.CoinFeedbackValue),
        ],
        EnergyButtons = [house.Hud.Bottom.Child($"Needs/{EnergyType.Fun}").Get<EnergyButtonBarFeedback>()],
    });
}
