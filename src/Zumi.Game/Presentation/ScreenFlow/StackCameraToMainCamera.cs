namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>Draws its node's camera over the main one while it is enabled.</summary>
public sealed class StackCameraToMainCamera : Component
{
    private Camera? stackedOn;

    /// <summary>A canvas of the screen layer puts the camera below all other overlays.</summary>
    public Canvas? Canvas { get; init; }

    protected override void OnCreated() => Node.Get<Camera>().IsOverlay = true;

    protected override void OnEnabled() => Stack();

    // The main camera of the same scene may have been enabled after this component.
    protected override void OnStarted() => Stack();

    protected override void OnDisabled() => Unstack();

    private void Stack()
    {
        if (Camera.Main is { } main && main != stackedOn)
        {
            Unstack();
            main.Overlays.Insert(Canvas?.SortingLayer == SortingLayer.Screen ? 0 : main.Overlays.Count, Node.Get<Camera>());
            stackedOn = main;
        }
    }

    private void Unstack()
    {
        stackedOn?.Overlays.RemoveAll(overlay => overlay.Node == Node);
        stackedOn = null;
    }
}
