/*
 * Tutorial steps that bring game state to a wanted value or open a scene. The base action waits
 * for its service to exist and be ready, then calls Apply, which each record fills in. Coins,
 * energy, level and experience are given as targets but changed by the difference from the current
 * value, so the result does not depend on what the player had.
 */
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Hud;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Engagement.Tutorial.Actions;

/// <summary>An action on a service. The tutorial begins during start-up, so it waits until that service is there.</summary>
public abstract record TutorialServiceAction<TService> : TutorialAction
    where TService : class
{
    public override async Task DoAction(TutorialWrapper tutorialWrapper, ObjectIdentifierService objectIdentifierService)
    {
        // There is no time-out, so a service that never becomes ready holds this action for good.
        await Wait.Until(() => Services.TryGet(out TService? service) && IsReady(service));
        Apply(Services.Get<TService>());
    }

    protected virtual bool IsReady(TService service) => true;

    protected abstract void Apply(TService service);
}

public sealed record TutorialSetCoinAmount(int DesiredCoinAmount) : TutorialServiceAction<Inventory>
{
    /// <summary>
    /// Wanting 500 with 320 held adds 180, and with 700 held adds -200. The cast drops any fraction
    /// of the held coins first.
    /// </summary>
    protected override void Apply(Inventory service) => service.AddCoins(DesiredCoinAmount - (int)service.GetCoins(), Inventory.RollCoinsEffectId);
}

public sealed record TutorialItemConfigData(string ItemID, int Amount);

public sealed record TutorialSetInventoryItens(TutorialItemConfigData[] TutorialItemConfigDatas, bool ClearInventory = false)
    : TutorialServiceAction<Inventory>
{
    protected override void Apply(Inventory service)
    {
        // Clearing has to come before the amounts are set, or it would wipe them. Without it,
        // items not listed are not touched.
        if (ClearInventory)
        {
            service.ClearItensAmount();
        }

        Array.ForEach(TutorialItemConfigDatas, item => service.SetItemQuantity(item.ItemID, item.Amount));
    }
}

public sealed record TutorialSetEnergyAmount(EnergyType EnergyType, float EnergyAmount) : TutorialServiceAction<IEnergyService>
{
    protected override void Apply(IEnergyService service)
    {
        var energy = service.ActiveEnergies[EnergyType];
        // A target of 40 with 65 left passes -25.
        energy.UpdateEnergyPerValue(EnergyAmount - energy.CurrentValue);
    }
}

/// <summary>-1 leaves the level or the experience as it is.</summary>
public sealed record TutorialUpdateLevel(int TargetExperience = -1, int TargetLevel = -1, bool InvokeLevelEvents = false)
    : TutorialServiceAction<ExperienceProgression>
{
    protected override void Apply(ExperienceProgression service)
    {
        if (TargetLevel != -1)
        {
            service.AddLevel(TargetLevel - service.GetCurrentLevel(), InvokeLevelEvents);
        }

        // Comes after the level, so the difference is taken from the experience as it stands once
        // the level has changed. A target of 0 passes no effect.
        if (TargetExperience != -1)
        {
            service.AddExperience(TargetExperience - (int)service.GetExperience(), TargetExperience == 0 ? null : TopBar.ExperienceEffectId);
        }
    }
}

/// <summary>With the flag it acts only while nothing follows the context yet, which is during start-up.</summary>
public sealed record TutorialChangeContext(HouseContextEnum[] HouseContexts, bool InvokeBeforeChangeContextSubscription = false)
    : TutorialServiceAction<SpaceContextManager>
{
    protected override void Apply(SpaceContextManager service)
    {
        if (!InvokeBeforeChangeContextSubscription || service.IsContextEventsNull)
        {
            // The contexts are applied in array order, so that order matters.
            Array.ForEach(HouseContexts, context => service.ChangeContext(context, useSessionID: false));
        }
    }
}

public enum SceneType
{
    PopUp,
    Screen,
}

public sealed record TutorialLoadScene(string SceneName, SceneType SceneType) : TutorialServiceAction<IScreenFlowController>
{
    /// <summary>
    /// Holds the push back until a running transition is over.
    /// </summary>
    protected override bool IsReady(IScreenFlowController service) => !service.IsInTransition;

    /// <summary>
    /// The push is not awaited, so the action can complete while the scene is still opening.
    /// </summary>
    protected override void Apply(IScreenFlowController service) =>
        (SceneType == SceneType.Screen ? service.PushScreen(SceneName) : service.PushPopup(SceneName)).Forget();
}
