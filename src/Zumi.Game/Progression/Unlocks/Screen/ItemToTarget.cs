namespace Zumi.Game.Progression.Unlocks.Screen;

/// <summary>Throws cards in an arc to a point, shrinking on the way.</summary>
public sealed class ItemToTarget : Component
{
    /// <summary>Takes the cards out of their layout.</summary>
    public required Node Canvas { get; init; }
    public required Node Target { get; init; }
    public float Duration { get; init; } = 1;

    /// <summary>The height of the arc, in canvas pixels.</summary>
    public float JumpStrength { get; init; } = 300;

    public float ScaleEndValue { get; init; } = .05f;
    public Ease ScaleEase { get; init; } = Ease.InBack;

    public async Task ThrowItemsToTarget(IEnumerable<Node> objects)
    {
        Sfx.Play("levelup_throw");
        foreach (var (node, place, scale) in objects.Select(node => (node, node.Position, node.WorldScale)).ToList())
        {
            node.Find<Animator>()?.Enabled = false;
            var carrier = Canvas.Add(new Node("Thrown") { LocalScale = scale }.Sized(0));
            carrier.Add(node.Pinned(Anchor.Center));
            carrier.Position = place;
            _ = carrier.TweenJump(Target.Position, JumpStrength, Duration).Unscaled();
            _ = carrier.TweenScale(ScaleEndValue, Duration).WithEase(ScaleEase).Unscaled().OnComplete(carrier.Destroy);
        }

        // Only the flight's whole seconds are waited: a throw shorter than a second lets the next section come on while the cards still fly.
        await Wait.RealSeconds((int)Duration).Unless(Lifetime);
    }
}
