namespace Zumi.Game.Core.Timers;

/// <summary>Gives plain code a call each frame, and counts the scaled time during which it did. It outlives scene changes.</summary>
public sealed class UpdateHelper : Component
{
    private float timePassed;
    private bool canUpdate = true;

    /// <summary>Raised with the scaled frame time.</summary>
    public event Action<float>? Updated;

    public void SetCanUpdate(bool value) => canUpdate = value;

    public void ResetTime() => timePassed = 0;

    public float GetTimePassed() => timePassed;

    protected override void OnCreated() => Stage.Persist(Node);

    protected override void OnUpdate()
    {
        if (canUpdate)
        {
            timePassed += Time.Delta;
            Updated?.Invoke(Time.Delta);
        }
    }
}
