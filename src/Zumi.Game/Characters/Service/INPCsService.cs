namespace Zumi.Game.Characters.Service;

/// <summary>What the village's characters keep between visits: their countdowns and what they sell.</summary>
public interface INPCsService
{
    INPCTimersPersistence TimersPersistence { get; }

    INPCProductsService Products { get; }

    /// <summary>Loads the timers and the selling lists.</summary>
    Task Init();
}
