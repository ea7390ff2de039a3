namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>After a short pause, opens or closes a round mask centred on something in the scene.</summary>
public sealed class ScreenAspectRatio : Component
{
    private const float PauseSeconds = .5f;

    private float counter;

    /// <summary>True opens the mask, false closes it.</summary>
    public required bool IsStarting { get; init; }

    public required Node Target { get; init; }

    /// <summary>Centred on the screen; it is made the square that covers it.</summary>
    public required CircleWipe MaskTransition { get; init; }

    /// <summary>How much of the way the radius moves in a second.</summary>
    public float RadiusTime { get; init; } = 1;

    protected override void OnStarted()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var side = MathF.Max(screen.X, screen.Y);
        var seen = Camera.Main?.WorldToScreen(Target.Position) ?? new Vector3(screen / 2, 0);
        MaskTransition.Node.Sized(side, side);
        MaskTransition.CenterX = (seen.X + (side - screen.X) / 2) / side;
        MaskTransition.CenterY = (seen.Y + (side - screen.Y) / 2) / side;
        MaskTransition.Radius = IsStarting ? 0 : 1;
    }

    protected override void OnUpdate()
    {
        counter += Time.Delta;
        if (counter > PauseSeconds)
        {
            MaskTransition.Radius = Math.Clamp(MaskTransition.Radius + (IsStarting ? 1 : -1) * Time.Delta * RadiusTime, 0, 1);
        }
    }
}
