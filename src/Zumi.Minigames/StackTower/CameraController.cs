/*
 * Eases the camera rig towards a target position, while the zoom runs as a coroutine that the
 * caller waits for.
 */
namespace Zumi.Minigames.StackTower;

/// <summary>Climbs with the tower, and draws back to show all of it after a miss.</summary>
public sealed class CameraController(Camera camera) : Component
{
    private const float Speed = 1.5f;
    private const float ZoomOutFactor = .4f;
    private const float MinZoomValue = 7;
    private const float MaxZoomValue = 80;
    private const float Precision = .05f;

    private readonly float defaultZoomValue = camera.OrthographicSize;
    private Vector3 targetPos;

    public void UpdatePos() => targetPos.Y += Block.Height;

    public IEnumerator<Wait> ZoomOutCameraAfterGameOver(int score)
    {
        // The target moves at the call itself, before the returned zoom takes its first step.
        // Score 50 gives a size of 20 - .3 = 19.7, and score 10 is raised to 7 - .3 = 6.7.
        targetPos.Y -= Block.Height * score / 2;
        return ZoomCamera(Math.Clamp(ZoomOutFactor * score, MinZoomValue, MaxZoomValue) - .3f);
    }

    public IEnumerator<Wait> ResetCameraAfterLastBreath(Vector3 posDiff, int score)
    {
        // Together with the earlier drop by half the score, this leaves the target one block
        // height below its place at the miss.
        targetPos += new Vector3(-posDiff.X, Block.Height * (score - 2) / 2, -posDiff.Z);
        return ZoomCamera(defaultZoomValue);
    }

    protected override void OnCreated() => targetPos = Node.Position;

    protected override void OnUpdate() => Node.Position = Vector3.Blend(Node.Position, targetPos, Time.Delta * Speed);

    private IEnumerator<Wait> ZoomCamera(float target)
    {
        while (MathF.Abs(camera.OrthographicSize - target) > Precision)
        {
            yield return Wait.NextFrame;
            camera.OrthographicSize = Scalar.Blend(camera.OrthographicSize, target, Time.Delta * Speed);
        }
    }
}
