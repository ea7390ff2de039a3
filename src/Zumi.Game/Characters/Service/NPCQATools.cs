namespace Zumi.Game.Characters.Service;

/// <summary>Testers' resets of what the characters keep.</summary>
public static class NPCQATools
{
    [QAToolsButton("NPCs", "Reset NPCs' timers")]
    public static Task ResetTimers()
    {
        // The clear is queued before the reload, and the database keeps their order.
        Services.Get<IDatabaseProvider>().GetDatabase(typeof(ExternalNPCTimerDAO)).ClearTableAsync<ExternalNPCTimerDAO>();
        return Services.Get<INPCsService>().TimersPersistence.Reset();
    }

    [QAToolsButton("NPCs", "Reset NPCs' products")]
    public static Task ResetProducts()
    {
        Services.Get<IDatabaseProvider>().GetDatabase(typeof(ExternalNPCProductDAO)).ClearTableAsync<ExternalNPCProductDAO>();
        return Services.Get<INPCsService>().Products.ProductsPersistence.Reset();
    }
}
