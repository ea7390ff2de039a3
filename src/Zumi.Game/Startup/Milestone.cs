namespace Zumi.Game.Startup;

/// <summary>The steps of the boot screen's percentage, each with what start-up builds on the way to it, in order.</summary>
public enum Milestone
{
    /// <summary>Timer listener, native review, logger, internet check, analytics.</summary>
    Analytics,

    RemoteConfig,

    /// <summary>The database provider, the key-value store and every table.</summary>
    Save,

    /// <summary>Session events, real-world clocks, frame timers, wallet.</summary>
    Wallet,

    /// <summary>
    /// HUD feedback; onboarding, identifiers, tutorial, popup queue; experience, wishes, pet, inventory, energies; house contexts,
    /// screen flow, localisation; minigames, world slots, quests, fun bar, ad pass.
    /// </summary>
    Gameplay,

    /// <summary>Badges, outside activities, builders.</summary>
    Outside,

    /// <summary>Notifications, consent, callbacks; mess, rewards, photographer; characters, spawner, market.</summary>
    Characters,

    SoundAndAds,

    DailyOffers,

    /// <summary>Action blocker, downloadable content, the analytics' subscriptions.</summary>
    Downloads,

    /// <summary>Once the remote configuration has answered: survey, rating, A/B tests.</summary>
    Prompts,
}
