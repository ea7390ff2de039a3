/*
 * Moves, scales, rotates or fades a list of nodes towards an "in" or an "out" end taken from the
 * configuration, or from two marker nodes for movement. A context change or enabling leads through
 * CheckContext to DoAnimation, which can also be called directly. DoAnimation either sets the end
 * values at once or joins one tween per node and type in a sequence, while a routine beside it
 * switches the nodes on or off. Sequence and routine are kept in fields so that the next run can
 * stop them.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Presentation.Animations;

/// <summary>Brings a list of nodes in or out, on demand or as the house context changes. Put it above the nodes, which it switches off.</summary>
public sealed class TweenAnimationController : Component
{
    private SpaceContextManager? contexts;
    private TweenSequence? sequence;
    private Routine? enableRoutine;

    /// <summary>The button of this node, if it has one, was clicked.</summary>
    public event Action? OnClickEvent;

    public event Action? OnCompleteEvent;

    public required UiTweenAnimationConfig AnimationConfig { get; init; }

    public required IReadOnlyList<Node> ObjectsToAnimate { get; init; }

    public Node? InTransform { get; init; }

    public Node? OutTransform { get; init; }

    public bool AnimateByContext { get; init; } = true;

    public bool CheckContextDuringTutorial { get; init; } = true;

    public IReadOnlyList<HouseContextEnum> ActiveOnContexts { get; init; } = [];

    public void DoAnimation(bool animateIn, bool skipAnim = false)
    {
        // A run may start while the last is still under way, and two sequences would then pull the
        // same nodes towards different ends.
        sequence?.Kill();
        sequence = Tween.Sequence();
        foreach (var type in AnimationConfig.AnimationTypes)
        {
            foreach (var node in ObjectsToAnimate)
            {
                if (skipAnim)
                {
                    // The end value is set directly and nothing joins the sequence, which is still
                    // given its completion callback below.
                    Jump(node, type, animateIn);
                }
                else if (TweenOf(node, type, animateIn) is { } tween)
                {
                    // All run side by side, so easing each is easing the whole, and lets them overshoot.
                    sequence.Join(tween.WithEase(AnimationConfig.EaseType));
                }
            }
        }

        // Without this, a routine left from an "out" run could switch off nodes that the new run
        // has just brought in.
        enableRoutine?.Stop();
        enableRoutine = Run(SwitchObjects(animateIn, skipAnim));
        sequence.BoundTo(Node).WithDelay(AnimationConfig.Delay).OnComplete(() => OnCompleteEvent?.Invoke());
    }

    protected override void OnCreated()
    {
        Node.Find<Button>()?.Clicked += () => OnClickEvent?.Invoke();
        // Null when the context is to be ignored, which turns the subscribing, the check and the
        // unsubscribing in OnEnabled and OnDisabled into no-ops.
        contexts = AnimateByContext ? Services.Get<SpaceContextManager>() : null;
        if (AnimationConfig.AnimationTypes.Contains(AnimationType.Alpha))
        {
            foreach (var node in ObjectsToAnimate)
            {
                UiGroup.Of(node);
            }
        }
    }

    protected override void OnEnabled()
    {
        if (contexts is not null)
        {
            contexts.OnChangeContext += OnContextChanged;
            // Context changes are not heard while disabled, so the nodes are brought up to date
            // here, without animation.
            CheckContext(contexts.CurrentContext, skipAnim: true);
        }
    }

    protected override void OnDisabled() => contexts?.OnChangeContext -= OnContextChanged;

    private void OnContextChanged(HouseContextEnum context) => CheckContext(context, skipAnim: false);

    private void CheckContext(HouseContextEnum context, bool skipAnim)
    {
        // With CheckContextDuringTutorial off, context changes leave the nodes as they are until
        // the tutorial is over.
        if (CheckContextDuringTutorial || Services.Get<TutorialWrapper>().IsTutorialOver)
        {
            DoAnimation(ActiveOnContexts.Contains(context), skipAnim);
        }
    }

    /// <summary>
    /// Gives the value to end at, with scale and alpha spread from one number over a vector. Null
    /// comes only from a Transform that lacks one of its two markers; Jump then matches no case and
    /// TweenOf returns null, so movement is skipped while other types still run.
    /// </summary>
    private Vector3? EndOf(AnimationType type, bool animateIn) => type switch
    {
        AnimationType.Transform => InTransform is null || OutTransform is null ? null : PlaceOf(animateIn ? InTransform : OutTransform),
        AnimationType.Scale => new Vector3(animateIn ? AnimationConfig.InScale : AnimationConfig.OutScale),
        AnimationType.Rotate => animateIn ? AnimationConfig.InRotation : AnimationConfig.OutRotation,
        _ => new Vector3(animateIn ? AnimationConfig.InAlpha : AnimationConfig.OutAlpha),
    };

    private static Vector3 PlaceOf(Node point)
    {
        // The marker's place may depend on layout, so the layout is forced before the position is
        // read.
        Layout.Force(point);
        return point.Position;
    }

    private void Jump(Node node, AnimationType type, bool animateIn)
    {
        switch (type, EndOf(type, animateIn))
        {
            case (AnimationType.Transform, { } end):
                node.Position = end;
                break;
            case (AnimationType.Scale, { } end):
                node.LocalScale = end with { Z = 0 };
                break;
            case (AnimationType.Rotate, { } end):
                node.Angles = end;
                break;
            case (AnimationType.Alpha, { } end):
                // The alpha was spread over the whole vector by EndOf, so X alone holds it.
                UiGroup.Of(node).Alpha = end.X;
                break;
        }
    }

    private Tween? TweenOf(Node node, AnimationType type, bool animateIn) => EndOf(type, animateIn) is not { } end ? null : type switch
    {
        AnimationType.Transform => node.TweenMove(end, AnimationConfig.DurationTime),
        AnimationType.Scale => node.TweenScale(end, AnimationConfig.DurationTime),
        AnimationType.Rotate => node.TweenRotate(end, AnimationConfig.DurationTime),
        _ => node.TweenAlpha(end.X, AnimationConfig.DurationTime),
    };

    private IEnumerator<Wait> SwitchObjects(bool animateIn, bool skipAnim)
    {
        foreach (var node in ObjectsToAnimate)
        {
            if (!skipAnim)
            {
                // The wait comes before the switch because a node on its way out must stay active
                // for its tween to be seen. On the way in a single frame is enough.
                yield return animateIn ? Wait.NextFrame : Wait.Seconds(AnimationConfig.DurationTime);
            }

            node.Active = animateIn;
            if (skipAnim)
            {
                // When skipping, the wait follows the switch, so the first node is not held back
                // by a frame.
                yield return Wait.NextFrame;
            }
        }
    }
}
