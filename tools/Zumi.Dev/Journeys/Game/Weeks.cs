using Zumi.Dev.Journeys.Engagement;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Care.Mess;
using Zumi.Game.Care.Sleep;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Characters;
using Zumi.Game.Engagement.AdPass;
using Zumi.Game.Engagement.AdPass.Views;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.Rating;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Village;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.FunBar.FunMode;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Rewards;
using Zumi.Game.Startup.Boot;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Game;

/// <summary>
/// A player's weeks with the pet: a few visits a day, each a care round, a game or two in the arcade and now and then a walk round the
/// village. It reads the game's state to choose what to do, as a person reads the screen, and changes it only by pointer, keys and clock.
/// </summary>
internal sealed class Weeks(Player player)
{
    /// <summary>When the player looks in, in hours after midnight; the last visit ends in bed.</summary>
    private static readonly double[] Visits = [7.5, 12.5, 18, 21.5];

    private static readonly string[] Hats = ["x_hat_small_party", "x_hat_big_straw", "x_hat_big_beanie", "x_hat_big_chef", "x_hat_small_cherries"];

    private static readonly string[] Sellers = ["pepa", "lana"];

    private static readonly string[] Interruptions =
        [PopupRating.First, PopupRating.Second, "DailyOffersPopup", "PopupRewardEarlyAccess", "PopupDailyMission", "NextLevelPopup", "SurveyPopup"];

    private readonly List<(int Level, int Day, double Minutes)> reached = [];
    private readonly HashSet<string> played = [];
    private readonly HashSet<string> bought = [];
    private readonly HashSet<string> visitedBuildings = [];
    private readonly SortedDictionary<string, int> done = [];
    private DateTime firstDay;
    private int visit;

    public IReadOnlyList<(int Level, int Day, double Minutes)> Reached => reached;

    public IReadOnlySet<string> Played => played;

    public IReadOnlyCollection<string> Bought => bought;

    /// <summary>How often it has done each thing.</summary>
    public IReadOnlyDictionary<string, int> Done => done;

    public IReadOnlySet<string> VisitedBuildings => visitedBuildings;

    /// <summary>How often the fun bar has filled and fun mode begun.</summary>
    public int FunModes { get; private set; }

    public int Day => (int)(player.Clock.UtcNow.Date - firstDay).TotalDays + 1;

    public double Minutes => player.SecondsPlayed / 60;

    private static IEnergyService Energies => Services.Get<IEnergyService>();

    private static Inventory Pantry => Services.Get<Inventory>();

    private static int Coins => (int)Pantry.GetCoins();

    private static float Need(EnergyType type) => Energies.GetEnergyAmount(type);

    /// <summary>An empty folder: the consent, the egg and the first day's tutorial, by following the hand.</summary>
    public void Begin()
    {
        player.DoesQuests = true;
        player.GetsAdPassInvitations = true;
        firstDay = player.Clock.UtcNow.Date;
        player.Clock.UtcNow = firstDay + TimeSpan.FromHours(Visits[0]);
        TutorialJourneys.Hatch(player);
        Listen();
        TutorialJourneys.Follow(player, _ => { });
        Settle();
    }

    /// <summary>Goes on from a save that is open in the house.</summary>
    public void Resume()
    {
        firstDay = player.Clock.UtcNow.Date;
        Listen();
        Settle();
    }

    /// <summary>The visits of the day that are still to come, or of the next day once they are over. The last ends in bed.</summary>
    public void PlayDay()
    {
        var now = player.Clock.UtcNow;
        var day = now.Date.AddHours(Visits[^1]) > now ? now.Date : now.Date.AddDays(1);
        foreach (var hour in Visits.Where(hour => day.AddHours(hour) > now))
        {
            Visit(day.AddHours(hour));
        }
    }

    /// <summary>Comes back at an hour of <see cref="Visits"/>, looks after the pet and plays.</summary>
    private void Visit(DateTime at)
    {
        player.Restart(after: at - player.Clock.UtcNow);
        Listen();
        Settle();
        visit = Array.IndexOf(Visits, (at - at.Date).TotalHours);
        CareRound();
        ArcadeRound();
        if (visit == 1)
        {
            VillageRound();
        }

        Report();
        if (visit == Visits.Length - 1)
        {
            Go(Bed);
            player.Sees("Night");
            Count("slept");
        }
    }

    private void Count(string deed) => done[deed] = done.GetValueOrDefault(deed) + 1;

    private void Report() => Console.WriteLine(
        $"  day {Day} visit {visit}: level {player.Level}, {Services.Get<ExperienceProgression>().GetExperience():0} xp, {Coins} coins, " +
        $"{Minutes:0.0} min, hunger {Need(EnergyType.Hunger):0} dirt {Need(EnergyType.Dirt):0} rest {Need(EnergyType.Tiredness):0} fun {Need(EnergyType.Fun):0}");

