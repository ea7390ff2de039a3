/*
 * Runs single tutorial actions outside a script, against a marker spawned for the purpose, then
 * against the player's level and a popup scene. Begin starts an action with the running tutorial
 * services, and Do also waits for it to finish and lets a moment pass before the result is
 * checked. The order matters: the marker's component is switched off before it is destroyed, and
 * the marker itself goes last.
 */
using Zumi.Dev.Journeys.Progression;
using Zumi.Game.Engagement.Offers.Views;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Engagement.Tutorial.Actions;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Dev.Journeys.Engagement;

/// <summary>The kinds of action that the shipped script does not use.</summary>
public static class TutorialActionJourneys
{
    /// <summary>
    /// Names the marker's node and is also registered as its identifier, by which the actions find
    /// it.
    /// </summary>
    private const string Id = "Marker";

    [Journey]
    public static void AScriptCanMoveSwitchAndDestroyThings(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var marker = Kit.Group(Id, Kit.Picture("icons/hand")).With(new FeedbackShake());
        Stage.Spawn(Kit.Hud(marker));
        marker.Add(new DynamicObjectIdentifier()).Init(Id);

        Do(new TutorialMoveToObjectPosition(HouseSet.PetId, TransformMovementType.RectTransformToTransform) { Id = Id });
        // The pet stands in the world and the marker belongs to the HUD, so both positions are
        // turned into screen coordinates before they are compared.
        var pet = Camera.Main!.WorldToScreen(ObjectIdentifierService.Instance.GetObjectIdentifierSync(HouseSet.PetId).Node.Position).XY;
        player.Expect(Vector2.Distance(pet, marker.Rect.ScreenArea.Center) < 2, "the marker over the pet");

        Do(new TutorialUpdateChildrensStatus(false) { Id = Id });
        // The action is meant for the children only, so the marker itself must stay active.
        player.Expect(marker.Active && !marker.Children[0].Active);
        Do(new TutorialUpdateComponentStatus(nameof(FeedbackShake), false) { Id = Id });
        player.Expect(!marker.Get<FeedbackShake>().Enabled);
        Do(new TutorialComponentDestroyer(nameof(FeedbackShake)) { Id = Id });
        player.Expect(marker.Find<FeedbackShake>() is null);
        Do(new TutorialDestroyer { Id = Id });
        player.Expect(!marker.Exists());

        Do(new TutorialUpdateLevel(TargetExperience: 7, TargetLevel: 4));
        player.ExpectEqual(4, player.Level);
        player.ExpectEqual(7, player.Progression.GetExperience());

        Do(new TutorialLoadScene(DailyOfferView.Name, SceneType.PopUp));
        // Started with Begin rather than Do, because this action ends only when the popup is
        // closed. Do would wait for it before Close could be tapped.
        var closing = Begin(new TutorialWaitSceneUnload(DailyOfferView.Name));
        player.Sees("Free/Take");
        player.Expect(!closing.IsCompleted);
        player.Tap("Close");
        player.Finish(closing);

        void Do(ITutorialAction action)
        {
            player.Finish(Begin(action));
            player.Wait(.1);
        }

        static Task Begin(ITutorialAction action) => action.DoAction(Services.Get<TutorialWrapper>(), ObjectIdentifierService.Instance);
    }
}
