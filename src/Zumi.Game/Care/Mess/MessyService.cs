/*
 * Owns one MessyContainer per configuration and pays for what is tidied. Init has to finish before
 * a container is asked for, since an unknown id throws. The scene calls UpdateSystem and
 * ProcessCleanUp here; the container does the bookkeeping and calls back to GenerateCleanUpReward,
 * which waits for the icons before it draws experience and coins.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Care.Mess;

/// <summary>The house gets messy in real time, and each thing tidied pays a little.</summary>
public sealed class MessyService(Inventory inventory, ExperienceProgression experience, IEnergyService energies, AnalyticsService analytics)
{
    /// <summary>
    /// Goes along with the reward and also picks the HUD effect in MessPiece, so an effect there
    /// must carry the same id.
    /// </summary>
    public const string XpFeedbackValue = "Zumi_ExperienceToHUDMessy";
    public const string CoinFeedbackValue = "Zumi_SoftCurrencyToHUDMessy";

    private readonly Dictionary<string, MessyContainer> messyContainers = [];

    /// <summary>Where a tap cleans.</summary>
    public IReadOnlyCollection<HouseContextEnum> AllowedHouseContexts { get; } =
        [HouseContextEnum.Lobby, HouseContextEnum.Kitchen, HouseContextEnum.Bedroom, HouseContextEnum.Bathroom, HouseContextEnum.Outside];

    public bool IsEnabled => Services.Get<TutorialWrapper>().IsTutorialOver;

    public async Task Init(IDatabaseProvider databaseProvider)
    {
        foreach (var config in BundleResources.LoadAllAssets<MessyConfig>(MessyConfig.Bundle))
        {
            var container = new MessyContainer(config, this, analytics, energies);
            await container.Init(databaseProvider);
            // Added only once its row is loaded, so a lookup never finds a half-ready container. A
            // repeated ConfigId throws.
            messyContainers.Add(config.ConfigId, container);
        }
    }

    public MessyContainer GetMessyContainer(string containerId) => messyContainers[containerId];

    public CleanUpState GetCleanUpState(string containerId) => messyContainers[containerId].State;

    public bool GetMessyObjectState(string containerId, string objectId) => messyContainers[containerId].IsMessy(objectId);

    public void UpdateSystem(string containerId)
    {
        // The timer is not moved while this is off, so time spent in the tutorial still counts
        // toward the first mess.
        if (IsEnabled)
        {
            messyContainers[containerId].UpdateSystem();
        }
    }

    public void ProcessCleanUp(string containerId, string objectId, Task preFeedback)
    {
        // The quest event is raised only if the object really was messy, so repeated calls do not
        // advance quests.
        if (messyContainers[containerId].ProcessCleanUp(objectId, preFeedback))
        {
            SendQuestEvent(containerId);
        }
    }

    public void SendQuestEvent(string containerId) => ConditionsEvents.OnMessyCleanEvent.Raise(this, containerId);

    public async Task GenerateCleanUpReward(List<MessyGroup> groups, string objectId, Task preFeedback)
    {
        await preFeedback;
        // If several groups list the id, the first one pays. An id in no group pays nothing.
        if (groups.Find(each => each.ContainsElement(objectId)) is not { } group)
        {
            return;
        }

        // A draw of 0 gives no experience, but coins are still drawn below. For a level of 400, 3
        // percent gives 12; a fraction left in the share is rounded up.
        if (Draw(group.GroupXPPercentageRange) is var percent and > 0)
        {
            var share = experience.GetLevelExperience(experience.GetCurrentLevel()) * percent / 100;
            experience.AddExperience((int)MathF.Ceiling((float)share), XpFeedbackValue);
        }

        if (group.GoldDropPercentage >= Rng.Range(0, 100))
        {
            inventory.AddCoins(Draw(group.GroupGoldAmountRange), CoinFeedbackValue);
        }
    }

    /// <summary>
    /// Both ends lose their fraction before the draw, so a range of 2.9 to 5.9 gives 2, 3 or 4.
    /// </summary>
    private static int Draw(Vector2 range) => Rng.Range((int)range.X, (int)range.Y);
}
