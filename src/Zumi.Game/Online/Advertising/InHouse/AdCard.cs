/*
 * Plays one advert as a card. Creation freezes game time and locks the back button; each update
 * then adds unscaled time, shows the beats in order and, at the end, swaps the playing controls
 * for the closing one. Close only starts a fade, and Leave, run when the fade is done, gives back
 * what creation took and raises Closed. AdCardView.Build hands in the nodes and connects the
 * buttons to Tickle and Close.
 */
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Online.Advertising.InHouse;

/// <summary>Plays an advert over everything. The game stands still meanwhile, as it would behind a phone's ad.</summary>
public sealed class AdCard : Component
{
    private const float FadeSeconds = .2f;

    private readonly IScreenFlowController flow = Services.Get<IScreenFlowController>();
    private float timeScaleBefore;
    private float elapsed;
    private int beat = -1;
    private bool isClosing;

    public event Action? Clicked;

    /// <summary>Tells whether it was watched to the end.</summary>
    public event Action<bool>? Closed;

    public required Advert Advert { get; init; }

    public required Node Sheet { get; init; }

    public required Animator Zumi { get; init; }

    public required TextLocalize Caption { get; init; }

    public required IReadOnlyList<Image> Icons { get; init; }

    public required Slider Progress { get; init; }

    public required List<Node> WhilePlaying { get; init; }

    public required Node WhenOver { get; init; }

    public bool IsOver => elapsed >= Advert.Seconds;

    public void Tickle()
    {
        Sfx.Play("zumi_giggle");
        Zumi.SetTrigger("cheer");
        Clicked?.Invoke();
    }

    public void Close()
    {
        // A second press during the fade would otherwise start another tween and run Leave twice.
        if (!isClosing)
        {
            isClosing = true;
            Sheet.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(Leave);
        }
    }

    protected override void OnCreated()
    {
        (timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        flow.LockBackButton(this);
        Sheet.Get<UiGroup>().Alpha = 0;
        Sheet.TweenAlpha(1, FadeSeconds).Unscaled();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.Back))
        {
            Close();
        }

        // The count stops as soon as closing begins, so an advert skipped just before its end
        // can't pass it during the fade and report itself as watched.
        if (IsOver || isClosing)
        {
            return;
        }

        elapsed += Time.UnscaledDelta;
        Progress.Value = elapsed / Advert.Seconds;
        if (IsOver)
        {
            ShowEnding();
        }
        else if ((int)(elapsed / Advert.SecondsPerBeat) > beat && beat + 1 < Advert.Beats.Count)
        {
            // At most one beat is shown per update. With 2 seconds a beat, beat 0 shows on the
            // first update, because 0 > -1, and beat 1 once elapsed reaches 2.
            ShowBeat(Advert.Beats[++beat]);
        }
    }

    private static void PopIn(Node node, float delay = 0)
    {
        // The pop of the previous beat may still be running on this node.
        node.KillTweens();
        node.LocalScale = Vector3.Zero;
        node.TweenScale(1, .35f).WithEase(Ease.OutBack).WithDelay(delay).Unscaled();
    }

    private void ShowBeat(AdvertBeat next)
    {
        Sfx.Play("advert_beat", pitch: 1 + (beat * .125f));
        Zumi.SetTrigger(next.Trigger);
        Caption.Key = next.Text;
        PopIn(Caption.Node);
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Sprite = next.Icon;
            PopIn(Icons[i].Node, i * .05f);
        }
    }

    private void ShowEnding()
    {
        Sfx.Play("advert_end");
        Zumi.SetTrigger("cheer");
        WhilePlaying.ForEach(node => node.Active = false);
        WhenOver.Active = true;
        PopIn(WhenOver);
    }

    private void Leave()
    {
        // The game may have set its own pace meanwhile, as a minigame does when it is left.
        if (Time.Scale == 0)
        {
            Time.Scale = timeScaleBefore;
        }

        flow.UnlockBackButton(this);
        Node.Destroy();
        // Raised last, so that listeners find game time and the back button already given back.
        Closed?.Invoke(IsOver);
    }
}
