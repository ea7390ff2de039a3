/*
 * Builds the intro as one tree in two parts, the story with its captions and the egg, which starts
 * hidden. Build makes both parts first, because the skip component needs the very nodes it
 * switches. From then on the components work by themselves: a tap on the egg goes to
 * EggView.Knock, which has EggHatching count it, and EggHatching in turn raises the event that
 * EggView answers and ends the intro after the fade.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Widgets.Buttons;

namespace Zumi.Game.Presentation.Intro;

/// <summary>A new game's first minute: a star falls into a nest, and the player taps the egg until it hatches.</summary>
[Popup(Name, scene: SceneName)]
public sealed class IntroScene : SceneBuilder
{
    public const string Name = "IntroScene";
    /// <summary>
    /// IntroSignalsFunctions.Finish closes the intro by this name, not by Name.
    /// </summary>
    public const string SceneName = "IntroSceneNew";
    /// <summary>
    /// With 5, taps one to four show Crack0 to Crack3 and the fifth hatches the egg. A higher
    /// number needs more crack nodes in the egg's model; a missing one is passed over.
    /// </summary>
    public const int TouchesToHatch = 5;

    /// <summary>
    /// Both cameras get this node as their Subject before Build fills it, so Build has to return
    /// this same node and not a new one.
    /// </summary>
    private readonly Node root = new("Intro");

    public override Node Build()
    {
        var (story, hatching) = (Story(), Hatching().Hidden());
        var timeline = new TimelinePlayer("intro/story");
        var skipButton = Kit.Button("intro_skip", ButtonType.Default, size: ButtonHierarchy.Tertiary).Named("Skip").Hidden();
        // A tap here only brings up the skip button; the story is cut short by a second tap, on
        // that button.
        var skipEnableButton = Kit.Blocker().Named("ShowSkip").With(new Button(() => skipButton.Active = true));
        // The two skip controls are hidden together with the story, so that neither is left active
        // once the egg is shown.
        var skip = new IntroSkip { ObjectsToActivate = [hatching], ObjectsToDeactivate = [story, skipButton, skipEnableButton], Player = timeline };
        skipButton.Get<Button>().Clicked += skip.Skip;

        return root.With(
            Model.Build("intro/meadow"),
            Layer(0, Kit.Blocker(), skipEnableButton, skipButton.At(Anchor.BottomRight, -Kit.Margin, Kit.Margin)),
            story,
            hatching,
            timeline,
            skip,
            new IntroSignalsFunctions { SkipButton = skipButton, SkipEnableButton = skipEnableButton });
    }

    private Node Story() => new(
        "Story",
        new Node("StoryCamera", NewCamera(priority: 10)).At(0, 3, -12).Turned(-9, 0, 0),
        Model.Build("intro/falling-star").At(-6, 7, 4).With(new ParticleEmitter("intro/stardust")),
        Layer(
            1,
            Kit.Group("Night", Caption("intro_night")).Stretched(),
            Kit.Group("Fall", Caption("intro_fall").Pinned(Anchor.Bottom, 0, 220)).Stretched()));

    private Node Hatching()
    {
        var twinkle = new Node("Twinkle", new ParticleEmitter("effects/twinkle")).At(0, 1.1f, -.5f);
        var baby = new Node("Baby", ZumiModel.Build().Scaled(.85f)).At(0, .3f, 0).Hidden();
        var fade = new Node("Fade", Kit.Box(Palette.White, 0).Named("White").Stretched(), Caption("intro_hello").Named("Hello"));
        // The animator is added to the fade's own node, because EggHatching switches the fade on
        // through Fade.Node, and that is the node hidden at the end of this method.
        var hatching = new EggHatching { TouchesToHatch = TouchesToHatch, Particles = twinkle, Fade = fade.Add(new Animator("intro/fade")) };
        var hand = Kit.Picture("icons/hand", 190).With(new Animator("animators/pulse")).Pinned(Anchor.Center, 230, -260);
        var prompt = new Node("Prompt", Caption("intro_tap"), hand).Stretched();
        // The baby is already hidden here, so the search must take in inactive nodes. Its model
        // has to hold an Animator, which EggView uses without a null check.
        var view = new EggView { Hatching = hatching, Baby = baby.FindBelow<Animator>(includeInactive: true)!, Prompt = prompt };

        // Two lights come up on the nest as the egg is shown.
        var lights = new Node("Spotlights", Spotlight(Anchor.TopLeft), Spotlight(Anchor.TopRight)).Stretched();
        // The children are read here, so both lights must already be in the node. Their images
        // start at alpha 0.
        lights.Add(new SpotlightsFader { Lights = [.. lights.Children.Select(light => light.Get<Image>())], FadeInDuration = 1.5f });
        // The night opens in a circle on the egg.
        var middle = new Node("Middle").At(0, 1.1f, 0);
        var egg = Model.Build("intro/egg").With(baby, middle, new Animator("intro/egg"), view);
        var wipe = new CircleWipe { Color = Color.Hex(0x3D3785), Radius = 0 };
        // Target is the node placed under the egg below, and MaskTransition is the same wipe that
        // sits on this node.
        var reveal = new Node("Reveal", wipe).Pinned(Anchor.Center).With(new ScreenAspectRatio { IsStarting = true, Target = middle, MaskTransition = wipe });
        return new Node(
            "Hatching",
            new Node("EggCamera", NewCamera(priority: 11)).At(0, 2.7f, -7.8f).Turned(9, 0, 0),
            egg,
            twinkle,
            hatching,
            Layer(2, reveal, lights, new Node("Egg", new Button(view.Knock)).Sized(760, 900), prompt, fade.Stretched().Hidden()));
    }

    private static Node Spotlight(Vector2 corner) =>
        new Node("Light", new Image { Sprite = Content.Load<Sprite>("ui/rays"), Color = Palette.White.WithAlpha(0) }, new Animator("ui/rays"))
            .Sized(1100)
            .Pinned(corner);

    // The house is loaded in the same place, so the camera is told to see the meadow alone.
    private Camera NewCamera(int priority) =>
        new() { Priority = priority, Subject = root, FieldOfView = 40, Background = Color.Hex(0xFFB9C0), BackgroundTop = Color.Hex(0x3D3785) };

    /// <summary>
    /// The caption of the star's fall is pinned a second time by its caller, to the bottom.
    /// </summary>
    private static Node Caption(string key) => Kit.Title(key).Wide(900).Pinned(Anchor.Top, 0, -340);

    /// <summary>
    /// The orders in use are 0 for the skip controls, 1 for the story's captions and 2 for the egg.
    /// </summary>
    private static Node Layer(int order, params ReadOnlySpan<SceneObject?> parts) => Kit.Canvas("Canvas", SortingLayer.Screen, order, parts);
}
