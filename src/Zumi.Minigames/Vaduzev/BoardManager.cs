/*
 * Table elements report here, and this part keeps the counts that open the next step. The ninth
 * sensor shows the key and grants the power-up, GotKey shows the chest, and the chest calls
 * ResetSensors when it leaves, which starts the round again. Targets run a separate cycle: the
 * sixth shows the crystal, which calls FinishCrystalCycle when it is broken. Show wakes all
 * elements of a type and ResetAll resets them.
 */
namespace Zumi.Minigames.Vaduzev;

public enum PowerUp
{
    Defense = 0,
    Magic = 1,
    Attack = 2,
}

/// <summary>The rules of the table: sensors lead to a power-up, the key and the chest, and targets to the crystal.</summary>
public sealed partial class BoardManager : Component
{
    private const int SensorCount = 9;
    private const int TargetCount = 6;

    private int triggeredSensors;
    private int droppedTargets;
    private Routine? portalTimer;

    public required GameManager GameManager { get; init; }

    public required Node Table { get; init; }

    public required TextManager TextManager { get; init; }

    public required Image KeyUI { get; init; }

    /// <summary>Glows the more, the more sensors are lit.</summary>
    public required ParticleEmitter CenterParticle { get; init; }

    public ParticlePool NormalParticles { get; } = new("effects/stars");

    public ParticlePool SparklesParticles { get; } = new("effects/sparkle");

    public ParticlePool CoinsParticles { get; } = new("minigames/vaduzev/coins");

    public ParticlePool CrystalParticles { get; } = new("minigames/vaduzev/shards");

    public VaduzevSettings Settings => GameManager.Settings;

    public PowerUp PowerUp { get; private set; }

    public bool HasKey { get; private set; }

    public void ActivateSensor()
    {
        // The pitch climbs with the sensors already lit, from 1 for the first to 1.48 for the
        // ninth.
        Sfx.Play("Sensor", 1 + (triggeredSensors * .06f));
        GameManager.HitReward(new Payout(Settings.SensorPoints));
        ChangeIntensity(++triggeredSensors);
        // Tests for equality, so the key and the power-up come once for each round of sensors.
        if (triggeredSensors == SensorCount)
        {
            Show<ChestKey>();
            GrantPowerUp();
        }
    }

    /// <summary>
    /// Draws the next power-up at the start of a round, so PowerUp is known before the sensors earn
    /// it.
    /// </summary>
    public void ResetSensors()
    {
        ChangeIntensity(triggeredSensors = 0);
        PowerUp = (PowerUp)Rng.Range(0, 3);
        ResetAll<Sensor>();
    }

    public void DropTarget()
    {
        Sfx.Play("Target");
        GameManager.HitReward(new Payout(Settings.TargetPoints));
        if (++droppedTargets == TargetCount)
        {
            Show<Crystal>();
            Announce("vaduzev_crystal");
        }
    }

    public void FinishCrystalCycle()
    {
        // Without this the count would go on past six and the crystal would not be shown again.
        droppedTargets = 0;
        ResetAll<Target>();
        ResetAll<BumperBarrel>();
        if (Settings.FloatingCoinsWillReset)
        {
            Show<Coin>();
        }
    }

    public void GotKey()
    {
        Sfx.Play("Item");
        SetHasKey(true);
        Show<Chest>();
        Announce("vaduzev_chest");
    }

    /// <summary>
    /// Keeps the flag and its picture in step; the chest calls it with false when it spends the
    /// key.
    /// </summary>
    public void SetHasKey(bool hasKey) =>
        (HasKey, KeyUI.Sprite) = (hasKey, Content.Load<Sprite>(hasKey ? "minigames/vaduzev/key-held" : "minigames/vaduzev/key-none"));

    protected override void OnStarted() => ResetSensors();

    private void GrantPowerUp()
    {
        Sfx.Play("vaduzev_power_up");
        switch (PowerUp)
        {
            case PowerUp.Magic:
                Announce("vaduzev_magic");
                GameManager.LivesManager.IncreaseLives(Settings.ExtraLives);
                Show<FloatingCrystal>();
                break;
            case PowerUp.Attack:
                Announce("vaduzev_attack");
                Run(SpawnExtraBall(Settings.ExtraBalls));
                break;
            default:
                Announce("vaduzev_defense");
                // An earlier wait still running would close the portal too soon for the new grant.
                portalTimer?.Stop();
                portalTimer = Run(OpenLifeSaverPortal());
                break;
        }
    }

    private IEnumerator<Wait> OpenLifeSaverPortal()
    {
        var portal = Table.Child("LifeSaver");
        portal.Active = true;
        yield return Wait.Seconds(Settings.PortalTime);
        portal.Active = false;
    }

    /// <summary>
    /// Runs from 5 particles with no sensor lit to 50 with all nine.
    /// </summary>
    private void ChangeIntensity(int litSensors) => CenterParticle.MaxCount = (5 * litSensors) + 5;

    private void Announce(string key) => TextManager.DisplayText(Localization.Instance.GetAndFormat(key));

    private void Show<T>()
        where T : Element
    {
        // The elements to be shown are usually hidden, so the search has to include inactive
        // nodes.
        foreach (var element in Table.AllBelow<T>(includeInactive: true))
        {
            element.Node.Active = true;
        }
    }

    private void ResetAll<T>()
        where T : Element
    {
        foreach (var element in Table.AllBelow<T>())
        {
            element.Reset();
        }
    }
}
