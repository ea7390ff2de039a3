/*
 * Bumper.React fixes the order of a hit: it kicks the ball, lets the subclass answer through
 * CollisionBehaviour, and only then counts towards HitThresholdBehaviour. The barrel, chest and
 * crystal differ in those two hooks and in what they undo on Reset. Chest and Crystal hide
 * themselves at the end and tell the board to start its next cycle.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>Throws the ball back and counts its hits.</summary>
public abstract class Bumper : Element
{
    private const int HitThreshold = 3;
    private const float Force = 7000;

    private int hits;

    public override void Reset() => hits = 0;

    protected sealed override void React(Ball ball, Vector3 away)
    {
        ball.Kick(away * Force);
        Bump();
        CollisionBehaviour();
        // The third hit is still answered as usual before the threshold acts, so a barrel pays
        // coins for it. Later hits call the threshold again until Reset.
        if (++hits >= HitThreshold)
        {
            HitThresholdBehaviour();
        }
    }

    protected abstract void CollisionBehaviour();

    protected abstract void HitThresholdBehaviour();

    protected void Pay(Payout payout)
    {
        (payout.Coins > 0 ? Board.CoinsParticles : Board.NormalParticles).Spawn(EffectPosition);
        Board.GameManager.HitReward(payout);
    }
}

/// <summary>Pays coins until its stack is gone, and points always.</summary>
public sealed class BumperBarrel : Bumper
{
    private bool willGiveCoins = true;

    public override void Reset()
    {
        base.Reset();
        ShowCoins(true);
    }

    protected override void CollisionBehaviour()
    {
        Sfx.Play("Bump");
        // The copy drops only the coins and leaves the configured payout unchanged.
        Pay(willGiveCoins ? Board.Settings.Barrel : Board.Settings.Barrel with { Coins = 0 });
    }

    protected override void HitThresholdBehaviour() => ShowCoins(false);

    private void ShowCoins(bool shown)
    {
        willGiveCoins = shown;
        Node.Child("Look/Coins").TweenScale(shown ? 1 : 0, .4f);
    }
}

/// <summary>Opens to the key and pays twice. It leaves after that or when its time is up, and comes back a level richer.</summary>
public sealed class Chest : Bumper
{
    private static readonly Color[] LevelColors = [Palette.Clay, Palette.Sky, Palette.Reward];

    private Routine? timer;

    public int ChestLevel { get; private set; }

    private Node Lid => Node.Child("Look/Lid");

    private bool IsOpen { get; set; }

    /// <summary>
    /// Each appearance starts with a closed lid, the colour of its level and a fresh time limit.
    /// </summary>
    protected override void OnEnabled()
    {
        Lid.Turned(0, 0, 0).Get<MeshRenderer>().Material.Color = LevelColors[ChestLevel % LevelColors.Length];
        timer = Run(LeaveInTime());
    }

    protected override void CollisionBehaviour()
    {
        Sfx.Play("Bump");
        if (IsOpen)
        {
            Pay(Board.Settings.ChestLevels[ChestLevel]);
        }
        else if (Board.HasKey)
        {
            // Opening takes a hit that pays nothing, so a chest opened on the first hit pays on
            // the second and third.
            IsOpen = true;
            Board.SetHasKey(false);
            Lid.TweenLocalRotate(new Vector3(0, 0, 50), .3f);
        }
    }

    protected override void HitThresholdBehaviour()
    {
        // Stopped first, so that the wait cannot end the same visit a second time.
        timer?.Stop();
        Disappear();
    }

    private IEnumerator<Wait> LeaveInTime()
    {
        yield return Wait.Seconds(Board.Settings.ChestTime);
        Disappear();
    }

    /// <summary>
    /// Both ways out meet here. With 3 chest levels the visits run 0, 1, 2 and then 0 again.
    /// </summary>
    private void Disappear()
    {
        Reset();
        (IsOpen, ChestLevel, Node.Active) = (false, (ChestLevel + 1) % Board.Settings.ChestLevels.Length, false);
        Board.ResetSensors();
    }
}

/// <summary>Its third hit brings back the targets and the coins.</summary>
public sealed class Crystal : Bumper
{
    protected override void CollisionBehaviour()
    {
        Sfx.Play("Crystal");
        Board.CrystalParticles.Spawn(EffectPosition);
        Board.GameManager.HitReward(Board.Settings.Crystal);
    }

    protected override void HitThresholdBehaviour()
    {
        Board.FinishCrystalCycle();
        // FinishCrystalCycle resets targets and barrels but not the crystal, which must clear its
        // own hits to need three again.
        Reset();
        Node.Active = false;
    }
}
