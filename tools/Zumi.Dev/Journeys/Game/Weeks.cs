using Zumi.Dev.Journeys.Engagement;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;
using static Zumi.Game.Presentation.House.HouseContextEnum;

namespace Zumi.Dev.Journeys.Game;

/// <summary>
/// A player's weeks with the pet: a few visits a day, each a care round, a game or two in the arcade and now and then a walk round the
/// village. It reads the game's state to choose what to do, as a person reads the screen, and changes it only by pointer, keys and clock.
/// </summary>
internal sealed partial class Weeks(Player player)
{
    /// <summary>When the player looks in, in hours after midnight; the last visit ends in bed.</summary>
    private static readonly double[] Visits = [7.5, 12.5, 18, 21.5];

    private readonly List<(int Level, int Day, double Minutes, int Coins)> reached = [];
    private readonly HashSet<string> played = [];
    private readonly HashSet<string> bought = [];
    private readonly HashSet<string> visitedBuildings = [];
    private readonly SortedDictionary<string, int> done = [];
    private readonly HashSet<string> neighbours = [];
    private readonly HashSet<string> met = [];
    private DateTime firstDay;
    private int visit;
    private int revivedOn;
    private int restockedOn;
    private int woolSellerEmptyAt;
    private string shelves = "";

    public IReadOnlyList<(int Level, int Day, double Minutes, int Coins)> Reached => reached;

    public IReadOnlySet<string> Played => played;

    public IReadOnlyCollection<string> Bought => bought;

    /// <summary>How often it has done each thing.</summary>
    public IReadOnlyDictionary<string, int> Done => done;

    public IReadOnlySet<string> VisitedBuildings => visitedBuildings;

    /// <summary>The neighbours that it has seen walking in the village, and those that it caught up with.</summary>
    public (IReadOnlySet<string> Seen, IReadOnlySet<string> Met) Neighbours => (neighbours, met);

    /// <summary>The tiers of the daily gifts that stood collected, both tracks, when it closed them.</summary>
    public HashSet<int> AdPassTiers { get; } = [];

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

        balances.Add((Day, Coins));
    }

    /// <summary>Comes back at an hour of <see cref="Visits"/>, looks after the pet and plays.</summary>
    private void Visit(DateTime at)
    {
        player.Restart(after: at - player.Clock.UtcNow);
        Listen();
        if (Stock() is var stock && stock != shelves)
        {
            Count("found the shelves restocked");
        }

        Settle();
        visit = Array.IndexOf(Visits, (at - at.Date).TotalHours);
        CareRound();
        ArcadeRound();
        if (visit == 1)
        {
            VillageRound();
        }
        else
        {
            CallOnTheWoolSeller();
        }

        shelves = Stock();
        if (visit == Visits.Length - 1)
        {
            Go(Bed);
            player.Sees("Night");
            Count("slept");
        }
    }

    /// <summary>What the shop's shelves hold, to tell when they have been filled again.</summary>
    private static string Stock() => string.Join(",", new[] { ItemType.Food, ItemType.Soap }
        .SelectMany(Pantry.ShopStock.GetStockItems).Select(offer => $"{offer?.Item.ItemId}{offer?.Quantity}"));

    private void Count(string deed) => done[deed] = done.GetValueOrDefault(deed) + 1;

    private void Listen()
    {
        WatchPurse();
        Services.Get<ExperienceProgression>().OnLevelUpEvent += level =>
        {
            reached.Add((level, Day, Minutes, Coins));
            Console.WriteLine($"  level {level,2}: day {Day,2}, {Minutes,6:0.0} min of play, {Coins,5} coins");
        };
    }
}
