using Zumi.Game.Characters;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Village;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    public static readonly string[] Sellers = ["pepa", "lana"];

    /// <summary>Builds what it can afford, collects what the buildings made, and looks into each new one.</summary>
    public void VillageRound()
    {
        Go(HouseContextEnum.Outside);
        Settle();
        var slots = Services.Get<IWorldSlots>();
        foreach (var config in slots.GetAllSlotConfigs())
        {
            var slot = slots.GetSlot(config.SlotId);
            if (player.CanSee($"{slot.SlotId}/Drop"))
            {
                player.LookAt(Stage.FindNode("Places")!.Child(slot.SlotId).Position);
                player.Tap(player.PointOf($"{slot.SlotId}/Drop"));
                player.Wait(1);
            }

            var isBuilding = slots.GetAllSlotConfigs().Any(other => slots.GetSlot(other.SlotId).GetRemainingUpgradeTime() > 0);
            if (!isBuilding && slot.HasEnoughZumiLevelToUpgrade() && Coins >= slot.GetNextUpgradePrice())
            {
                player.WalkTo($"Places/{slot.SlotId}Forewoman");
                player.Wait(1);
                Press($"{slot.SlotId}Forewoman/Buy");
                player.Wait(1);
                Count($"built {slot.SlotId}");
            }

            if (slot.IsUnlocked() && !visitedBuildings.Contains(slot.SlotId))
            {
                Enter(slot.SlotId);
            }
        }

        Array.ForEach(Sellers, Shop);
        foreach (var neighbour in Stage.All<ExternalNPC>().Where(npc => !Sellers.Contains(npc.Node.Name)).Select(npc => npc.Node.Name).ToList())
        {
            neighbours.Add(neighbour);
            Chat(neighbour);
        }

        player.GoHome();
        Settle();
    }

    /// <summary>Goes to a seller of the market, and buys what is on offer if the purse allows.</summary>
    private void Shop(string seller)
    {
        if (Stage.FindNode("Features")?.Children.FirstOrDefault(child => child.Name == seller) is not { IsLive: true })
        {
            return;
        }

        player.WalkTo($"Features/{seller}");
        Settle();
        var buy = $"{seller}/Market/Buy";
        if (player.Eventually(() => player.CanSee(buy), within: 2) && int.TryParse(player.TextOf(buy), out var price) && price <= Coins)
        {
            player.Wait(.6);
            Press(buy);
            Count($"bought from {seller}");
            Settle();
        }

        StepAway();
    }

    /// <summary>Catches a neighbour up, and answers yes to whatever it says until it has no more to say.</summary>
    private void Chat(string name)
    {
        var neighbour = Stage.All<ExternalNPC>().First(npc => npc.Node.Name == name);
        for (var tries = 0; tries < 4 && !neighbour.IsPlayerInsidePerception; tries++)
        {
            player.WalkTo(neighbour.Node);
        }

        if (!neighbour.IsPlayerInsidePerception)
        {
            return;
        }

        met.Add(name);
        string[] answers = ["Talk/Body/arrow-right", "Choice/Body/Accept", "MultipleChoice/Body/First"];
        for (var said = 0; said < 8 && player.Eventually(() => answers.Any(answer => player.CanSee($"{name}/{answer}")), within: 2); said++)
        {
            player.Wait(.4);
            Press($"{name}/{answers.First(answer => player.CanSee($"{name}/{answer}"))}");
            Count($"talked to {name}");
        }

        Settle();
        StepAway();
    }

    private void StepAway()
    {
        player.WalkTo("Places/Doorstep");
        player.Wait(1);
    }

    /// <summary>Walks into a building, reads its first-time pages, and leaves whatever it opens by the back key.</summary>
    private void Enter(string building)
    {
        player.WalkTo($"Places/{building}");
        player.Wait(1);
        for (var backs = 0; Settled() != VillageScene.Name; backs++)
        {
            player.Expect(backs < 4, $"a way out of {Top}");
            player.PressKey(Key.Back);
            player.Wait(1);
        }

        visitedBuildings.Add(building);

        string Settled()
        {
            Settle();
            player.WaitUntil(() => !player.Flow.IsInTransition);
            return Top;
        }
    }
}
