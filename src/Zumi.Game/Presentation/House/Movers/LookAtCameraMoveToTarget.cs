namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Keeps the target yaw of its node's navigation mover pointed at the camera.</summary>
public sealed class LookAtCameraMoveToTarget : Component
{
    private Camera? camera;
    private MoveToTargetNavMeshAgent? mover;

    protected override void OnUpdate()
    {
        if (!camera.Exists())
        {
            camera = Camera.Main;
        }
        else if (mover is null)
        {
            mover = Node.Find<MoveToTargetNavMeshAgent>();
        }
        else
        {
            mover.SetRotation((camera.Node.Position - mover.Position).Yaw);
        }
    }
}
