using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.OnPet;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Animations;

namespace Zumi.Game.Pet.Appearance;

/// <summary>The Zumi's body, wherever it appears: its animator, and the ways to change its looks.</summary>
public sealed class ZumiModel : Component
{
    /// <summary>The float of the body's material that shows (1) or hides (0) the dirt.</summary>
    public const string DirtSwitch = "Boolean_EBC9A7B";

    private const int PatternLayer = 0;
    private const int FaceLayer = 1;
    private const int DirtLayer = 2;

    /// <summary>The eyes sit on a round face, so they turn inward by these degrees to look straight ahead.</summary>
    private const float Squint = 10;

    /// <summary>A little warm light of its own keeps the shaded belly from going grey.</summary>
    private const float Glow = 0.05f;

    /// <summary>
    /// The eyes are flat, so a turned pupil barely seems to move: its picture slides the same way by this much of the turn's sine, and no further.
    /// </summary>
    private static readonly Vector2 PupilSlide = new(-.2f, .2f);

    private static readonly Vector2 PupilReach = new(-.07f, .07f);

    private static readonly Color EyeColor = Color.Hex(0xB9A6FF);
    private static readonly Vector3 EyeShape = new(1, 1.14f, 0.42f);

    /// <summary>What a pose's event "TryPlaySound happy" can say.</summary>
    private static readonly AudioTriggerInfo[] Voice =
    [
        .. new[] { "hello", "happy", "delighted", "giggle", "curious", "surprised", "sad", "refuse", "hungry", "yawn" }
            .Select(word => new AudioTriggerInfo(word, $"zumi_{word}", RandomPitch: true)),
    ];

    private readonly Texture plainPattern = Look("belly");
    private readonly Texture plainPupil = Look("pupil");
    private readonly Node[] slots;
    private readonly Node sprout;
    private readonly Node stink;

    private ZumiModel(Node model, Animator animator)
    {
        Animator = animator;
        slots = [.. Enum.GetValues<ZumiSlot>().Select(slot => model.Child($"{slot}Slot"))];
        (sprout, stink) = (model.Child("Sprout"), model.Child("Stink"));
        Body = model.Child("Coat").Get<MeshRenderer>();
        Skin = [Body, .. RenderersOf(model, "Skin")];
        Pupils = [.. RenderersOf(model, "Iris")];
        (LeftEye, RightEye) = (model.Child("EyeL/Gaze"), model.Child("EyeR/Gaze"));
        LeftEye.Parent!.LocalScale = RightEye.Parent!.LocalScale = EyeShape;
        (LeftEye.LocalAngles, RightEye.LocalAngles) = (new Vector3(0, -Squint, 0), new Vector3(0, Squint, 0));
        PaintLooks(LeftEye);
        PaintLooks(RightEye);

        Body.Material.Layer(DirtLayer).Texture = Look("dirt");
        Body.Material.Layer(DirtLayer).Amount = 0;
        ShowsDirt = true;
        BodyColor = Palette.Zumi;
        SetPattern(null);
        SetPupils(null);
    }

    public Animator Animator { get; }

    /// <summary>The mesh that carries the pattern, the face and the dirt, as the layers 0, 1 and 2 of its material.</summary>
    public MeshRenderer Body { get; }

    /// <summary>Every mesh that takes the body colour.</summary>
    public IReadOnlyList<MeshRenderer> Skin { get; }

    public IReadOnlyList<MeshRenderer> Pupils { get; }

    /// <summary>The eye on the viewer's left. It looks along its -z and is free to be turned: clips move the pupil below it.</summary>
    public Node LeftEye { get; }

    public Node RightEye { get; }

    public Color BodyColor
    {
        get => Body.Material.Color;
        set
        {
            foreach (var renderer in Skin)
            {
                renderer.Material.Color = value;
                renderer.Material.Emission = Palette.Wall.WithAlpha(Glow);
            }
        }
    }

