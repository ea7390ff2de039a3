namespace Zumi.Game.Pet.Energies;

/// <summary>One need: a value between a lower bound and a total, published to the HUD as a fraction.</summary>
public sealed class Energy
{
    public const string EnergyBarFeedbackId = "energyBarFeedbackEffect";

    private readonly EnergyConfig config;
    private readonly IFeedbackTrigger feedbackTrigger;
    private readonly string valueId;
    private readonly HashSet<Func<float>> lowerPercentageBounds = [];
    private float lowerPercentageBound;

    // One frame's decay is near the last digit of a float, which would bend the rate by several percent.
    private double currentValue;

    public Energy(EnergyConfig config, float currentValue, IFeedbackTrigger feedbackTrigger)
    {
        this.config = config;
        this.currentValue = currentValue;
        this.feedbackTrigger = feedbackTrigger;
        valueId = ValueIdOf(EnergyId);
        feedbackTrigger.RegisterFeedbackValue(valueId, CurrentPercentage);
    }

    /// <summary>Carries the value and the total, after every update, even one that changed nothing.</summary>
    public event Action<float, float>? OnValueChanged;

    public EnergyType EnergyId => config.EnergyId;

    public float ChangeValuePerSecond => config.ChangeValueAmount;

    public float TotalValue => config.TotalValue;

    public ZumiStatus LackOfEnergyStatus => config.LackOfEnergyStatus;

    public Sprite? Icon => config.Icon;

    public float CurrentValue => (float)currentValue;

    public float CurrentPercentage => CurrentValue / TotalValue;

    public bool IsOnWarningPercentage => CurrentPercentage <= config.EnergyWarningPercentage;

    public bool IsOnCriticalPercentage => CurrentPercentage <= config.EnergyCriticalPercentage;

    /// <summary>How far the energy has sunk below its warning line: 0 at the line, 1 when empty.</summary>
    public float CriticalPercentage => Scalar.Fraction(config.EnergyWarningPercentage, 0, CurrentPercentage);

    public float SecsToCriticalEnergy =>
        IsOnCriticalPercentage ? 0 : (CurrentValue - (TotalValue * config.EnergyCriticalPercentage)) / MathF.Abs(ChangeValuePerSecond);

    /// <summary>How long a full energy takes to fall to its critical fraction.</summary>
    public float SecsFromFullToCritical => TotalValue * (1 - config.EnergyCriticalPercentage) / MathF.Abs(ChangeValuePerSecond);

    /// <summary>The id under which the HUD finds an energy's fraction.</summary>
    public static string ValueIdOf(EnergyType energy) => $"energy_{energy}";

    /// <summary>Adds within the bounds, and tells whether that changed anything.</summary>
    public bool UpdateEnergyPerValue(float value, string? effectIdOverride = null)
    {
        var before = currentValue;
        currentValue = Math.Min(Math.Max(currentValue + value, TotalValue * lowerPercentageBound), TotalValue);
        var effectId = string.IsNullOrEmpty(effectIdOverride) ? EnergyBarFeedbackId : effectIdOverride;
        feedbackTrigger.NotifyFeedback(effectId, valueId, CurrentPercentage, ParticleQuantityTypeEnum.Percentage);
        OnValueChanged?.Invoke(CurrentValue, TotalValue);
        return currentValue != before;
    }

    public void UpdateEnergyPerTime(float secondsPassed) => UpdateEnergyPerValue(ChangeValuePerSecond * secondsPassed);

    /// <summary>Neither clamps nor tells anyone.</summary>
    public void SetEnergyAmount(float amount) => currentValue = amount;

    /// <summary>Keeps the energy at or above a fraction. The function is read only when a bound comes or goes.</summary>
    public void RegisterLowerBound(Func<float> bound)
    {
        lowerPercentageBounds.Add(bound);
        RecalculateLowerBound();
    }

    public void DeregisterLowerBound(Func<float> bound)
    {
        lowerPercentageBounds.Remove(bound);
        RecalculateLowerBound();
    }

    private void RecalculateLowerBound()
    {
        lowerPercentageBound = lowerPercentageBounds.Aggregate(0f, (highest, bound) => MathF.Max(highest, bound()));
        if (lowerPercentageBound > CurrentPercentage)
        {
            UpdateEnergyPerValue(0);
        }
    }
}