    /// <summary>Feeds, bathes, lets it rest, plays with it and tidies, as the pet's bars ask.</summary>
    public void CareRound()
    {
        if (player.Context == Bed)
        {
            Press("RoomBack");
            player.WaitForPet();
        }

        Tidy();
        if (Need(EnergyType.Hunger) < 70)
        {
            Feed();
        }

        if (Need(EnergyType.Dirt) < 70)
        {
            Bathe();
        }

        if (Need(EnergyType.Tiredness) < 40 && visit < Visits.Length - 1)
        {
            Nap();
        }

        Go(Lobby);
        for (var poke = 0; poke < 5; poke++)
        {
            Settle();
            player.Poke();
            Count("poked");
        }

        Settle();
        Dress();
    }

    /// <summary>Plays a game that it has not played yet, or else the one it played least lately.</summary>
    public void ArcadeRound(int games = 2)
    {
        for (var game = 0; game < games && Need(EnergyType.Tiredness) > 25; game++)
        {
            Go(HouseContextEnum.Arcade);
            Settle();
            var unlocked = Autoplayer.All.Select(entry => entry.MinigameId).Where(id => player.Minigames.IsMinigameUnlocked(id)).ToList();
            var id = unlocked.FirstOrDefault(id => !played.Contains(id)) ?? unlocked[(visit + (Day * Visits.Length) + game) % unlocked.Count];
            PlayOnce(id);
        }

        if (player.IsOpen(ArcadeScreen.Name))
        {
            player.PressKey(Key.Back);
            player.WaitForScreen(StartingScene.FirstScreen);
        }

        Settle();
    }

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

    private void PlayOnce(string id)
    {
        player.StartMinigame(id);
        player.PlayFor(40);
        if (!player.IsRunOver)
        {
            player.Lose();
        }

        if (player.IsOpen(MinigameAdapterService.LastBreathPopup) || player.CanSee("Decline"))
        {
            Press("Decline");
        }

        player.TapThroughPrizes();
        player.Tap("Collect");
        player.TakePrize();
        played.Add(id);
        Count("played");
        player.PressKey(Key.Back);
        player.WaitForScreen(ArcadeScreen.Name, within: 30);
        Settle();
    }

    private void Feed()
    {
        Go(KitchenTable);
        for (var bite = 0; bite < 8 && Need(EnergyType.Hunger) < 95; bite++)
        {
            Settle();
            if (Pantry.GetAllAvailable<FoodItem>().Count == 0 && !TryBuy())
            {
                break;
            }

            player.Feed();
            Count("fed");
        }

        Settle();
    }

    private void Bathe()
    {
        Go(Bathtub);
        Settle();
        if (Pantry.GetAllAvailable<SoapItem>().Count > 0 || TryBuy())
        {
            player.Soap();
            Settle();
            player.Rinse();
            player.Wait(3);
            Count("bathed");
        }

        Settle();
    }

    /// <summary>In the shop of the close-up it is in: the offer that teaches most among those that it can pay for, from either shelf.</summary>
    private bool TryBuy()
    {
        var (type, shop) = player.Context == KitchenTable ? (ItemType.Food, FoodStoreScene.Name) : (ItemType.Soap, SoapStoreScene.Name);
        var offers = new[] { ShopStockShelfType.LowQualityItems, ShopStockShelfType.HighQualityItems }
            .Where(shelf => Pantry.ShopStock.IsOpen(type, shelf))
            .SelectMany(shelf => Pantry.ShopStock.GetStockItems(type, shelf).Select((offer, index) => (Shelf: shelf, Index: index, Offer: offer)))
            .Where(each => each.Offer is { Quantity: > 0 } offer && offer.Cost <= Coins)
            .OrderByDescending(each => each.Offer!.Item.ExperienceValue * each.Offer.Quantity).ToList();
        if (offers.Count == 0)
        {
            return false;
        }

        var (shelf, index, offer) = offers[0];
        player.OpenShop();
        Press($"{(shelf == ShopStockShelfType.LowQualityItems ? "Everyday" : "Fancy")}/Slot{index}/Buy");
        player.WaitUntil(() => offer!.Quantity == 0, within: 2, "the purchase");
        bought.Add(offer!.Item.ItemId);
        Count($"bought {type}".ToLowerInvariant());
        Press("Store/Header/Back");
        player.WaitUntilClosed(shop);
        return true;
    }

    /// <summary>A dream in bed, while it has a charge.</summary>
    private void Nap()
    {
        if (Pantry.GetAmount(PowerNapUI.ItemId) < 1)
        {
            return;
        }

        Go(Bed);
        Press("PowerNap");
        player.SolveDream();
        Count("dreamt");
        player.WaitUntil(() => player.Context == Bed, within: 5);
        player.WaitForPet();
        Press("RoomBack");
        Settle();
    }

    private void Tidy()
    {
        foreach (var room in new[] { Lobby, Bedroom, Bathroom, Kitchen })
        {
            if (Stage.All<MessyObjectGeneric>().Any(item => item.IsMessUp && item.MessyObjectVisual.Room == room))
            {
                Go(room);
                foreach (var item in Stage.All<MessyObjectGeneric>().Where(item => item.IsMessUp && item.MessyObjectVisual.Room == room).ToList())
                {
                    Press($"{item.Id}/Spot");
                    Count("tidied");
                }

                Settle();
            }
        }
    }

