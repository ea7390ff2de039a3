/*
 * Builds the soap's node and turns its drag into OnHold and OnRelease, which Shower listens to.
 * The node carries the tag and the trigger that ScratchSpongeArea looks for, so rubbing is noticed
 * there and not here. Shower starts the lather through EnableTrail, and it ends through
 * DisableTrail or with the release.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Care.Tray;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Care.Bath;

/// <summary>One soap in the tray, which the player drags over the pet.</summary>
public sealed class SoapView : TrayItemView
{
    public const string Tag = "Soap";

    /// <summary>The middle of it above its place: the point that is held and followed.</summary>
    public static readonly Vector3 Middle = new(0, .24f, 0);

    /// <summary>
    /// Scales the model alone; the collider sits on the root and keeps its own radius.
    /// </summary>
    private const float Size = .6f;

    private readonly DragInputGesture dragInputGesture = new() { SnapBackInitialPosition = true, BlockTriggersBehind = true };
    private readonly ParticleEmitter trailBubble = new("care/lather") { PlaysWhenEnabled = false };

    public event Action<SoapView>? OnHold;

    public event Action<SoapView>? OnRelease;

    public required SoapItem Soap { get; init; }

    public Node Build() => new(
        Id,
        new SphereCollider { Center = Middle, Radius = .36f, IsTrigger = true },
        dragInputGesture,
        Soap.SoapViewPrefab.Build().Scaled(Size).With(new ShaderHighlight { ShineIntervalTime = 4 }),
        new Node("Lather", trailBubble).At(Middle),
        this)
    { Tag = Tag };

    public void EnableTrail() => trailBubble.Play();

    public void DisableTrail() => trailBubble.Stop();

    protected override void OnCreated()
    {
        dragInputGesture.OnHoldStarted += HoldSoap;
        dragInputGesture.OnHoldReleased += ReleaseSoap;
        Node.Scaled(.3f).TweenScale(1, .25f).WithEase(Ease.OutBack);
    }

    private void HoldSoap()
    {
        IsInUse = true;
        OnHold?.Invoke(this);
    }

    private void ReleaseSoap()
    {
        IsInUse = false;
        // Done before the event, because Shower destroys this node in its handler when none of the
        // soap is left.
        DisableTrail();
        OnRelease?.Invoke(this);
    }
}
