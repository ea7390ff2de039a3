/*
 * Builds a canvas from a blocker and a curtain holding the splash, and hands the same bar, label
 * and animator to the components that drive them.
 */
namespace Zumi.Game.Presentation.ScreenFlow.Loading;

/// <summary>Covers the change from one full screen to the next.</summary>
[Scene("LoadingScene")]
public sealed class LoadingScene : SceneBuilder
{
    private const int AbovePopups = 100;

    public override Node Build()
    {
        var splash = Splash.Build(out var bar, out var label);
        // Disabled at first, so that counting waits until LoadingCurtain enables it.
        var percentage = new LoadingPercentageText { Label = label, Bar = bar, Enabled = false };
        var fade = new Animator("brand/curtain");
        var curtain = new Node("Curtain", new UiGroup(), fade, splash).Stretched();
        return Kit.Canvas("Loading", SortingLayer.Overlay, AbovePopups, Kit.Blocker(), curtain)
            .With(percentage, new LoadingCurtain { Fade = fade, Percentage = percentage, Splash = splash }, new ContextualInterstitialLoader());
    }
}
