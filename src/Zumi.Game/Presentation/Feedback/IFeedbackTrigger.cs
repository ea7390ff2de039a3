namespace Zumi.Game.Presentation.Feedback;

/// <summary>The hub between the services that publish HUD values and the effects that animate them, both by name.</summary>
public interface IFeedbackTrigger
{
    /// <summary>Replaces a value of the same id; displays keep the old one until they are enabled again.</summary>
    void RegisterFeedbackValue(string valueId, double value);

    void UnregisterFeedbackValue(string valueId);

    FeedbackValue? GetFeedbackValue(string valueId);

    /// <summary>Completes once the value is registered.</summary>
    Task<FeedbackValue> GetFeedbackValueAsync(string valueId);

    /// <summary>Throws if a loaded scene already has an effect of that id.</summary>
    void RegisterFeedbackEffect(string effectId, IFeedbackEffect effect);

    void UnregisterFeedbackEffect(string effectId);

    /// <summary>Sets the real value and shows it through the effect, or at once without one. Queued changes come a second apart.</summary>
    void NotifyFeedback(string? effectId, string valueId, double value, ParticleQuantityTypeEnum numberType, bool queue = false);

    /// <summary>A queued change whose value is read when its turn comes.</summary>
    void QueueFeedback(string? effectId, string valueId, Func<double> value, ParticleQuantityTypeEnum numberType);
}
