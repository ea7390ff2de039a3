using System.Diagnostics;

namespace Zumi.Dev.Journeys.Game;

internal sealed partial class Weeks
{
    /// <summary>Where the coins came from and went, by the part of the game that moved them.</summary>
    private static readonly Dictionary<string, string> Sources = new()
    {
        ["ProgressionScreensHandle"] = "level-ups",
        ["FunBarQuests"] = "quests",
        ["QuestNotificationView"] = "quests",
        ["FunBarRewardsHandler"] = "chests",
        ["MessyService"] = "tidying",
        ["ItemGenerator"] = "windmill",
        ["WorldSlot"] = "buildings",
        ["OutsideActivity"] = "instruments",
        ["ZumiCustomization"] = "wardrobe",
        ["ShowProductPurchaseBalloonAndWaitForPurchase"] = "sellers",
        ["GiveItem"] = "neighbours",
        ["AdPassRewardsHandler"] = "daily gifts",
        ["MinigameAdapterService"] = "arcade runs",
        ["ArcadePrizes"] = "medals and ranks",
        ["MinigameChallenge"] = "challenges",
        ["DailyOfferView"] = "daily offers",
        ["DailyItem"] = "daily offers",
        ["DailyItemPaid"] = "daily offers",
        ["RewardCoin"] = "daily offers",
        ["PopupRewardEarlyAccess"] = "early access",
    };

    private readonly SortedDictionary<string, (int Earned, int Spent)> purse = [];
    private readonly List<(int Day, int Coins)> balances = [];
    private string doing = "house";
    private int coins;

    /// <summary>Coins earned and spent, by source.</summary>
    public IReadOnlyDictionary<string, (int Earned, int Spent)> Purse => purse;

    /// <summary>The balance at the end of each day.</summary>
    public IReadOnlyList<(int Day, int Coins)> Balances => balances;

    /// <summary>The most that the purse held at once.</summary>
    public int MostCoins { get; private set; }

    private void WatchPurse()
    {
        coins = Coins;
        Pantry.OnCoinsChangeQuantity += (_, now) =>
        {
            var change = (int)now - coins;
            coins = (int)now;
            MostCoins = Math.Max(MostCoins, coins);
            var source = SourceOfChange();
            var (earned, spent) = purse.GetValueOrDefault(source);
            purse[source] = change > 0 ? (earned + change, spent) : (earned, spent - change);
        };
    }

    /// <summary>The first caller that is not the wallet or the reward giver; an awaited reward has lost its caller, so the moment tells.</summary>
    private string SourceOfChange()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;
            while (type?.DeclaringType is { } outer && type.Name.Contains('<'))
            {
                type = outer;
            }

            if (type?.Name is { } name && Sources.TryGetValue(name, out var source))
            {
                return source;
            }
        }

        return player.IsOpen(Zumi.Game.Engagement.AdPass.Views.AdPassPopup.Name) ? "daily gifts" : doing;
    }

    /// <summary>Names what the player is doing, for coins that no caller names.</summary>
    private Doing As(string what)
    {
        var was = doing;
        doing = what;
        return new Doing(() => doing = was);
    }

    private readonly struct Doing(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
