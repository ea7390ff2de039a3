using Zumi.Engine.Navigation;
using Zumi.Game.Pet.View;

namespace Zumi.Game.Characters;

/// <summary>Turns a character that stands still toward the pet beside it, or else toward the player's view, so that nobody talks with its back turned.</summary>
public sealed class TurnsToFace : Component
{
    private const float DegreesPerSecond = 200;

    public required NavigationAgent Agent { get; init; }

    public required Perception Perception { get; init; }

    protected override void OnLateUpdate()
    {
        if (!Agent.Velocity.XZ.Near(Vector2.Zero) || Target() is not { } target)
        {
            return;
        }

        var toward = target.XZ - Node.Position.XZ;
        if (toward.Near(Vector2.Zero))
        {
            return;
        }

        var facing = Quaternion.Euler(0, Scalar.Atan2(toward.X, toward.Y), 0);
        Node.Rotation = Quaternion.TurnTowards(Node.Rotation, facing, DegreesPerSecond * Time.Delta);
    }

    private Vector3? Target()
    {
        foreach (var noticeable in Perception.NoticeableObjects)
        {
            if (noticeable.NoticeableType == typeof(ZumiEntityView))
            {
                return noticeable.SceneObject.Position;
            }
        }

        return Camera.Main?.Node.Position;
    }
}
