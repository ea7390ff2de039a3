namespace Zumi.Minigames.ShiftShape;

/// <summary>Makes the block taller and thinner with a drag up, and flatter and wider with a drag down.</summary>
public sealed class Shaper : MinigameComponent
{
    /// <summary>The change of shape for a drag over the whole height of the screen.</summary>
    public const float MouseDragSensitivity = 7;

    private const float Limit = 1.5f;

    private float scale;
    private float? mouseYPos;

    /// <summary>Width and height, which add up to 4.</summary>
    public Vector2 Size => new(2 - scale, 2 + scale);

    protected override void OnUpdate()
    {
        if (!Session.IsPlaying || !Mouse.Held)
        {
            mouseYPos = null;
        }
        else
        {
            scale = Math.Clamp(scale + (MouseDragSensitivity * (Mouse.Position.Y - (mouseYPos ?? Mouse.Position.Y)) / Screen.Height), -Limit, Limit);
            mouseYPos = Mouse.Position.Y;
        }

        Node.LocalScale = new Vector3(Size / 2, 1);
    }
}
