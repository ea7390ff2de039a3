namespace Zumi.Game.Progression.Conditions;

/// <summary>Progress toward a target, which is announced as complete only once.</summary>
public class ConditionCounter(int targetCounting)
{
    private bool alreadySentCompleteEvent;

    /// <summary>Carries the count before the change.</summary>
    public event Action<ConditionCounter, int>? OnConditionUpdated;

    public event Action<ConditionCounter>? OnConditionCompleted;

    public int CurrentCounting { get; protected set; }

    public int TargetCounting => targetCounting;

    public bool IsCompleted => CurrentCounting >= TargetCounting;

    public void OnConditionEvent(object? sender, ConditionArgs? arguments)
    {
        var oldCounting = CurrentCounting;
        if (CheckEventAndUpdateCounting(sender, arguments) && !alreadySentCompleteEvent)
        {
            SendEvents(oldCounting);
        }
    }

    /// <summary>Restores saved progress.</summary>
    public void SetCurrentCounting(int counting)
    {
        var oldCounting = CurrentCounting;
        CurrentCounting = counting;
        SendEvents(oldCounting);
    }

    /// <summary>Ends the counter for good.</summary>
    public virtual void Clear()
    {
        CurrentCounting = 0;
        OnConditionUpdated = null;
        OnConditionCompleted = null;
        ClearExtra();
    }

    protected virtual bool CheckEventAndUpdateCounting(object? sender, ConditionArgs? arguments)
    {
        CurrentCounting++;
        return true;
    }

    protected virtual void ClearExtra()
    {
    }

    private void SendEvents(int oldCounting)
    {
        // Set first: a listener may do something that this counter counts.
        var completesNow = IsCompleted && !alreadySentCompleteEvent;
        alreadySentCompleteEvent |= completesNow;
        OnConditionUpdated?.Invoke(this, oldCounting);
        if (completesNow)
        {
            OnConditionCompleted?.Invoke(this);
        }
    }
}
