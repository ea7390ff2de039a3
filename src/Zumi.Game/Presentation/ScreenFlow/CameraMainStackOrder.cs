namespace Zumi.Game.Presentation.ScreenFlow;

/// <summary>On the main camera: orders its overlay cameras, and stops drawing the scene while a popup covers all of it.</summary>
public sealed class CameraMainStackOrder : Component
{
    private static readonly int SceneLayers = Layers.Mask(Layers.Default, Layers.Ui);

    private readonly List<Camera> cameraRenderStack = [];
    private readonly List<Canvas> canvases = [];
    private readonly HashSet<string> currentlyOpenScreenPopups = [];
    private Camera[] manualCameras = [];

    /// <summary>The overlay camera of this scene is switched off behind such popups too.</summary>
    public bool AllowCameraMainStackRenderDisable { get; init; }

    private Camera Camera => Node.Get<Camera>();

    public void AddScreenPopup(string sceneName)
    {
        currentlyOpenScreenPopups.Add(sceneName);
        EnableSceneRender(false);
    }

    public void RemoveScreenPopup(string sceneName)
    {
        currentlyOpenScreenPopups.Remove(sceneName);
        if (currentlyOpenScreenPopups.Count == 0)
        {
            EnableSceneRender(true);
        }
    }

    public void EnableSceneRender(bool status)
    {
        foreach (var camera in cameraRenderStack)
        {
            camera.CullingMask = status ? camera.CullingMask | SceneLayers : camera.CullingMask & ~SceneLayers;
        }
    }

    /// <summary>Stacks the cameras of the added canvases, in their drawing order, over those that were there at first.</summary>
    public void AddCameraCanvas(Canvas? canvas)
    {
        if (!canvas.Exists())
        {
            return;
        }

        canvases.Add(canvas);
        var ordered = canvases.Where(each => each.Exists()).OrderBy(each => each.SortingLayer).ThenBy(each => each.SortingOrder);
        Camera.Overlays.Clear();
        Camera.Overlays.AddRange(manualCameras.Concat(ordered.Select(each => each.Camera).OfType<Camera>()));
    }

    /// <summary>Forgets the canvases that no longer exist.</summary>
    public void RemoveCameraCanvas() => canvases.RemoveAll(canvas => canvas.IsDestroyed);

    protected override void OnCreated()
    {
        cameraRenderStack.Add(Camera);
        manualCameras = [.. Camera.Overlays];
        if (AllowCameraMainStackRenderDisable)
        {
            Run(AdoptOverlayOfThisScene());
        }
    }

    private IEnumerator<Wait> AdoptOverlayOfThisScene()
    {
        Predicate<Camera> isOfThisScene = overlay => overlay.Node.Scene == Node.Scene;
        yield return Wait.Until(() => Camera.Overlays.Exists(isOfThisScene));
        cameraRenderStack.Add(Camera.Overlays.Find(isOfThisScene)!);
    }
}
