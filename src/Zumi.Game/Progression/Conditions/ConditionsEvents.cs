using System.Runtime.CompilerServices;

namespace Zumi.Game.Progression.Conditions;

/// <summary>Where features announce what the player did, without knowing of quests: <c>ConditionsEvents.OnBatheEvent.Raise(this)</c>.</summary>
public static class ConditionsEvents
{
    /// <summary>A food was eaten. Subject: its <c>FoodCategoryEnum</c>.</summary>
    public static ConditionEvent OnFeedEvent => Named();

    /// <summary>A shelf was restocked. Subject: its <c>ItemType</c>.</summary>
    public static ConditionEvent OnRestockShelfEvent => Named();

    /// <summary>The soaped pet was rinsed.</summary>
    public static ConditionEvent OnBatheEvent => Named();

    /// <summary>An item was bought from a shelf. Subject: its <c>ItemType</c>.</summary>
    public static ConditionEvent OnShopItemBoughtEvent => Named();

    /// <summary>A dream puzzle was finished. Subject: the seconds it took, as a <c>long</c>.</summary>
    public static ConditionEvent OnPowerNapEvent => Named();

    /// <summary>A run was settled. Raised with <see cref="MinigameQuestArgs"/>.</summary>
    public static ConditionEvent OnMinigameCompleteEvent => Named();

    /// <summary>A character was talked to. Subject: its id.</summary>
    public static ConditionEvent OnTalkToNPCEvent => Named();

    /// <summary>A piece of mess was cleaned. Subject: its container's id.</summary>
    public static ConditionEvent OnMessyCleanEvent => Named();

    /// <summary>Coins were gained. Raised with <see cref="QuestArgs"/> whose amount is the gain.</summary>
    public static ConditionEvent OnCoinEvent => Named();

    /// <summary>A challenge attempt ended. Subject: whether it was won.</summary>
    public static ConditionEvent OnChallengeEvent => Named();

    /// <summary>A minigame's medal changed. Subject: the new <c>MedalRank</c>.</summary>
    public static ConditionEvent OnMedalEvent => Named();

    /// <summary>The pet was given what it wished for.</summary>
    public static ConditionEvent OnWishEvent => Named();

    /// <summary>A wardrobe item was put on. Subject: its category's id.</summary>
    public static ConditionEvent OnEquipCustomizationEvent => Named();

    /// <summary>A wardrobe item was bought. Subject: its category's id.</summary>
    public static ConditionEvent OnBuyCustomizationEvent => Named();

    /// <summary>A photo was taken.</summary>
    public static ConditionEvent OnPhotoBoothEvent => Named();

    private static ConditionEvent Named([CallerMemberName] string name = "")
    {
        var events = Host.Get<Hub>().Events;
        return events.TryGetValue(name, out var known) ? known : events[name] = new ConditionEvent();
    }

    private sealed class Hub
    {
        public Dictionary<string, ConditionEvent> Events { get; } = [];
    }
}
