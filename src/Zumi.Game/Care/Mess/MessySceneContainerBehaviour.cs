/*
 * Links a MessyContainer's data to the objects and HUD of a scene. OnStarted restores each
 * object's look, subscribes to the container and starts a routine that updates it through
 * MessyService. A newly messy id comes back as an event and messes up its object, while a tidied
 * object reports to the service with a task that first moves the reward icons. The service must
 * have loaded the container before this component starts.
 */
using Zumi.Game.Pet.Hud;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Mess;

/// <summary>Shows a mess container in a scene, keeps it up to date, and lets the rewards fly from what was tidied.</summary>
public sealed class MessySceneContainerBehaviour : Component
{
    /// <summary>
    /// Seconds between two updates, not updates per second. The container decides whether a mess
    /// period has passed.
    /// </summary>
    private const float UpdateFrequency = 1;

    private readonly MessyService messyService = Services.Get<MessyService>();
    private Dictionary<string, MessyObject> messyObjectsDict = [];

    public required string ContainerId { get; init; }

    public required MessyObject[] MessyObjects { get; init; }

    public required CurrencyToHudFeedbackEffect[] CurrenctToHudFeedbackEffect { get; init; }

    /// <summary>They show their rising effect while the house is tidy.</summary>
    public required EnergyButtonBarFeedback[] EnergyButtons { get; init; }

    public Vector2 Offset { get; init; }

    private MessyContainer MessyContainer => messyService.GetMessyContainer(ContainerId);

    /// <summary>Tidies everything at once, with its rewards.</summary>
    public void CleanUpAll()
    {
        // Walks the objects rather than the container's ids, because each CleanUp takes an id out
        // of that set. It does not pass through the tap's check of the house context.
        foreach (var item in MessyObjects.Where(item => MessyContainer.IsMessy(item.Id)))
        {
            item.CleanUp(playingOnStart: true);
        }
    }

    protected override void OnStarted()
    {
        // Two objects with the same id would throw here.
        messyObjectsDict = MessyObjects.ToDictionary(item => item.Id);
        foreach (var item in MessyObjects)
        {
            item.Setup(messyService.AllowedHouseContexts, Services.Get<SpaceContextManager>());
            if (MessyContainer.State == CleanUpState.CleanUp)
            {
                item.CleanUp(playingOnStart: true);
            }
            else if (MessyContainer.IsMessy(item.Id))
            {
                item.MessUp(playingOnStart: true);
            }

            // Subscribed only after the first look is set, so restoring a tidy object does not
            // count as cleaning it.
            item.OnCleanUp += id => messyService.ProcessCleanUp(ContainerId, id, OnCleanUpStart(item));
        }

        MessyContainer.OnMessyObjectEnabled += OnMessyObjectEnabled;
        MessyContainer.OnStateChanged += OnStateChanged;
        // The event tells only of changes, so the buttons get the present state by hand. Both
        // subscriptions come before the routine, so mess caught up by its first update is shown.
        OnStateChanged(MessyContainer.State);
        Run(UpdateRoutine());
    }

    protected override void OnDestroyed()
    {
        // The container belongs to the service and can outlive this component, so its events must
        // let go of the handlers.
        MessyContainer.OnMessyObjectEnabled -= OnMessyObjectEnabled;
        MessyContainer.OnStateChanged -= OnStateChanged;
    }

    /// <summary>Waits for the camera to stand still, so that the icons start where the object is seen.</summary>
    private static async Task PointUIToWorldPositionObject(Node target, UiRect mover, Vector2 offset)
    {
        // Without a camera the task ends at once, and the reward is paid with the icons where they
        // were.
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 seen;
        do
        {
            seen = camera.Node.Position;
            await Wait.NextFrame;
        }
        while (camera.Node.Position != seen);

        // Equal anchors pin the icon to one point of the screen. The offset is subtracted: (10, 0)
        // gives an anchored position of (-10, 0).
        mover.AnchorMin = mover.AnchorMax = camera.WorldToViewport(target.Position).XY;
        (mover.Pivot, mover.AnchoredPosition) = (Anchor.Center, -offset);
    }

    private Task OnCleanUpStart(MessyObject item) => Task.WhenAll(CurrenctToHudFeedbackEffect
        .Select(effect => PointUIToWorldPositionObject(item.TapGesture?.Node ?? item.Node, effect.ParticleSpawn.Rect, Offset)));

    /// <summary>
    /// An id from the groups that has no object in this scene is passed over.
    /// </summary>
    private void OnMessyObjectEnabled(string id) => messyObjectsDict.GetValueOrDefault(id).OrNull()?.MessUp(playingOnStart: false);

    private void OnStateChanged(CleanUpState state) => Array.ForEach(EnergyButtons, button => button.EnableEffect(state == CleanUpState.CleanUp));

    private IEnumerator<Wait> UpdateRoutine()
    {
        while (true)
        {
            messyService.UpdateSystem(ContainerId);
            yield return Wait.Seconds(UpdateFrequency);
        }
    }
}
