namespace Zumi.Game.UiKit;

/// <summary>A popup whose content springs in over a dimmed backdrop. The content may carry a <see cref="PopupBase"/> of its own.</summary>
public abstract class PopupScene : SceneBuilder
{
    /// <summary>The content covers the screen, as a <see cref="Kit.Page"/> does, so the scene behind need not be drawn.</summary>
    protected virtual bool IsFullScreen => false;

    public sealed override Node Build()
    {
        var (overlayAnimator, popupAnimator) = (new Animator("ui/popup-overlay"), new Animator(IsFullScreen ? "ui/popup-page" : "ui/popup-panel"));
        var overlay = new Node("Overlay", new UiGroup(), overlayAnimator, IsFullScreen ? Kit.Blocker() : Kit.Dim()).Stretched();
        var body = new Node("Content", new UiGroup(), popupAnimator, Content()).Stretched();
        var root = Kit.Canvas("Popup", SortingLayer.Overlay, 0, overlay, body);

        var popup = root.FindBelow<PopupBase>(includeInactive: true) ?? root.Add(new PopupBase());
        (popup.OverlayAnimator, popup.PopupAnimator, popup.IsScreenPopup) = (overlayAnimator, popupAnimator, IsFullScreen);
        return root.With(new CloseTarget(popup.ClosePopup), new PopupInputLock { Popup = popup, Content = body.Get<UiGroup>() }, new CloseOnTopOnly());
    }

    protected abstract Node Content();
}

/// <summary>A popup whose controller is made first, so that the content can call it.</summary>
public abstract class PopupScene<T> : PopupScene
    where T : PopupBase, new()
{
    protected abstract Node Content(T popup);

    protected sealed override Node Content()
    {
        var popup = new T();
        return new Node(typeof(T).Name, popup, Content(popup)).Stretched();
    }
}