    /// <summary>From 0, clean, to 1. The weight of the animator's layer "ZumiDirty" drives it.</summary>
    public float Dirt { get; set; }

    public bool ShowsDirt
    {
        get => Body.Material.GetFloat(DirtSwitch) > 0;
        set => Body.Material.SetFloat(DirtSwitch, value ? 1 : 0);
    }

    /// <summary>The player's Zumi, in what it wears. Before the game has started there is only the plain one.</summary>
    [Template]
    public static Node Build()
    {
        var node = BuildPlain();
        return Services.IsRegistered<ZumiEntity>() ? node.With(Outfit.For(node.Get<ZumiModel>(), ZumiCustomization.Current)) : node;
    }

    /// <summary>A Zumi about 2 units tall that stands on its origin and faces -z.</summary>
    public static Node BuildPlain()
    {
        var node = Model.Build("pet/zumi");
        var animator = new Animator("pet/zumi-poses");
        node.Name = "Zumi";
        var voice = new AudioPlay { AudioTriggerList = Voice };
        return node.With(animator, voice, new AnimationBasedSpeedControl(), new ZumiModel(node, animator));
    }

    /// <summary>Wraps a picture round the body; with none, the plain pale belly.</summary>
    public void SetPattern(Texture? pattern, Color? tint = null) => Paint(PatternLayer, pattern ?? plainPattern, tint);

    /// <summary>Paints a picture over the pattern, laid out like one.</summary>
    public void SetFace(Texture? face, Color? tint = null) => Paint(FaceLayer, face, tint);

    public void SetPupils(Texture? pupil, Color? tint = null)
    {
        foreach (var renderer in Pupils)
        {
            renderer.Material.Texture = pupil ?? plainPupil;
            renderer.Material.Color = tint ?? EyeColor;
        }
    }

    public Node Slot(ZumiSlot slot) => slots[(int)slot];

    /// <summary>Puts a node, or nothing, in place of whatever a slot holds.</summary>
    public void Attach(ZumiSlot slot, Node? attachment)
    {
        Slot(slot).DestroyChildrenNow();
        Slot(slot).With(attachment);
    }

    protected override void OnLateUpdate()
    {
        var dirt = ShowsDirt ? Dirt : 0;
        Body.Material.Layer(DirtLayer).Amount = Ease.OutQuad.At(dirt);
        stink.Active = dirt >= 0.4f;
        sprout.Active = !IsFilled(ZumiSlot.SmallHat) && !IsFilled(ZumiSlot.BigHat) && !IsFilled(ZumiSlot.Hair);
    }

    /// <summary>Keeps a point behind the eye, on its line of sight at rest, from which the pupil's picture is told where it looks.</summary>
    private static void PaintLooks(Node gaze)
    {
        // It hangs outside the flattened ball, whose squashing would bend that line.
        var ball = gaze.Parent!;
        var behind = new Node("EyeController").At(ball.LocalPosition + Vector3.Transform(new Vector3(0, 0, .5f), gaze.LocalRotation));
        ball.Parent!.With(behind);
        var pupil = gaze.Child("Pupil");
        pupil.Add(new EyeControl
        {
            EyeController = behind,
            EyeMaterial = pupil.Child("Iris").Get<MeshRenderer>().Material,
            LookAtScale = PupilSlide,
            MaxOffsetX = PupilReach,
            MaxOffsetY = PupilReach,
        });
    }

    private static Texture Look(string name) => Content.Load<Sprite>($"pet/looks/{name}").Texture;

    private static IEnumerable<MeshRenderer> RenderersOf(Node model, string name) =>
        model.Tree(includeInactive: true).Where(part => part.Name == name).Select(part => part.Get<MeshRenderer>());

    private bool IsFilled(ZumiSlot slot) => Slot(slot).Children.Count > 0;

    private void Paint(int layer, Texture? texture, Color? tint)
    {
        Body.Material.Layer(layer).Texture = texture;
        Body.Material.Layer(layer).Tint = tint ?? Color.White;
    }
}
