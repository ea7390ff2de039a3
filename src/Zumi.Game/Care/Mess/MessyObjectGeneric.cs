/*
 * Builds a messy object from its visual and plays the animations of the look it changes to. Build
 * makes a body that the looks can move and a fixed spot that holds the tap box and the effects,
 * then packs a MessyLookInfo for each look. When the base class changes IsMessUp it calls
 * ShowLook, which passes the matching info to the matching animations.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Care.Mess.Animations;
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Care.Mess;

/// <summary>A messy object whose two looks are lists of animations.</summary>
public sealed class MessyObjectGeneric : MessyObject
{
    public required MessyObjectVisual MessyObjectVisual { get; init; }

    public required MessyLookInfo CleanUpInfo { get; init; }

    public required MessyLookInfo MessUpInfo { get; init; }

    /// <summary>Builds the object in its tidy look, to be hung in its room.</summary>
    public static Node Build(MessyObjectVisual visual)
    {
        // The model sits inside the body node, so it can be switched off on its own while the body
        // keeps its pose.
        var container = visual.Model.Build();
        var body = new Node("Body", container).At(visual.CleanUpTransform[0]);
        (body.LocalAngles, body.LocalScale, container.Active) = (visual.CleanUpTransform[1], visual.CleanUpTransform[2], visual.StaysWhenClean);

        // What glitters and what is tapped stays put and keeps its size, whatever the body does.
        var place = visual.MessUpTransform[0] + (Vector3.Up * .2f);
        var (tidied, messed, whiff) = (Effect("effects/sparkle"), Effect("effects/puff"), Effect("mess/whiff"));
        var tap = new TapGesture { BlockTriggersBehind = true };
        var spot = new Node("Spot", new BoxCollider { Size = visual.Reach, IsTrigger = true }, tap, tidied, messed, whiff).At(place);
        return new Node(visual.AssetName, body, spot, new MessyObjectGeneric
        {
            Id = visual.AssetName,
            TapGesture = tap,
            MessyObjectVisual = visual,
            CleanUpInfo = Look(visual.CleanUpTransform, 0, tidied, on: null, off: whiff, visual.OnCleanUpAudio),
            MessUpInfo = Look(visual.MessUpTransform, 100, messed, on: whiff, off: null, visual.OnMessUpAudio),
        });

        // Pose holds place, angles and scale in that order. Inactive renderers are included
        // because the model is already switched off here when StaysWhenClean is false.
        MessyLookInfo Look(Vector3[] pose, float weight, Node burst, Node? on, Node? off, string sound) =>
            new(body, container, container.FindBelow<MeshRenderer>(includeInactive: true), pose[0], pose[1], pose[2], weight, burst, on, off, sound);

        static Node Effect(string address) => new Node("Effect", new ParticleEmitter(address)).Hidden();
    }

    protected override void ShowLook(bool playingOnStart)
    {
        foreach (var animation in IsMessUp ? MessyObjectVisual.OnMessUpAnimations : MessyObjectVisual.OnCleanUpAnimations)
        {
            animation.TryToExecute(IsMessUp ? MessUpInfo : CleanUpInfo, playingOnStart, this);
        }
    }
}
