namespace Zumi.Game.Characters;

/// <summary>A circle round a character in which it notices the pet and other characters.</summary>
public sealed class Perception : Component
{
    private readonly HashSet<INoticeableObject> noticeableObjects = [];
    private INoticeableObject[]? candidates;
    private float radius;

    public event Action<INoticeableObject>? OnNoticeableEntersPerceptionZone;
    public event Action<INoticeableObject>? OnNoticeableLeavesPerception;

    public IReadOnlySet<INoticeableObject> NoticeableObjects => noticeableObjects;

    public void Init(float perceptionRadius) => radius = perceptionRadius;

    /// <summary>Whether something of that kind is inside. Asked every frame by badges and graphs, so it walks the set without allocating.</summary>
    public bool Notices(Type noticeableType)
    {
        foreach (var noticeable in noticeableObjects)
        {
            if (noticeable.NoticeableType == noticeableType)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnUpdate()
    {
        // Noticeables do not come or go while a scene is loaded, so one search is enough.
        candidates ??= [.. Stage.All<INoticeableObject>(includeInactive: true).Where(each => each.SceneObject != Node)];
        foreach (var noticeable in candidates)
        {
            var node = noticeable.SceneObject;
            bool isInside = node.IsLive && Vector2.Distance(node.Position.XZ, Node.Position.XZ) <= radius;
            if (isInside && noticeableObjects.Add(noticeable))
            {
                OnNoticeableEntersPerceptionZone?.Invoke(noticeable);
            }
            else if (!isInside && noticeableObjects.Remove(noticeable))
            {
                OnNoticeableLeavesPerception?.Invoke(noticeable);
            }
        }
    }
}
