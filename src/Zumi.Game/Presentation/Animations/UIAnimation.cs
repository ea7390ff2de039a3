/*
 * Opens an element by scaling it from 0 to 1 and closes it the other way, with an optional slide
 * alongside; fades change its alpha instead. Enabling first sets the resting scale and then starts
 * whichever of showing, fading in and fading out are switched on. The in and out callbacks hang on
 * the scale or alpha tween, not on the slide, and opening and fading in share one callback, as
 * closing and fading out do.
 */
namespace Zumi.Game.Presentation.Animations;

/// <summary>Scales, slides and fades one element of the interface in and out.</summary>
public sealed class UIAnimation : Component
{
    public event Action? InCompleteCallBack;

    public event Action? OutCompleteCallBack;

    /// <summary>This component's own node unless another is given.</summary>
    public Node? ObjectToAnimate { get; init; }

    public Ease? InType { get; init; }

    public Ease? OutType { get; init; }

    public Curve? InAnimationCustomCurve { get; init; }

    public Curve? OutAnimationCustomCurve { get; init; }

    public float InDuration { get; init; } = 0.3f;

    public float OutDuration { get; init; } = 0.2f;

    public float Delay { get; init; }

    /// <summary>Also slides between <see cref="From"/> and <see cref="To"/>.</summary>
    public bool StartPositionOffset { get; init; }

    /// <summary>Takes <see cref="From"/> from where the element is when it is enabled.</summary>
    public bool CustomStartPosition { get; init; }

    public Vector3 From { get; set; }

    public Vector3 To { get; init; }

    public bool ShowOnEnable { get; init; }

    public bool ShowUp { get; init; }

    public bool FadeIn { get; init; }

    public bool FadeOut { get; init; }

    /// <summary>The alpha at which the fade on enabling ends.</summary>
    public float AlphaImg { get; init; }

    private Node Element => ObjectToAnimate ?? Node;

    public void Show()
    {
        // Only this way of opening depends on ShowUp; OnOpen called directly runs regardless.
        if (ShowUp)
        {
            OnOpen();
        }
    }

    public void OnOpen()
    {
        Slide(From, To, InDuration);
        Scale(0, 1, InDuration, InType, InAnimationCustomCurve).OnComplete(() => InCompleteCallBack?.Invoke());
    }

    public void OnClose()
    {
        Slide(To, From, OutDuration);
        Scale(1, 0, OutDuration, OutType, OutAnimationCustomCurve).OnComplete(() => OutCompleteCallBack?.Invoke());
    }

    /// <summary>
    /// Runs from 0 up to the given alpha within InDuration.
    /// </summary>
    public void OnFadeIn(float alphasRange) => Fade(0, alphasRange, InDuration).OnComplete(() => InCompleteCallBack?.Invoke());

    /// <summary>
    /// The argument is the alpha to end at, not the amount to lose: 0.25 fades from 1 to 0.25, and
    /// only 0 makes the element vanish.
    /// </summary>
    public void OnFadeOut(float alphasRange) => Fade(1, alphasRange, OutDuration).OnComplete(() => OutCompleteCallBack?.Invoke());

    protected override void OnEnabled()
    {
        // With ShowUp the element stays at zero size until it is opened. Without it Show does
        // nothing, so the element must start at full size.
        Element.LocalScale = ShowUp ? Vector3.Zero : Vector3.One;
        if (CustomStartPosition)
        {
            // Has to come before Show, whose slide starts from this value.
            From = new Vector3(Element.Rect.AnchoredPosition, 0);
        }

        if (ShowOnEnable)
        {
            Show();
        }

        if (FadeIn)
        {
            OnFadeIn(AlphaImg);
        }

        if (FadeOut)
        {
            OnFadeOut(AlphaImg);
        }
    }

    private void Slide(Vector3 anchoredStart, Vector3 worldEnd, float seconds)
    {
        // OnOpen and OnClose call this unconditionally; with the offset off, the element keeps its
        // place.
        if (StartPositionOffset)
        {
            Element.Rect.AnchoredPosition = new Vector2(anchoredStart.X, anchoredStart.Y);
            Element.TweenMove(worldEnd, seconds);
        }
    }

    private Tween Scale(float from, float to, float seconds, Ease? ease, Curve? curve)
    {
        // Set at once, although the tween waits for Delay, so an element that opens is not seen at
        // its old size in the meantime.
        Element.LocalScale = new Vector3(from);
        var tween = Element.TweenScale(to, seconds).WithDelay(Delay);
        // A named ease takes precedence over a custom curve; with neither, the tween keeps its
        // default easing.
        return ease is { } named ? tween.WithEase(named) : curve is null ? tween : tween.WithEase(curve);
    }

    private Tween Fade(float from, float to, float seconds)
    {
        UiGroup.Of(Element).Alpha = from;
        return Element.TweenAlpha(to, seconds);
    }
}
