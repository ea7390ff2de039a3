namespace Zumi.Game.Outside.Walking;

/// <summary>A place for the pet and the camera, found by its object id.</summary>
public sealed class ZumiPosition : Component
{
    /// <summary>Where the pet stands, looking along its +z. A fade needs one.</summary>
    public Node? ZumiTransform { get; init; }

    public required Node CameraTransform { get; init; }

    public static string IdOf(string activityId, string suffix) => $"{activityId}_{suffix}_Position";
}
