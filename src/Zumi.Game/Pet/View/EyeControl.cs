namespace Zumi.Game.Pet.View;

/// <summary>For an eye that is painted on: tells its material where the pupil lies, by the direction from a controller.</summary>
public sealed class EyeControl : Component
{
    public required Node EyeController { get; init; }

    public required Material EyeMaterial { get; init; }

    public float DefaultEyePositionX { get; init; } = .5f;

    public float DefaultEyePositionY { get; init; } = .5f;

    public Vector2 LookAtScale { get; init; } = Vector2.One;

    /// <summary>The least and the most that the pupil moves sideways.</summary>
    public Vector2 MaxOffsetX { get; init; }

    /// <summary>The least and the most that the pupil moves upward.</summary>
    public Vector2 MaxOffsetY { get; init; }

    protected override void OnUpdate()
    {
        var way = Quaternion.Inverse(Node.Rotation) * (Node.Position - EyeController.Position).Normalized;
        var offset = new Vector2(
            Math.Clamp(way.X * LookAtScale.X, MaxOffsetX.X, MaxOffsetX.Y),
            Math.Clamp(way.Y * LookAtScale.Y, MaxOffsetY.X, MaxOffsetY.Y));
        EyeMaterial.SetVector("_EyePos", new Vector4(DefaultEyePositionX + offset.X, DefaultEyePositionY + offset.Y, 0, 0));
    }
}
