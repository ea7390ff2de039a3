/*
 * Builds the parts of the village that activities share. Positions makes a pet point and a camera
 * point for each view in the layout, under ids that OutsideActivityBehaviour rebuilds to name its
 * destinations. Transitions makes the back button, the fade and the CameraTransition that moves
 * between those points.
 */
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Village;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Outside.Activities;

/// <summary>What every activity needs in the village: its positions, the cameras that film them, the fade and the way back.</summary>
internal static class ActivityPieces
{
    [VillagePiece(-70)]
    public static void Positions(VillageSet village)
    {
        foreach (var (activityId, views) in village.Layout.Views)
        {
            foreach (var (suffix, view) in views)
            {
                var pet = new Node("PetPoint").At(view.Pet).Turned(0, 180, 0);
                var camera = new Node("CameraPoint").At(view.Camera).Turned(view.Pitch, 0, 0);
                var id = ZumiPosition.IdOf(activityId, suffix);
                // One id names both the node and its identifier. It comes from ZumiPosition.IdOf,
                // as the behaviour's PositionId does, so a suffix here must match the one asked
                // for there, such as "Entrance", "Outside" or a variant's id.
                village.Place(activityId).Add(
                    new Node(id, pet, camera, new ObjectIdentifier(id), new ZumiPosition { ZumiTransform = pet, CameraTransform = camera }));
            }
        }
    }

    [VillagePiece(-70)]
    public static void Transitions(VillageSet village)
    {
        // Starts hidden. OutsideActivityBehaviour shows it once the way in has finished and hides
        // it on the way out.
        village.Hud.Add(
            Kit.IconButton("icons/back", ButtonType.Warning, size: 150).Named("ActivityBack").At(Anchor.BottomLeft, Kit.Margin, Kit.Margin)
            .With(new BackKeyButtonOverload(), new ObjectIdentifier(OutsideActivityBehaviour.BackButtonId)).Hidden());

        // The same wipe is drawn by the canvas and driven by the FadeEffect, so it has to be one
        // instance.
        var wipe = new CircleWipe { Color = Palette.Special, Radius = 1, BlocksPointer = true };
        var fade = new FadeEffect { Image = wipe };
        village.Add(Kit.Canvas("Fade", SortingLayer.Overlay, 50, fade, new Node("Wipe", wipe).Stretched()));
        village.Add(new CameraTransition
        {
            MoveToTarget = village.Mover,
            FadeEffect = fade,
            VirtualCameraNormal = [Camera(1), Camera(1)],
            VirtualCameraInstant = [Camera(0), Camera(0)],
        });

        // Makes a new hidden node and camera at each call, so the two entries of a list are
        // separate cameras. The normal pair blends for 1 second and the instant pair for 0.
        VirtualCamera Camera(float blendSeconds) =>
            village.Add(new Node("ActivityCamera").Hidden()).Add(new VirtualCamera { Priority = 10, BlendSeconds = blendSeconds });
    }

    public static ActivityConfig Config(string activityId) => Services.Get<IOutsideActivitiesService>().GetActivityConfig(activityId);
}
