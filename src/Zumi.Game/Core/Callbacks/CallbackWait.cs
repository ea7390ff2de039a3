/*
 * Runs one routine at a time on a host component and guards its controls, logging an error when
 * they are used in the wrong state. Subclasses supply the waiting in WaitAndDo and must check
 * Paused there themselves, since pausing only sets a flag and the routine keeps running.
 */
namespace Zumi.Game.Core.Callbacks;

/// <summary>A routine that waits for something and then calls back. It can be paused and stopped.</summary>
public abstract class CallbackWait(Component host, string logPrefix)
{
    private Routine? routine;

    public bool Paused { get; private set; }

    public bool IsActive => routine is { IsRunning: true };

    protected abstract string AlreadyRunningMessage { get; }

    public virtual void Start()
    {
        if (IsActive)
        {
            Complain(AlreadyRunningMessage);
            return;
        }

        Paused = false;
        routine = host.Run(WaitAndDo());
    }

    public void Pause() => WhileActive("pause", () => Paused = true);

    public void Resume() => WhileActive("resume", () => Paused = false);

    public void Stop() => WhileActive("stop", Kill);

    /// <summary>
    /// Unlike Stop, this may be called when nothing is running and then logs nothing.
    /// </summary>
    public void Kill()
    {
        routine?.Stop();
        routine = null;
    }

    protected abstract IEnumerator<Wait> WaitAndDo();

    protected void Complain(string message) => Log.Error(logPrefix + message);

    private void WhileActive(string verb, Action action)
    {
        if (IsActive)
        {
            action();
        }
        else
        {
            Complain($"Cant {verb} a null coroutine!");
        }
    }
}
