/*
 * Sets the hinge's target angle each frame from the button and the game's permission to interact.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>Swings up on its hinge while its button is held.</summary>
public sealed class Flipper : Component
{
    /// <summary>
    /// Last frame's state, so the sound plays on the change from down to up and not on every frame
    /// held.
    /// </summary>
    private bool wasUp;

    public required Hinge Hinge { get; init; }

    public required float PressedPosition { get; init; }

    public required CanvasButton Button { get; init; }

    public required GameManager GameManager { get; init; }

    protected override void OnUpdate()
    {
        bool isUp = Button.IsPressed && GameManager.MayInteract();
        Hinge.TargetAngle = isUp ? PressedPosition : 0;
        if (isUp && !wasUp)
        {
            Sfx.Play("vaduzev_flipper");
        }

        wasUp = isUp;
    }
}
