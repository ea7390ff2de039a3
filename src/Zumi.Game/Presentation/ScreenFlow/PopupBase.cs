namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>The controller of a popup: its sounds, its exit animations and its one way of closing. Overrides call the base hooks.</summary>
public class PopupBase : Component
{
    private const string ExitTrigger = "Exit";
    private const int ExitPollMilliseconds = 100;

    private CameraMainStackOrder? cameraMainStackOrder;

    /// <summary>Set by the opener; runs once, after the popup has closed itself.</summary>
    public Action? OnClose { get; set; }

    public Animator? OverlayAnimator { get; set; }

    public Animator? PopupAnimator { get; set; }

    /// <summary>It covers the whole screen, so the scene behind need not be drawn.</summary>
    public bool IsScreenPopup { get; set; }

    public bool IsClosing { get; private set; }

    protected static IScreenFlowController ScreenFlow => Services.Get<IScreenFlowController>();

    private string SceneName => field ??= Node.Scene!.Name;

    /// <summary>Any call after the first is ignored.</summary>
    public void ClosePopup()
    {
        if (!IsClosing && !IsDestroyed)
        {
            IsClosing = true;
            Close(SceneName).Forget();
        }
    }

    protected override void OnStarted()
    {
        Sfx.Play("popup_open", new SoundPlayerProperties { Additively = false });
        if (IsScreenPopup)
        {
            Run(HideSceneBehindOnceCovered());
        }
    }

    protected override void OnDestroyed() => ShowSceneBehind();

    private async Task Close(string sceneName)
    {
        ShowSceneBehind();
        Services.Get<ILogger>().Log(GameLogTags.POPUP_BASE, "Close Popup");
        Sfx.Play("popup_close");
        await PlayExit(OverlayAnimator);
        await PlayExit(PopupAnimator);

        // A change of screen takes the popup with it, and a new popup of the same name is not this one's to close.
        await ScreenFlow.TransitionEnd;
        if (!IsDestroyed)
        {
            await ScreenFlow.PopPopupShowing(sceneName);
        }

        var onClose = OnClose;
        OnClose = null;
        onClose?.Invoke();
    }

    private IEnumerator<Wait> HideSceneBehindOnceCovered()
    {
        yield return Wait.For(PlayExit(OverlayAnimator));
        if (!IsClosing)
        {
            cameraMainStackOrder = Camera.Main?.Node.Find<CameraMainStackOrder>();
            cameraMainStackOrder?.AddScreenPopup(SceneName);
        }
    }

    private void ShowSceneBehind()
    {
        cameraMainStackOrder?.RemoveScreenPopup(SceneName);
        cameraMainStackOrder = null;
    }

    private static async Task PlayExit(Animator? animator)
    {
        if (animator is not { IsLive: true })
        {
            return;
        }

        animator.SetTrigger(ExitTrigger);
        await Wait.Milliseconds(1);

        // Seconds against a fraction: a clip of L seconds is given about L x L, and exit clips are authored to suit.
        while (animator.IsLive && animator.State.Length > animator.State.NormalizedTime)
        {
            await Wait.Milliseconds(ExitPollMilliseconds);
        }
    }
}
