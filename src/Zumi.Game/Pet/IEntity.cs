namespace Zumi.Game.Pet;

/// <summary>Something with two independent sets of flags: its status, and what of it is urgent.</summary>
public interface IEntity<T> where T : struct, Enum
{
    /// <summary>Carries the whole new set, after every add or remove, even one that changed nothing.</summary>
    event Action<T>? OnStatusChanged;

    /// <summary>Carries the flags that were passed, when none of them was set before.</summary>
    event Action<T>? OnStatusAdded;

    /// <summary>Carries the flags that were passed, when any of them was set before.</summary>
    event Action<T>? OnStatusRemoved;

    /// <inheritdoc cref="OnStatusChanged"/>
    event Action<T>? OnUrgentStatusChanged;

    /// <inheritdoc cref="OnStatusAdded"/>
    event Action<T>? OnAddUrgentStatus;

    /// <inheritdoc cref="OnStatusRemoved"/>
    event Action<T>? OnRemovedUrgentStatus;

    T Status { get; }

    T UrgentStatus { get; }

    /// <summary>Whether every one of these flags is set.</summary>
    bool HasStatus(T status);

    /// <summary>Whether <paramref name="status"/> holds every flag of <paramref name="statusToCheck"/>.</summary>
    bool HasStatus(T status, T statusToCheck);

    void AddStatus(T addedStatus);

    void AddUrgentStatus(T addedStatus);

    void RemoveUrgentStatus(T removedStatus);

    void RemoveStatus(T removedStatus);

    /// <summary>Sets the flags, and clears them after so many milliseconds whoever has set them since.</summary>
    Task TemporaryStatus(T status, int duration);

    /// <summary>The one flag to show.</summary>
    T GetPrimaryStatus();
}