    /// <summary>Buys the next hat on its list once it can spare the coins for it, and wears it.</summary>
    private void Dress()
    {
        var wardrobe = ZumiCustomization.Current;
        var hat = Hats.FirstOrDefault(hat => !wardrobe.IsItemBought(hat));
        if (hat is null || Coins < wardrobe.GetItemPrice(hat) + 150 || !wardrobe.IsItemUnlocked(hat))
        {
            return;
        }

        OpenWardrobe();
        Press($"Categories/{wardrobe.FindCategoryOf(hat)!.Id}");
        Press($"Items/{hat}");
        Press($"Items/{hat}/Buy");
        Press("Confirmation/Buy");
        player.Wait(1);
        bought.Add(hat);
        Count("dressed");
        Go(Lobby);
    }

    /// <summary>The daily gifts' button can hide the wardrobe's middle, so it is pressed where it shows.</summary>
    private void OpenWardrobe()
    {
        Go(Bedroom);
        var wardrobe = player.Sees("Bedroom/Wardrobe");
        var middle = player.PointOf("Bedroom/Wardrobe");
        var open = Enumerable.Range(0, 40).Select(step => middle + (Vector2.FromAngle(step * 75) * step * 12)).First(point =>
            !UiPointer.IsOverUi(point) && Probe.Ray(Camera.Main!.ScreenToRay(point), out var hit) && hit.Node.IsWithin(wardrobe));
        player.Tap(open);
        player.WaitUntil(() => player.Context == BedroomClothes, within: 3);
        player.WaitForPet();
        Settle();
    }

    /// <summary>Plays through whatever greets it: level-ups, quests, the daily gifts, first-time pages and what it does not want.</summary>
    private void Settle()
    {
        for (var turns = 0; player.Eventually(() => Greeting() is not null || player.IsCelebrating, within: 1.5); turns++)
        {
            player.Expect(turns < 400, $"the greetings to end, but {Top} stays");
            Greeting()?.Invoke();
            player.Wait(.7);
        }
    }

    /// <summary>Goes to a room or close-up, once nothing stands in the way.</summary>
    private void Go(HouseContextEnum target) => Unhindered(() => player.GoTo(target));

    /// <summary>Taps a control once nothing stands in the way.</summary>
    private void Press(string path) => Unhindered(() => player.Tap(path));

    /// <summary>A chest, a level or a first-time page can open at any moment; the player deals with it and goes on.</summary>
    private void Unhindered(Action act)
    {
        for (var tries = 1; ; tries++)
        {
            Settle();
            try
            {
                act();
                break;
            }
            catch (JourneyFailedException covered) when (tries < 3 && covered.Message.Contains("covers it"))
            {
            }
        }

        Settle();
    }

    private string Top => player.Flow.GetCurrentOpenScreens()[^1].ScreenName;

    /// <summary>How to answer what is on top, if it waits for an answer.</summary>
    private Action? Greeting() => Top switch
    {
        var top when !player.IsOpen(top) || player.Flow.IsInTransition => null,
        OnBoardingFirstAccessPopup.Name => () => player.Tap("Next"),
        AdPassPopup.Name => CollectAdPass,
        FunModePopup.Name => () =>
        {
            FunModes++;
            player.PressKey(Key.Back);
        }
        ,
        var top when Player.Celebrations.Contains(top) => () => player.PressKey(Key.Back),

        // What asks for nothing that this player wants is closed, as most people close it.
        var top when Interruptions.Contains(top) => () => player.PressKey(Key.Back),
        _ when player.CanSee("NeedHint/Done") => () => player.Tap("NeedHint/Done"),
        _ => null,
    };

    /// <summary>Today's gifts of both tracks, the second for an ad, and closes the pass.</summary>
    private void CollectAdPass()
    {
        if (player.CanSee("CollectFree"))
        {
            player.Tap("CollectFree");
            TakeGift();
        }

        if (player.CanSee($"{AdPassPopup.Name}/WatchAd"))
        {
            player.Tap($"{AdPassPopup.Name}/WatchAd");
            player.WatchAd();
            TakeGift();
        }

        var pass = Services.Get<AdPassService>();
        AdPassTiers.UnionWith(AdPassService.Tiers.Where(tier => pass.IsTierCollected(tier)));
        player.Tap("Close");
        player.WaitUntilClosed(AdPassPopup.Name);
    }

    /// <summary>The pass's gifts come in a popup of their own; a quest's toast waits for the house.</summary>
    private void TakeGift()
    {
        if (player.Eventually(() => player.IsOpen(RewardsService.RewardsPopupName), within: 3))
        {
            player.PressKey(Key.Back);
            player.WaitUntilClosed(RewardsService.RewardsPopupName);
        }
    }

    public HashSet<int> AdPassTiers { get; } = [];

    private void Listen() => Services.Get<ExperienceProgression>().OnLevelUpEvent += level =>
    {
        reached.Add((level, Day, Minutes));
        Console.WriteLine($"  level {level,2}: day {Day,2}, {Minutes,6:0.0} min of play");
    };
}
