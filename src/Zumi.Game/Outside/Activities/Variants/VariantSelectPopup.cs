/*
 * Fills the popup for the activity being visited and passes the player's choice to its behaviour.
 * The behaviour is found through the service's current activity, which must be set before the
 * popup is made. A row or the play button calls OnStartVariant, which closes the popup if the
 * activity starts. Closing it any other way makes the behaviour leave.
 */
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Outside.Activities.Variants;

/// <summary>Lets the player buy or start a variant. Closing it without a choice leaves the activity.</summary>
public sealed class VariantSelectPopup : PopupBase
{
    /// <summary>
    /// Looked up once, when the popup is made. Null when no behaviour holds the current activity.
    /// </summary>
    private readonly OutsideActivityBehaviour? activityBehaviour = Visited();
    private bool isEnteringActivity;

    public required TextLocalize PopupTitle { get; init; }
    public required Node VariantList { get; init; }

    /// <summary>Shown in place of the list when there are no variants.</summary>
    public required Node PlainEntrance { get; init; }

    public required Image BuildingImage { get; init; }
    public required Button PlayButton { get; init; }
    public required ForewomanBehaviour ForewomanBehaviour { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Covers both a missing behaviour and one that has no model yet.
        if (activityBehaviour?.WorldActivity is not { } activity)
        {
            ClosePopup();
            return;
        }

        var config = activity.GetActivityConfig();
        PopupTitle.Key = config.VariantSelectPopupTitle;
        // Subscribed after the early return above, so closing for want of an activity does not
        // reach LeaveUnlessEntering, which needs the behaviour.
        OnClose += LeaveUnlessEntering;
        PlayButton.Clicked += () => OnStartVariant("");
        (VariantList.Active, PlainEntrance.Active) = (activity.HasVariants(), !activity.HasVariants());

        var slot = activityBehaviour.Node.Get<WorldSlotView>().SlotConfig;
        var level = Services.Get<IWorldSlots>().Persistence.GetLevel(slot.SlotId);
        // A level past the end uses the last picture: with 3 entries, level 3 reads index 2.
        BuildingImage.Sprite = slot.LevelInfos[Math.Min(level, slot.LevelInfos.Length - 1)].UnlockSprite;
        // The brackets build the rows once, up front. Passing the bare Select would add new rows
        // each time it was enumerated.
        ForewomanBehaviour.Init([.. config.VariantInfos.Select(variant => AddRow(activity, variant))], config.ActivityId, config.RewardedAdInfo);
    }

    private static OutsideActivityBehaviour? Visited()
    {
        var current = Services.Get<IOutsideActivitiesService>().GetCurrentActivity();
        // Matches by model, so it finds the behaviour that registered the current activity.
        return Stage.Find<ZumiExternalAreaNavigator>()?.Node.Parent!.AllBelow<OutsideActivityBehaviour>()
            .FirstOrDefault(each => each.WorldActivity == current);
    }

    private VariantEntry AddRow(OutsideActivity activity, VariantInfo variant)
    {
        var entry = VariantList.Add(VariantSelectScene.Row(activity, variant)).Get<VariantEntry>();
        entry.OnStartVariant += () => OnStartVariant(variant.VariantId);
        return entry;
    }

    private void OnStartVariant(string variantId)
    {
        // A second click while the popup closes is ignored. If the activity refuses to start, as
        // when energy is short, the popup stays open for another try.
        if (!IsClosing && activityBehaviour!.TryStartActivity(variantId))
        {
            // Set before ClosePopup, because LeaveUnlessEntering reads it when the popup closes.
            isEnteringActivity = true;
            ForewomanBehaviour.RunExitAnimation();
            ClosePopup();
        }
    }

    private void LeaveUnlessEntering()
    {
        if (!isEnteringActivity)
        {
            activityBehaviour!.ExitActivity();
        }
    }
}
