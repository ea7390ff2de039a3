namespace Zumi.Engine.Animation;

/// <summary>A tween that hands its eased progress to a function.</summary>
internal sealed class ProgressTween(Node? target, float seconds, Action<float> apply, Action? begin) : Tween(target, seconds, Ease.OutQuad)
{
    private Action? begin = begin;

    private protected override void Apply(float progress)
    {
        begin?.Invoke();
        begin = null;
        apply(progress);
    }

    private protected override void Undo() => apply(0);
}
