/*
 * Turns scratches and taps into cleaning, experience and sound. The first scratch of a hold passes
 * StartBathFlow, which sets how far the soap may clean; if it agrees, that scratch and the later
 * ones go to UpdateSoap, until the target is met and EndSoaping brings the shower in. A tap then
 * runs ToggleWater, which adds the other half, and WashArea's events lead to WashZumi and
 * WashZumiOver. The fields carry a round's numbers from the scratches to the tap.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Care.Bath;

public sealed partial class Shower
{
    private const float Spotless = 100;
    private const int XpAmountDuringTutorial = 10;

    private int scratch;
    private bool isFirstScratch;
    private bool isScrubbing;
    private bool wishFulfilled;
    private float maxToCleanWithSoap;
    private float halfEnergyToClean;
    private int toggleWaterExperience;
    private string? feedbackEffectId;

    public bool IsWaterOn => WashArea.Node.Active;

    /// <summary>The Dirt energy is full on a clean pet.</summary>
    private float Cleanliness => EnergyService.GetEnergyAmount(EnergyType.Dirt);

    private void Scratch()
    {
        if (currentSoap is null)
        {
            return;
        }

        if (isFirstScratch)
        {
            isFirstScratch = false;
            isScrubbing = StartBathFlow(currentSoap.Soap);
        }

        if (isScrubbing)
        {
            UpdateSoap(currentSoap.Soap);
        }
    }

    private bool StartBathFlow(SoapItem soap)
    {
        Sfx.Play("vo_zumi_being_washed_bath_");
        if (Inventory.GetAmount(soap.ItemId) <= 0 || Cleanliness >= Spotless)
        {
            return false;
        }

        // Taking a soap up again within a round keeps the first target. With Dirt at 20, the half
        // is 40 and the target 60; the water later adds the other 40.
        if (BathState != BathStateEnum.Soap)
        {
            (BathState, wishFulfilled) = (BathStateEnum.Soap, false);
            halfEnergyToClean = (Spotless - Cleanliness) / 2;
            maxToCleanWithSoap = Cleanliness + halfEnergyToClean;
        }

        HighlightGear(true);
        return true;
    }

    private void UpdateSoap(SoapItem soap)
    {
        // Keeps the player in the bath until WashZumi or OnDisabled lifts it.
        SpaceContextManager.BlockContextChange(true);
        var before = Cleanliness;
        if (BathState == BathStateEnum.Shower)
        {
            return;
        }

        if (before >= maxToCleanWithSoap)
        {
            EndSoaping(soap);
            return;
        }

        Foam.Grow(MathF.Min((float)++scratch / ScratchsBubbleMax, 1));
        Sfx.Play("bath_foam", pitch: 1 + (scratch * .06f));
        Show(Pose.Scrubbed);

        var level = ExperienceProgression.GetCurrentLevel();
        var dirtiness = halfEnergyToClean / (Spotless / 2);
        // Worked out afresh at each scratch and not added up, so the last result is what the water
        // pays out. With a half of 40, dirtiness is 40 / 50 = .8, and 20 points become 16.
        toggleWaterExperience = (int)MathF.Round((ZumiWish.GetExperience(soap, ItemType.Soap, level) + soap.ExperienceValue) * dirtiness);
        feedbackEffectId = ZumiWish.GetFeedbackEffect(ItemType.Soap, soap);

        EnergyService.GiveCaringEnergies(soap, ItemType.Soap, level);
        wishFulfilled = wishFulfilled || ZumiWish.TryToFulfillWishItem(soap, ItemType.Soap, before);
        ZumiWish.StopInteraction();
        // What is left shared over the scratches that fill the foam, so that a pet that played in the mud all day lathers up as soon
        // as a grubby one, whatever the soap's own care gave.
        var scratchesLeft = Math.Max(1, ScratchsBubbleMax - scratch + 1);
        // From 20 to 60 in five scratches, if the soap's own care adds no Dirt: 40 / 5 = 8, then
        // 32 / 4 = 8, and so on. The sixth scratch finds the target met and ends the soaping.
        EnergyService.AddEnergyValue(EnergyType.Dirt, MathF.Ceiling(MathF.Max(0, maxToCleanWithSoap - Cleanliness) / scratchesLeft));
        ZumiView.UpdateDirtyIntensity();
    }

    private void EndSoaping(SoapItem soap)
    {
        OnBubblesEnd.SendSignal();
        Foam.Grow(1);
        BathState = BathStateEnum.Shower;
        BathShowerIn.AnimateShowerIn();
        Sfx.Play("bath_shower_in");
        // The soap is paid for at the end of the soaping, so one put down earlier costs nothing.
        if (Inventory.TryToConsumeItem(Pet, soap.ItemId))
        {
            Services.Get<AnalyticsService>().CaringAnalytics.RegisterResourceSpent(1);
        }
    }

    private void ToggleWater()
    {
        if (BathState == BathStateEnum.Idle)
        {
            return;
        }

        if (Foam.Amount > 0 && BathState == BathStateEnum.Shower)
        {
            // Turning the water off disables WashArea, which reports the end of the wash, and that
            // clears the foam. Amount is then 0, so the water stays off until there is new foam.
            WashArea.Node.Active = !IsWaterOn;
        }

        if (!IsWaterOn)
        {
            HighlightGear(false);
            Sfx.Play("bath_water_off");
            return;
        }

        Sfx.Play("bath_soap_rinse");
        OnToggleWaterTurnedOn?.SendSignal();
        Sfx.Play("bath_water_on");
        GiveExperience();
        EnergyService.AddEnergyValue(EnergyType.Dirt, halfEnergyToClean);
        ZumiView.UpdateDirtyIntensity();
        ClearTray();
        UnblockButtons();
        ConditionsEvents.OnBatheEvent.Raise(this);
    }

    private void GiveExperience()
    {
        var experience = Services.Get<TutorialWrapper>().IsTutorialOver ? toggleWaterExperience : XpAmountDuringTutorial;
        ExperienceProgression.AddExperience(experience, feedbackEffectId, true);
        Services.Get<AnalyticsService>().CaringAnalytics.RegisterXPValueGained(experience);
        (toggleWaterExperience, feedbackEffectId) = (0, null);
    }

    private void WashZumi()
    {
        SpaceContextManager.BlockContextChange(false);
        Show(Pose.Rinsed);
        Foam.Rinse();
        scratch = 0;
    }

    private void WashZumiOver()
    {
        // WashArea raises its event on being disabled, which can also happen while this node is
        // going away.
        if (Node.IsLive)
        {
            Foam.Clear();
            Show(Pose.Clean);
            OnToggleWaterTurnedOff?.SendSignal();
        }
    }
}
