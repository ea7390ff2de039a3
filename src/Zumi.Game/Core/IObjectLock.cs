namespace Zumi.Game.Core;

/// <summary>A logical lock on the main thread that any number of keys can hold at once.</summary>
public interface IObjectLock
{
    bool IsLocked { get; }

    void LockWith(object key);

    void UnlockWith(object key);
}
