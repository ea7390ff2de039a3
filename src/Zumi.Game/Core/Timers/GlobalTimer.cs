namespace Zumi.Game.Core.Timers;

/// <summary>Hands the scaled frame time to the timer system.</summary>
public sealed class GlobalTimer : Component
{
    public event Action<float>? Updated;

    protected override void OnUpdate() => Updated?.Invoke(Time.Delta);
}
