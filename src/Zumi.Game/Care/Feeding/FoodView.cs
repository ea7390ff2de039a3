using Zumi.Engine.Particles;
using Zumi.Game.Care.Tray;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Care.Feeding;

/// <summary>One food in the tray, from being picked up until it is eaten or back in its place.</summary>
public sealed class FoodView : TrayItemView
{
    public const string Tag = "Food";

    /// <summary>The middle of it above its place: the point that is held and followed.</summary>
    public static readonly Vector3 Middle = new(0, Size / 2, 0);

    private const float Size = .56f;
    private const float MissedSeconds = 1.5f;
    private const float RefillSeconds = .5f;
    private const float TumbleDegrees = 420;

    private readonly FreeBody body = new() { IsKinematic = true, GravityScale = 1.6f };
    private readonly SphereCollider ball = new() { Center = Middle, Radius = .32f, Bounce = .45f };
    private readonly Trail trail = new() { Width = .3f, Color = Color.White.WithAlpha(.7f), Seconds = .2f, Emitting = false };
    private readonly DragAndThrowInputGesture throwInputGesture = new()
    {
        ThrowX = 110,
        ThrowY = 190,
        ThrowZ = 130,
        MinimumDragToEnableThrow = .2f,
        SnapBackInitialPosition = true,
        BlockTriggersBehind = true,
    };

    private Node? foodObject;
    private Routine? flight;
    private Vector2 pickedUpAt;
    private bool alreadyReceived = true;
    private bool isAirborne;

    public event Action<FoodView>? OnFoodWasTouched;

    /// <summary>Put back without a throw.</summary>
    public event Action? OnFoodWasReleased;

    public event Action? OnFoodWasLaunched;

    public event Action<FoodView>? OnFoodReceivedSuccess;

    /// <summary>It hit something other than the mouth.</summary>
    public event Action? OnFoodReceivedFail;

    /// <summary>A throw has ended without the food being eaten.</summary>
    public event Action<FoodView>? OnFoodMissed;

    public required FoodItem FoodItem { get; init; }

    public required Node Mouth { get; init; }

    /// <summary>A well-aimed food hovers while this holds, so that a quick player wastes no throw.</summary>
    public required Func<bool> IsPetChewing { get; init; }

    /// <summary>The middle of the food, which the pet's eyes follow.</summary>
    public Node FoodPrefabAnchor { get; } = new Node("Anchor").At(Middle);

    /// <summary>Set while another food is held.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            RefreshGesture();
        }
    }

    private bool IsAimed => ThrowAim.IsAimed(pickedUpAt, Mouse.Position, Camera.Main!.WorldToScreen(Mouth.Position).XY);

    public Node Build() => new(Id, body, ball, throwInputGesture, FoodPrefabAnchor.With(trail), this) { Tag = Tag };

    public void FoodReceivedOnReceiver(bool missTarget)
    {
        if (alreadyReceived)
        {
            return;
        }

        alreadyReceived = true;
        ParticleEmitter.Burst(missTarget ? "effects/stars" : "effects/puff", Node.Parent!, FoodPrefabAnchor.Position, .35f);
        if (missTarget)
        {
            OnFoodReceivedFail?.Invoke();
            return;
        }

        foodObject?.Destroy();
        foodObject = null;
        ResetThrow();
        Run(Refill());
        OnFoodReceivedSuccess?.Invoke(this);
    }

    /// <summary>The food was eaten, so its throw will not be reported as missed.</summary>
    public void CancelMissedTimer() => flight?.Stop();

    protected override void OnCreated()
    {
        throwInputGesture.OnThrowHold += Hold;
        throwInputGesture.OnDragRelease += PutBack;
        throwInputGesture.OnThrowRelease += () => flight = Run(Fly());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        InstantiateFoodObject();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopRoutines();
        RefreshGesture();
    }

    private void InstantiateFoodObject()
    {
        if (foodObject is null)
        {
            foodObject = FoodPrefabAnchor.Add(FoodItem.FoodModelPrefab.Build().At(-Middle).Scaled(Size / 4));
            foodObject.TweenScale(Size, .25f).WithEase(Ease.OutBack);
        }

        RefreshGesture();
    }

    private IEnumerator<Wait> Refill()
    {
        yield return Wait.Seconds(RefillSeconds);
        InstantiateFoodObject();
    }

    private void Hold()
    {
        flight?.Stop();
        (pickedUpAt, IsInUse) = (Mouse.Position, true);
        FoodPrefabAnchor.KillTweens(complete: true);
        FoodPrefabAnchor.PunchScale(new Vector3(.2f), .3f);
        OnFoodWasTouched?.Invoke(this);
    }

    private void PutBack()
    {
        // A flick can be over before the food has followed the pointer.
        if (IsAimed)
        {
            flight = Run(Fly());
            return;
        }

        IsInUse = false;
        OnFoodWasReleased?.Invoke();
    }

    private IEnumerator<Wait> Fly()
    {
        (alreadyReceived, isAirborne) = (false, true);
        RefreshGesture();
        if (IsAimed)
        {
            body.IsKinematic = true;
            while (IsPetChewing())
            {
                yield return Wait.NextFrame;
            }

            // As a trigger it passes the table's edge and the pet's brow, and only the mouth takes notice.
            (body.IsKinematic, ball.IsTrigger) = (false, true);
            body.Velocity = ThrowAim.Lob(FoodPrefabAnchor.Position, Mouth.Position, FreeBody.Gravity * body.GravityScale);
            FoodPrefabAnchor.TweenSpin(new Vector3(0, 0, 360), ThrowAim.FlightSeconds);
        }
        else
        {
            body.Spin = Rng.OnSphere() * TumbleDegrees;
        }

        trail.Emitting = true;
        OnFoodWasLaunched?.Invoke();
        yield return Wait.Seconds(MissedSeconds);
        if (IsInUse)
        {
            ResetThrow();
            foodObject?.Scaled(Size / 4).TweenScale(Size, .25f).WithEase(Ease.OutBack);
        }

        OnFoodMissed?.Invoke(this);
    }

    private void ResetThrow()
    {
        (alreadyReceived, IsInUse, ball.IsTrigger, trail.Emitting) = (true, false, false, false);
        trail.Clear();
        throwInputGesture.ResetThrow();
        FoodPrefabAnchor.KillTweens(complete: true);
        Node.LocalRotation = FoodPrefabAnchor.LocalRotation = Quaternion.Identity;
        isAirborne = false;
        RefreshGesture();
    }

    private void RefreshGesture() => throwInputGesture.Enabled = IsLive && !IsLocked && !isAirborne && foodObject is not null;
}
