/*
 * Checks a condition at the end of the first frame and then once a frame, and runs an action when
 * it holds. The constructor calls Start, which refuses a missing condition or action, so WaitAndDo
 * can rely on both.
 */
namespace Zumi.Game.Core.Callbacks;

/// <summary>Calls back once, in the first frame in which a condition holds. It starts as it is made.</summary>
public sealed class ConditionWatcher : CallbackWait
{
    private readonly Func<bool>? conditionCheck;
    private readonly Action? actionToRun;

    public ConditionWatcher(Component host, Func<bool>? conditionCheck, Action? actionToRun)
        : base(host, "[ConditionWatcher] ")
    {
        this.conditionCheck = conditionCheck;
        this.actionToRun = actionToRun;
        // Has to come after the assignments, because Start reads both fields.
        Start();
    }

    protected override string AlreadyRunningMessage => "Cant start an already running condition watcher...";

    public override void Start()
    {
        if (conditionCheck is null)
        {
            Complain("Cant wait a null condition...");
        }
        else if (actionToRun is null)
        {
            Complain("Cant wait to call a null callback...");
        }
        else
        {
            base.Start();
        }
    }

    protected override IEnumerator<Wait> WaitAndDo()
    {
        yield return Wait.EndOfFrame;
        // While paused, the condition is not evaluated at all, so one that holds only during the
        // pause is missed.
        while (Paused || !conditionCheck!())
        {
            yield return Wait.NextFrame;
        }

        actionToRun!();
    }
}
