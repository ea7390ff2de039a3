using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Tutorial.Guide;

/// <summary>
/// The tutorial's hand and words, over every screen. The script switches on a node "Hint_name"; this shows that hint,
/// and lets the pointer through only where the hand is: over the whole of what it points at, as it is drawn, and never less than a
/// fingertip's room around its middle.
/// </summary>
public sealed class TutorialGuide : Component
{
    /// <summary>Half the side of the smallest opening: a fingertip's room.</summary>
    private const float LeastOpening = 95;

    private const float StrokeSeconds = 1.4f;
    private const float LookSeconds = .1f;
    private const float Beyond = 2200;

    /// <summary>From the top of the screen to the skip button, under the menu, where no room has a button of its own.</summary>
    private const float SkipTop = 140;

    /// <summary>From the bubble's right edge to the skip button inside it.</summary>
    private const float SkipInset = 26;

    /// <summary>The bubble's own padding, and the same with room at its right end for the skip button.</summary>
    private static readonly Insets WordsAlone = new(40, 28, 40, 38);
    private static readonly Insets WordsBesideSkip = WordsAlone with { Right = 250 };

    private readonly TutorialWrapper tutorial = Services.Get<TutorialWrapper>();
    private readonly List<(Node Switch, TutorialHint Hint)> hints = [];
    private readonly Vector2[] directions = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
    private readonly Node[] sides;
    private readonly Node gate;
    private readonly Node shield = Kit.Blocker().Hidden();
    private readonly Node ring = Kit.Group("Spot", Kit.Rays(Palette.Lemon.WithAlpha(.5f), 330)).Hidden();
    private readonly Node hand = Kit.Group("Hand", Kit.Picture("icons/hand", 170).Pinned(Anchor.Center, 26, -80)).Sized(0).Hidden();
    private readonly Node bubble = Kit.Bubble(Kit.Paragraph("").Named("Words").FontSize(48)).Named("Says").Wide(860).At(Anchor.Top, y: -350).Hidden();
    private readonly Node skip = Kit.Button("tutorial_skip", ButtonType.Neutral, size: ButtonHierarchy.Tiny).At(Anchor.TopRight, -8, -SkipTop).Hidden();
    private bool isBackKeyLocked;
    private Vector2 opening;

    private TutorialGuide()
    {
        sides = [.. directions.Select(direction => Side(direction).With(new Button(Remind)))];
        gate = new Node("Gate", sides).Sized(0).Hidden();
        Open(new Vector2(LeastOpening));
    }

    public HintPointer? Pointer { get; private set; }

    private static ObjectIdentifierService Identifiers => ObjectIdentifierService.Instance;

    public static Node Build()
    {
        var guide = new TutorialGuide();
        return Kit.Canvas("Guide", SortingLayer.Overlay, 50, guide, guide.shield, guide.gate, guide.ring, guide.bubble, guide.hand, guide.skip);
    }

    protected override void OnCreated()
    {
        foreach (var hint in Content.LoadAll<TutorialHint>("tutorial"))
        {
            hints.Add((AddSwitch("Hint_" + hint.AssetName), hint));
        }

        Node.Add(new ActiveByOnBoarding { Id = OnBoardingService.Intro, Activate = true, ObjsToActivate = [AddSwitch("Tutorial_Hatched")] });
        skip.Get<Button>().Clicked += tutorial.SkipTutorial;
        Run(Follow());
    }

    protected override void OnLateUpdate()
    {
        PlaceSkip();
        if (Pointer is null || Live(Pointer.At) is not { } target)
        {
            return;
        }

        var area = OnScreen(target);
        var from = new Vector3(area.Center, 0);
        gate.Position = ring.Position = from;
        Open(Vector2.Max(area.Size / 2, new Vector2(LeastOpening)));
        float phase = (float)(Time.Real % StrokeSeconds) / StrokeSeconds;
        hand.Position = Live(Pointer.To) is { } goal
            ? Vector3.Lerp(from, new Vector3(OnScreen(goal).Center, 0), Math.Clamp((phase - .2f) / .55f, 0, 1))
            : from - new Vector3(0, 34 * MathF.Abs(MathF.Sin(phase * MathF.Tau)), 0);
    }

    /// <summary>
    /// Inside the words' bubble, at its right end, where it covers nothing of the room; with no words, under the buttons down the
    /// right side of a room, however many it shows, so that it covers none of them nor their badges.
    /// </summary>
    private void PlaceSkip()
    {
        var inBubble = skip.Active && bubble.Active;
        var padding = inBubble ? WordsBesideSkip : WordsAlone;
        if (bubble.Get<Layout>().Padding != padding)
        {
            bubble.Padded(padding);
        }

        if (inBubble)
        {
            var (words, button) = (bubble.Rect.ScreenArea, skip.Rect.ScreenArea);
            var top = words.Center.Y + (button.Height / 2);
            skip.Rect.AnchoredPosition = new Vector2(words.Max.X - SkipInset - Screen.Width, top - Screen.Height);
            return;
        }

        var below = SkipTop;
        if (skip.Active && Live(HouseHud.RightRailId) is { } rail)
        {
            var buttons = rail.Children;
            for (var index = 0; index < buttons.Count; index++)
            {
                if (buttons[index].IsLive)
                {
                    below = MathF.Max(below, Screen.Height - buttons[index].Rect.ScreenArea.Y + Kit.Margin);
                }
            }
        }

        skip.Rect.AnchoredPosition = new Vector2(-8, -below);
    }

