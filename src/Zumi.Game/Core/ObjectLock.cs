namespace Zumi.Game.Core;

/// <summary>Locked while any key holds it. A key that locked twice must unlock twice.</summary>
public sealed class ObjectLock : IObjectLock
{
    private readonly List<object> keys = [];

    public bool IsLocked => keys.Count > 0;

    public void LockWith(object key) => keys.Add(key);

    public void UnlockWith(object key) => keys.Remove(key);
}
