namespace Zumi.Minigames.Shared;

/// <summary>A pooled label that springs up, drifts and returns to its manager by itself.</summary>
public sealed class ParticleTextObject : TextObject
{
    public required TextManager TextManager { get; init; }

    public float TimeToVanish { get; set; }

    public bool WillMove { get; set; }

    /// <summary>Units a frame, so it drifts on while the game is paused.</summary>
    public Vector3 Direction { get; set; }

    public void ResetText() => (Direction, WillMove, TimeToVanish) = (TextManager.Direction, true, TextManager.TimeToVanish);

    public void SetNewDirection(Vector3 newDirection) => Node.LocalPosition += newDirection;

    public override void HideText()
    {
        base.HideText();
        ResetText();
        TextManager.ParticleTextToPool(this);
    }

    protected override void OnEnabled() => HideTextWithDelay(TimeToVanish);

    protected override void OnUpdate()
    {
        if (WillMove)
        {
            SetNewDirection(Direction);
        }
    }
}
