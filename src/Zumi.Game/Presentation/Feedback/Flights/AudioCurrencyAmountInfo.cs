namespace Zumi.Game.Presentation.Feedback.Flights;

/// <summary>The sound for up to so many icons.</summary>
public readonly record struct AudioCurrencyAmountInfo(AudioStructureInfo AudioInfo, float AmountLimit);
