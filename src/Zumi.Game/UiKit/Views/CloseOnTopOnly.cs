using Zumi.Game.Presentation.ScreenFlow;

namespace Zumi.Game.UiKit;

/// <summary>
/// Hides a popup's close cross while another popup lies over it, so that the player sees one thing to close at a time: a notice over
/// the daily gifts shows its own cross, not the gifts' one beside it under the dim.
/// </summary>
public sealed class CloseOnTopOnly : Component
{
    private const float FadeSeconds = .15f;

    private List<UiGroup> crosses = [];

    protected override void OnStarted() =>
        crosses = Node.Tree().Where(node => node.Name == Kit.CloseName && node.Find<Button>() is not null).Select(UiGroup.Of).ToList();

    protected override void OnLateUpdate()
    {
        float target = Node.Scene is { } scene && Services.Get<IScreenFlowController>().IsPopupCovered(scene.Name) ? 0 : 1;
        float step = Time.UnscaledDelta / FadeSeconds;
        foreach (var cross in crosses)
        {
            if (cross.Alpha != target)
            {
                cross.Alpha = Math.Clamp(cross.Alpha + MathF.CopySign(step, target - cross.Alpha), 0, 1);
                cross.BlocksPointer = cross.Alpha > 0;
            }
        }
    }
}
