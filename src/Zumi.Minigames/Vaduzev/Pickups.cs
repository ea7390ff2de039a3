/*
 * Collects prizes: the shared React sparkles and hides the node, then Take pays through the game
 * manager or reports the key to the board.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>Vanishes into the ball that touches it.</summary>
public abstract class Pickup : Element
{
    protected sealed override void React(Ball ball, Vector3 away)
    {
        Board.SparklesParticles.Spawn(EffectPosition);
        // Hidden rather than destroyed, and before Take, so whatever Take sets off finds it
        // inactive.
        Node.Active = false;
        Take();
    }

    protected abstract void Take();
}

public sealed class Coin : Pickup
{
    protected override void Take()
    {
        Sfx.Play("Coin");
        Board.GameManager.HitReward(Board.Settings.FloatingCoin);
    }
}

public sealed class FloatingCrystal : Pickup
{
    protected override void Take()
    {
        Sfx.Play("Item");
        Board.GameManager.HitReward(Board.Settings.FloatingCrystal);
    }
}

public sealed class ChestKey : Pickup
{
    protected override void Take() => Board.GotKey();
}
