namespace Zumi.Game.Core.Callbacks;

/// <summary>Makes timers that are not started yet and repeat for ever.</summary>
public interface ITimerFactory
{
    ITimer CreateTimer(float seconds, Action callback);
}
