namespace Zumi.Game.Core.Callbacks;

/// <summary>A repeating callback that its owner starts and stops.</summary>
public interface ITimer
{
    bool IsActive { get; }

    void Start();

    void Reset();

    void Stop();
}
