using System.Globalization;
using Zumi.Game.Presentation.Feedback.Rollers;

namespace Zumi.Game.Presentation.Feedback.Flights;

/// <summary>Icons fly from where something was gained to its counter, which steps up as each lands. Distances are canvas pixels.</summary>
public sealed class CurrencyToHudFeedbackEffect : RollingFeedbackEffect
{
    private const float ParticleSize = 96;

    private static readonly ParticleSpawnIntegerNumberCalculator ByAmount = new(lowerBound: 5, upperBound: 800, maxParticles: 30);
    private static readonly ParticleSpawnPercentageNumberCalculator ByFraction = new(lowerBound: .05f, curveInclination: 1, maxParticles: 20);

    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition)? spawnDefaults;
    private FeedbackValue? testValue;

    public event Action? OnSpawnStart;

    public event Action? OnFirstParticleArrive;

    public event Action? OnParticleArrive;

    public event Action? OnArriveFinish;

    public string EffectId { get; init; } = "currencyTOHud001";

    public required Sprite ParticleSprite { get; set; }

    public required Node ParticleSpawn { get; set; }

    public required Node Target { get; set; }

    public float ParticleScale { get; init; } = 1;

    public float SpawnScaleDuration { get; init; } = .2f;

    public Vector2 PositionSpreadMin { get; init; } = new(-200);

    public Vector2 PositionSpreadMax { get; init; } = new(200);

    public float PositionSpreadDistanceClamp { get; init; } = 190;

    public float InitialPositioningTime { get; init; } = .4f;

    /// <summary>The way to the target is divided by a number from this range to place the bend of the flight.</summary>
    public Vector2 CurveMiddlePositionRange_X { get; init; } = new(1.1f, 1.3f);

    /// <inheritdoc cref="CurveMiddlePositionRange_X"/>
    public Vector2 CurveMiddlePositionRange_Y { get; init; } = new(2, 3);

    public float DelayMin { get; init; } = .1f;

    public float DelayMax { get; init; } = .5f;

    public float MoveDelay { get; init; } = .5f;

    public float MoveInterval { get; init; } = .005f;

    public float ParticleSpeedMin { get; init; } = 1600;

    public float ParticleSpeedMax { get; init; } = 1600;

    public Ease EaseSpawn { get; init; } = Ease.OutExpo;

    public Ease EaseMovement { get; init; } = Ease.InQuart;

    public float ParticleVanishScaleTime { get; init; } = .1f;

    /// <summary>The share of its flight over which an icon shrinks away, to nothing on the target; 0 keeps it whole until it lands.</summary>
    /// <remarks>For a target with a number over its middle, which a whole icon would hide as it lands.</remarks>
    public float ShrinkingShare { get; init; }

    public float ValueRollingTimePerParticle { get; init; } = .2f;

    public float MaxValueRollingTime { get; init; } = .8f;

    public float ValueToTest { get; init; } = 10;

    public Label? TextToUpdateOnTest { get; init; }

    /// <summary>Undoes whatever a caller did to the spawn point to let icons start somewhere else.</summary>
    public void ResetParticleSpawn()
    {
        if (spawnDefaults is { } defaults && ParticleSpawn.Find<UiRect>() is { } rect)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = defaults;
        }
    }

    /// <summary>Plays the effect on a value of its own, for tuning.</summary>
    public void TestFeedback()
    {
        if (!IsLive)
        {
            Log.Info("The CurrencyToHudFeedbackEffect will only occur in play mode.");
            return;
        }

        if (testValue is null)
        {
            var value = testValue = new FeedbackValue(0);
            value.OnUpdate += () => TextToUpdateOnTest?.Text = value.DisplayedValue.ToString("0.00", CultureInfo.InvariantCulture);
            value.OnRollerNull += () => testValue = null;
        }

        testValue.RealValue += ValueToTest;
        PerformFeedback(testValue, ParticleQuantityTypeEnum.Integer);
    }

    protected override void OnCreated() => Register(EffectId);

    protected override void OnStarted()
    {
        if (ParticleSpawn.Find<UiRect>() is { } rect)
        {
            spawnDefaults = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition);
        }
    }

    protected override void OnDestroyed() => Unregister();

    protected override void Animate(FeedbackValue value, ParticleQuantityTypeEnum numberType)
    {
        IParticleSpawnNumberCalculator calculator = numberType == ParticleQuantityTypeEnum.Integer ? ByAmount : ByFraction;
        var count = calculator.GetNumberOfParticlesToSpawn(value.RealValue - value.DisplayedValue);
        var roller = value.Roller ?? StartRolling(value, new CompositeStepLinearFloatRoller(MaxValueRollingTime, count / ValueRollingTimePerParticle));
        var steps = roller as IStepFloatRoller;
        steps?.AddSteps(count);
        roller.TargetValue = value.RealValue;
        Node.Find<CurrencyToHudAudio>()?.PlayParticleSounds(count);
        OnSpawnStart?.Invoke();
        for (var index = 0; index < count; index++)
        {
            Launch(index, isLast: index == count - 1, steps).Forget();
        }
    }

    /// <summary>An icon steps its roller even if it is destroyed on the way, for the roller may be another scene's and would wait for ever.</summary>
    private async Task Launch(int index, bool isLast, IStepFloatRoller? steps)
    {
        var particle = Node.Add(Kit.Picture(ParticleSprite, ParticleSize).Scaled(0));
        var (start, end) = (ParticleSpawn.Position, Target.Position);
        var spread = new Vector2(Rng.Range(PositionSpreadMin.X, PositionSpreadMax.X), Rng.Range(PositionSpreadMin.Y, PositionSpreadMax.Y));
        var hover = start + spread.Limited(PositionSpreadDistanceClamp).WithZ();
        var divisor = new Vector3(Within(CurveMiddlePositionRange_X), Within(CurveMiddlePositionRange_Y), 1);
        var flightTime = Vector3.Distance(start, end) / Rng.Range(ParticleSpeedMin, ParticleSpeedMax);
        particle.Position = start;

        var flight = Tween.Sequence()
            .AppendInterval(Rng.Range(DelayMin, DelayMax))
            .Append(particle.TweenScale(ParticleScale, SpawnScaleDuration))
            .Join(particle.TweenMove(hover, InitialPositioningTime).WithEase(EaseSpawn))
            .AppendInterval(MoveDelay + (MoveInterval * index))
            .Append(particle.TweenPath([hover, start + ((end - start) / divisor), end], flightTime).WithEase(EaseMovement));
        if (ShrinkingShare > 0)
        {
            _ = flight.Join(particle.TweenScale(0, flightTime * ShrinkingShare).WithDelay(flightTime * (1 - ShrinkingShare)));
        }

        await flight.BoundTo(particle).Unscaled();

        steps?.PerformStep();
        if (particle.Exists())
        {
            await Land(particle, isFirst: index == 0, isLast);
        }
    }

    private async Task Land(Node particle, bool isFirst, bool isLast)
    {
        OnParticleArrive?.Invoke();
        if (isFirst)
        {
            OnFirstParticleArrive?.Invoke();
        }

        await particle.TweenScale(0, ParticleVanishScaleTime).Unscaled();
        if (isLast && !IsDestroyed)
        {
            OnArriveFinish?.Invoke();
        }

        particle.Destroy();
    }

    private static float Within(Vector2 range) => Rng.Range(range.X, range.Y);
}
