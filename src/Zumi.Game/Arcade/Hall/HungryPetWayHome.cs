using Zumi.Game.Pet;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Controls;

namespace Zumi.Game.Arcade.Hall;

/// <summary>Leads a hungry pet to the kitchen, where the arcade's notice tells it to eat; any other pet to the room that it came from.</summary>
public sealed class HungryPetWayHome : ContextButton
{
    public required IReadOnlyList<HouseContextEnum> Rooms { get; init; }

    protected override void OnClick(SpaceContextManager manager) => manager.ChangeContext(
        Services.Get<ZumiEntity>().HasStatus(ZumiStatus.Hungry)
            ? HouseContextEnum.Kitchen
            : SpecificPreviousContextButton.TargetOf(manager, Rooms, HouseContextEnum.Lobby));
}