    private static Node Side(Vector2 direction) =>
        new Node("Side", new Image { Color = Color.Clear, BlocksPointer = true })
            .Sized(direction.X == 0 ? 2 * Beyond : Beyond, direction.Y == 0 ? 2 * Beyond : Beyond)
            .Pinned(Anchor.Center);

    // Moves the four sides out to leave an opening of this half size around the gate's middle.
    private void Open(Vector2 half)
    {
        if (half == opening)
        {
            return;
        }

        opening = half;
        for (var index = 0; index < sides.Length; index++)
        {
            sides[index].Rect.AnchoredPosition = directions[index] * (half + new Vector2(Beyond / 2));
        }
    }

    private static Node? Live(string? id) =>
        id is not null && Identifiers.ObjectIdentifierExist(id) && Identifiers.GetObjectIdentifierSync(id).Node is { IsLive: true } node ? node : null;

    // A dream piece that has found its hole, say, is still there but takes no more touches: the hand must not stay on it. Nor on a button that
    // something else covers, such as the arcade's tiles while it presents its new games: the step waits until the cover has gone.
    private bool CanBePressed(Node node) => node.FindAbove<Canvas>() is not null ? !IsCovered(node) : node.Find<Collider>() is not { Enabled: false };

    private bool IsCovered(Node node) =>
        UiPointer.NodeAt(node.Rect.ScreenArea.Center, passingOver: Node.Get<Canvas>()) is { } top && !top.IsWithin(node) && !node.IsWithin(top);

    // What the player sees of the node: its rectangle, its collider's box, or else the point where it stands.
    private static Rect OnScreen(Node node) =>
        node.FindAbove<Canvas>() is not null ? node.Rect.ScreenArea
        : Camera.Main is not { } camera ? default
        : node.FindBelow<Collider>() is { } collider ? camera.WorldToScreen(collider.Bounds)
        : Rect.Around(camera.WorldToScreen(node.Position).XY, Vector2.Zero);

    private Node AddSwitch(string id)
    {
        var node = Node.Add(new Node(id).Hidden());
        node.Add(new DynamicObjectIdentifier()).Init(id);
        return node;
    }

    private IEnumerator<Wait> Follow()
    {
        var screens = Services.Get<IScreenFlowController>();
        var contexts = Services.Get<SpaceContextManager>();
        while (!tutorial.IsTutorialOver)
        {
            var top = Stage.Loaded.Count > 0 ? Stage.Loaded[^1] : null;
            var hint = screens.IsInTransition ? null : hints.Find(each => each.Switch.Active).Hint;
            Show(hint?.Pointers.FirstOrDefault(pointer => pointer.AppliesIn(contexts.CurrentContext) && Live(pointer.At) is { } node && node.Scene == top && CanBePressed(node)));
            skip.Active = !screens.IsInTransition && top?.Name == "HouseScreen";
            shield.Active = skip.Active && Pointer is null;
            LockBackKey(screens, shield.Active || gate.Active);
            yield return Wait.RealSeconds(LookSeconds);
        }

        LockBackKey(screens, false);
        Node.Destroy();
    }

    // The key would get round the gate, and out of a bath that cannot be taken up again.
    private void LockBackKey(IScreenFlowController screens, bool locks)
    {
        if (locks && !isBackKeyLocked)
        {
            screens.LockBackButton(this);
        }
        else if (!locks && isBackKeyLocked)
        {
            screens.UnlockBackButton(this);
        }

        isBackKeyLocked = locks;
    }

    private void Show(HintPointer? pointer)
    {
        if (pointer == Pointer)
        {
            return;
        }

        Pointer = pointer;
        gate.Active = pointer is { IsOpen: false };
        ring.Active = hand.Active = bubble.Active = pointer is not null;
        if (pointer is not null)
        {
            bubble.FindBelow<TextLocalize>()!.Key = pointer.Text;
            bubble.Rect.AnchoredPosition = new Vector2(0, -pointer.Top);
            Remind();
        }
    }

    // A press that the gate keeps from the rest of the screen is answered with the words again, so that it is not lost in silence.
    private void Remind()
    {
        bubble.LocalScale = new Vector3(.7f);
        bubble.TweenScale(1, .25f).WithEase(Ease.OutBack).Unscaled();
        Sfx.Play("tutorial_hint");
    }
}
