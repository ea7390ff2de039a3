namespace Zumi.Engine.Ui;

/// <summary>Shows a live 3D thing in the <see cref="Image"/> on its node. The thing stands far from the scene, before a camera of its own.</summary>
public sealed class ModelView : Component
{
    private static readonly Vector3 Backstage = new(0, -1000, 0);

    private Node? stage;

    /// <summary>A node that is in no scene yet. Turn, animate or recolour it as any other.</summary>
    public required Node Subject { get; init; }

    /// <summary>The side of the square picture; about half the image's size on the canvas is sharp in an ordinary window.</summary>
    public int Resolution { get; init; } = 384;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>Room round the subject, for it to move in.</summary>
    public float Margin { get; init; } = 1.15f;

    public Camera Camera { get; } = new() { FieldOfView = 20, Background = Color.Clear };

    /// <summary>Fits the picture to the subject as it is now.</summary>
    public void Reframe() => Camera.Frame(Renderer.BoundsOf(Subject), Quaternion.Euler(Pitch, 0, 0), Margin);

    protected override void OnCreated()
    {
        (Camera.Target, Camera.Subject) = (Texture.Target(Resolution, Resolution), Subject);
        Node.Get<Image>().Sprite = new Sprite(Camera.Target);
        stage = Node.Scene!.Root.Add(new Node("Backstage", Subject, new Node("Camera", Camera)).At(Backstage));
        Reframe();
    }

    protected override void OnEnabled() => stage!.Active = true;

    protected override void OnDisabled() => stage!.Active = false;

    protected override void OnDestroyed() => stage!.Destroy();
}
