/*
 * Keeps one amount between zero and the maximum, along with the meteor state that it switches.
 * GameManager calls Smash while rings are being broken and Rest while the ball bounces. Reaching
 * the maximum starts the meteor, and only an emptied amount or a new level ends it.
 */
namespace Zumi.Minigames.Helix;

/// <summary>The bonus that fills while the ball smashes, and makes it a meteor until it is spent.</summary>
public sealed class BreakBonus(HelixSmashMinigameBalancing balancing)
{
    private float bonusBreakingTime;

    public bool IsMeteor { get; private set; }

    public float Fraction => bonusBreakingTime / balancing.BreakingBonusMax;

    public void Reset() => (bonusBreakingTime, IsMeteor) = (0, false);

    public void Rest(float seconds) => Drain(seconds * balancing.BreakingBonusDecreasingSpeed);

    public void Smash(float seconds)
    {
        // A meteor burns down even while smashing, so it cannot be kept up by holding on.
        if (IsMeteor)
        {
            Drain(seconds * balancing.BreakingBonusDecreasingSpeedWhenMeteor);
            return;
        }

        bonusBreakingTime += seconds * balancing.BreakingBonusIncreasingSpeed;
        if (bonusBreakingTime >= balancing.BreakingBonusMax)
        {
            (bonusBreakingTime, IsMeteor) = (balancing.BreakingBonusMax, true);
            Sfx.Play("power_up_ice_break");
        }
    }

    private void Drain(float amount)
    {
        bonusBreakingTime -= amount;
        // Resetting here also cuts off any overshoot below zero.
        if (bonusBreakingTime <= 0)
        {
            Reset();
        }
    }
}
