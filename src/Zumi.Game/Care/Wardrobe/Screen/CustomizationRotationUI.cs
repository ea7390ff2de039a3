using Zumi.Game.Pet.View;

namespace Zumi.Game.Care.Wardrobe.Screen;

/// <summary>Turns the pet as the pointer is dragged across it.</summary>
public sealed class CustomizationRotationUI : Control
{
    private float startX;
    private float startYaw;

    public required ZumiEntityView Pet { get; init; }

    /// <summary>Degrees a pixel.</summary>
    public float RotationSensibility { get; init; } = .5f;

    protected override void OnPressed(Vector2 point) => (startX, startYaw) = (point.X, Pet.GetRotation());

    protected override bool TakesDrag(Vector2 travel) => true;

    protected override void OnDragged(Vector2 point) => Pet.SetRotation(startYaw - ((point.X - startX) * RotationSensibility));
}
