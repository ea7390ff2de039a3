namespace Zumi.Game.Outside.Cameras;

/// <summary>Turns one zoom value into the follow offset and the field of view of its node's virtual camera.</summary>
public sealed class ZoomableFollowCamera : Component
{
    public Vector3 FollowOffsetNear { get; init; } = Vector3.Up * 20;
    public Vector3 FollowOffsetFar { get; init; } = Vector3.Up * 40;
    public float NearFov { get; init; } = 40;
    public float FarFov { get; init; } = 40;

    /// <summary>0 is near and 1 is far.</summary>
    public float NearFarTransition { get; set => field = Scalar.Clamp01(value); } = .5f;

    public void UpdateZoom()
    {
        var camera = Node.Get<VirtualCamera>();
        camera.FieldOfView = float.Lerp(NearFov, FarFov, NearFarTransition);
        camera.FollowOffset = Vector3.Lerp(FollowOffsetNear, FollowOffsetFar, NearFarTransition);
    }

    protected override void OnCreated() => UpdateZoom();
}
