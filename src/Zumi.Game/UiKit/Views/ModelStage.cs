namespace Zumi.Game.UiKit;

/// <summary>Shows a live 3D node in its node's image, through a camera of its own. Each one costs a drawing pass: lists use icons.</summary>
public sealed class ModelStage : Component
{
    private const float FieldOfView = 24;

    // Far from every set, so that no other camera sees it.
    private static readonly Vector3 Backstage = new(0, -2000, 0);

    private readonly Node stage;
    private readonly Camera camera;

    public ModelStage(int pixels)
    {
        camera = new Camera { Target = Texture.Target(pixels, pixels), Background = Color.Clear, FieldOfView = FieldOfView };
        stage = new Node("Stage", new Node("Camera", camera)) { LocalPosition = Backstage };
        camera.Subject = stage;
    }

    /// <summary>Degrees from which the camera looks down on it.</summary>
    public float Elevation { get; set; } = 10;

    /// <summary>1 fits the subject as it stands when it is shown; less leaves it room to move.</summary>
    public float Zoom { get; set; } = .9f;

    public Node? Subject { get; private set; }

    /// <summary>Destroys what it showed before, and frames the new subject from the front.</summary>
    public void Show(Node subject)
    {
        Subject?.DestroyNow();
        Subject = stage.Add(subject);
        Frame();
    }

    protected override void OnCreated()
    {
        Node.Get<Image>().Sprite = new Sprite(camera.Target!);
        Frame();
        Node.Scene!.Root.Add(stage);
    }

    protected override void OnEnabled() => stage.Active = true;

    protected override void OnDisabled() => stage.Active = false;

    protected override void OnDestroyed() => stage.Destroy();

    private void Frame() => camera.Frame(Renderer.BoundsOf(stage), Quaternion.Euler(Elevation, 0, 0), 1 / Zoom);
}
