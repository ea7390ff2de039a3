/*
 * Puts each hint's action and trigger on one node, which is where the trigger looks for its
 * action. The house gets the hatching sound and, after the tutorial, the wardrobe pages and the
 * hint about the pet's needs. The village gets pages for being there and for the first harvest.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Outside.Generators;
using Zumi.Game.Outside.Village;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Engagement.Onboarding;

/// <summary>Where the one-time hints are placed.</summary>
public static class OnBoardingPieces
{
    /// <summary>
    /// These ids name the node, the saved step and the FirstAccessPopupConfig to show, so a changed
    /// id loses its pages and its record of completion.
    /// </summary>
    public const string Wardrobe = "wardrobe-first-access";
    public const string Village = "village-first-access";
    public const string Harvest = "harvest-first-access";

    [HousePiece]
    public static void InTheHouse(HouseSet house)
    {
        house.Add(new Node("Hatched",
            new OnBoardingActionEvent(() => Sfx.Play("zumi_happy")) { Id = "hatched" }, new OnBoardingTriggerFromDispatcher(OnBoardingService.Intro)));
        // Decided once, while the house is being built.
        if (Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            house.Add(Pages(Wardrobe, new OnBoardingTriggerByContext(HouseContextEnum.BedroomClothes)));
            house.Hud.Activity.Add(house.OnlyIn(
                NeedHint(), HouseContextEnum.Lobby, HouseContextEnum.Kitchen, HouseContextEnum.Bathroom, HouseContextEnum.Bedroom));
        }
    }

    [VillagePiece]
    public static void InTheVillage(VillageSet village)
    {
        village.Add(Pages(Village, new OnBoardingTriggerByEnable()));
        village.Add(Pages(Harvest, new OnBoardingTriggerBySlotItemCollect(village.Place("Windmill").Get<ItemGenerator>())));
    }

    private static Node Pages(string step, OnBoardingTrigger trigger) => new(step, new OnBoardingActionPopup { Id = step, InitialDelay = .9f }, trigger);

    private static Node NeedHint()
    {
        var animator = new Animator("onboarding/hint");
        var hint = Kit.Strip(
            Kit.Picture("icons/warning", 84),
            Kit.Details(Kit.Paragraph("first_access_need").FontSize(38)),
            Kit.IconButton("icons/check", ButtonType.Confirm, size: 100).Named("Done").Out(out Button done)).Named("Hint").Wide(760).At(Anchor.Top, y: -560);
        // OnBoardingTriggerByStatus fetches both the status action and the end button from its own
        // node, so the three must stay together.
        return new Node(
            "NeedHint", hint, animator, new OnBoardingActionStatus { OnBoardingAnimator = animator }, new OnBoardingEndActionButton(done),
            new OnBoardingTriggerByStatus()).Stretched();
    }
}
