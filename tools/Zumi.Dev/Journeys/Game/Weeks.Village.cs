using Zumi.Game.Outside.Builders;
using Zumi.Game.Characters;
using Zumi.Game.Outside.Activities.Variants;
using Zumi.Game.Outside.Photos;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Village;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    public static readonly string[] Sellers = ["pepa", "lana"];

    /// <summary>The seller of things to wear, whom it goes out to see whenever the sign over the door shows her.</summary>
    private const string WoolSeller = "lana";

    /// <summary>Builds what it can afford, collects what the buildings made, and looks into each new one.</summary>
    public void VillageRound()
    {
        using var _ = As("village");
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

            // The one forewoman is busy while she raises a building or makes an instrument.
            var isBuilding = Services.Get<ISlotBuilders>().IsBuilderWorking(SlotBuilderConfig.Architect);
            if (!isBuilding && slot.HasEnoughZumiLevelToUpgrade() && Coins >= slot.GetNextUpgradePrice())
            {
                player.MeetForewoman(slot.SlotId);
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

        if (slots.GetSlot("PhotoBooth").IsUnlocked() && Day % 3 == 0)
        {
            TakePhoto();
        }

        if (slots.GetSlot("Bandstand").IsUnlocked() && Need(EnergyType.Tiredness) > 20)
        {
            MakeMusic();
        }

        Array.ForEach(Sellers, seller => Shop(seller));
        foreach (var neighbour in Stage.All<ExternalNPC>().Where(npc => !Sellers.Contains(npc.Node.Name)).Select(npc => npc.Node.Name).ToList())
        {
            neighbours.Add(neighbour);
            Chat(neighbour);
        }

        player.GoHome();
        Settle();
    }

    /// <summary>
    /// She keeps other hours than the noon walk, and her picture over the front door says when she is out and has not sold yet;
    /// a player who likes to dress the pet goes out to see what she has made.
    /// </summary>
    private void CallOnTheWoolSeller()
    {
        Go(HouseContextEnum.Lobby);
        if (woolSellerEmptyAt == player.Level || !player.CanSee($"Sellers/{WoolSeller}/Picture"))
        {
            return;
        }

        using var _ = As("village");
        Go(HouseContextEnum.Outside);
        Settle();
        if (!Shop(WoolSeller))
        {
            // She has made nothing that the pet lacks: new clothes come with a level.
            woolSellerEmptyAt = player.Level;
        }

        player.GoHome();
        Settle();
    }

    /// <summary>Goes to a seller of the market, and buys what is on offer if the purse allows: food from what it has, clothes from what it can spare.</summary>
    /// <returns>Whether the seller had an offer.</returns>
    private bool Shop(string seller)
    {
        if (Stage.FindNode("Features")?.Children.FirstOrDefault(child => child.Name == seller) is not { IsLive: true })
        {
            Count($"found {seller} away");
            return false;
        }

        player.WalkTo($"Features/{seller}");
        Settle();
        var buy = $"{seller}/Market/Buy";
        var purse = seller == WoolSeller ? Spare : Coins;
        var offered = player.Eventually(() => player.CanSee(buy), within: 2);
        if (!offered)
        {
            Count($"found {seller} with nothing new");
        }
        else if (!int.TryParse(player.TextOf(buy), out var price) || price > purse)
        {
            Count($"found {seller} too dear");
        }
        else
        {
            player.Wait(.6);
            Press(buy);
            Count($"bought from {seller}");
            Settle();
        }

        StepAway();
        return offered;
    }

    /// <summary>Catches a neighbour up, and answers yes to whatever it says until it has no more to say.</summary>
    private void Chat(string name)
    {
        var neighbour = Stage.All<ExternalNPC>().First(npc => npc.Node.Name == name);
        for (var tries = 0; tries < 4 && !neighbour.IsPlayerInsidePerception; tries++)
        {
            try
            {
                player.WalkTo(neighbour.Node);
            }
            catch (JourneyFailedException away) when (away.Message.Contains("cannot be dragged"))
            {
                // It is walking at the edge of the village, past where the view goes; it will be back.
                player.Wait(3);
            }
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

    /// <summary>A photo in the booth, put in the album's first empty place or over the oldest.</summary>
    private void TakePhoto()
    {
        if (!Approach("PhotoBooth"))
        {
            return;
        }

        Press("Enter");
        player.Reach("ActivityBack");
        Press("Shutter");
        if (!player.Eventually(() => player.IsOpen(PhotoAlbumScene.Name), within: 3))
        {
            Press("Shutter");
        }

        player.WaitForScreen(PhotoAlbumScene.Name);
        player.Wait(1);
        var place = Enumerable.Range(0, 6).Where(place => !player.CanSee($"Photo{place}/Print")).DefaultIfEmpty(Day / 3 % 6).First();
        Press($"Photo{place}");
        if (player.Eventually(() => player.IsOpen(PhotoConfirmScene.Name), within: 1))
        {
            Press("Replace");
        }

        player.Sees($"Photo{place}/Print");
        player.Wait(1);
        Count("took a photo");
        Press("Back");
        Press("ActivityBack");
        Press("Close");
        player.WaitUntilClosed(VariantSelectScene.Name);
        player.WaitUntil(() => player.Context == HouseContextEnum.Outside, within: 5);
        StepAway();
    }

    /// <summary>Orders the next instrument once it can spare the coins, and plays the newest that is ready.</summary>
    private void MakeMusic()
    {
        if (!Approach("Bandstand"))
        {
            return;
        }

        Settle();
        var instruments = player.Sees("Variants").Children.Select(row => row.Name).ToList();
        var order = instruments.FirstOrDefault(name => player.CanSee($"Variants/{name}/Buy"));
        if (order is not null && int.TryParse(player.TextOf($"Variants/{order}/Buy"), out var price) && Spare >= price)
        {
            Press($"Variants/{order}/Buy");
            player.Wait(1);
            Count("ordered an instrument");
        }

        if (instruments.LastOrDefault(name => player.CanSee($"Variants/{name}/Play")) is { } instrument)
        {
            Press($"Variants/{instrument}/Play");
            if (player.Eventually(() => player.CanSee("ActivityBack"), within: 3))
            {
                for (var note = 0; note < 6 && player.CanSee($"{instrument}/Note{note % 3}"); note++)
                {
                    player.Tap($"{instrument}/Note{note % 3}");
                    player.Wait(.3);
                }

                Count("played music");
                Press("ActivityBack");
            }
            else if (player.CanSee("Ok"))
            {
                Press("Ok");
            }
        }

        Press("Close");
        player.WaitUntilClosed(VariantSelectScene.Name);
        player.WaitUntil(() => player.Context == HouseContextEnum.Outside, within: 5);
        StepAway();
    }

    /// <summary>Walks to a building until its door opens; something walking past can take the tap.</summary>
    private bool Approach(string building)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            Settle();
            player.WalkTo($"Places/{building}");
            if (player.Eventually(() => player.IsOpen(VariantSelectScene.Name), within: 4))
            {
                return true;
            }

            StepAway();
        }

        Count($"could not reach {building}");
        return false;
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
