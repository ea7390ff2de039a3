using Zumi.Game.Presentation.Feedback.Flights;

namespace Zumi.Game.Presentation.Feedback;

/// <summary>The parts of one "you got this" presentation. The director plays when it is activated.</summary>
public sealed record FeedbackConfig(
    Node Director,
    Label PackNameText,
    Label PackAmountText,
    Image[] Images,
    CurrencyToHudFeedbackEffect CurrencyToHudFeedbackEffect,
    float TimeToPerformFeedback);
