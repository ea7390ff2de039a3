using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Feedback.Rollers;

namespace Zumi.Game.Pet.Hud;

/// <summary>Lets a need's bar climb after care. The creep of time comes every frame, and is shown as it is.</summary>
public sealed class EnergyBarFeedbackEffect : RollingFeedbackEffect
{
    private const float SmallestGain = .002f;
    private const float LongestClimbSeconds = 1.5f;
    private const float ClimbPerSecond = .25f;

    protected override void OnEnabled() => Register(Energy.EnergyBarFeedbackId);

    protected override void OnDisabled()
    {
        Unregister();
        base.OnDisabled();
    }

    protected override void Animate(FeedbackValue value, ParticleQuantityTypeEnum numberType)
    {
        if (value.Roller is null && value.RealValue - value.DisplayedValue < SmallestGain)
        {
            value.Settle();
            return;
        }

        var roller = value.Roller ?? StartRolling(value, new LinearFloatRoller(LongestClimbSeconds, ClimbPerSecond));
        roller.TargetValue = value.RealValue;
    }
}
