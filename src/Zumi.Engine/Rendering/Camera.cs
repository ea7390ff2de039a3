namespace Zumi.Engine.Rendering;

/// <summary>Looks along its node's forward axis. The screen shows the main camera and then that camera's overlays.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera of the highest priority, the newest among equals; never an overlay or an off-screen one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Live<Camera>.All)
            {
                if (camera is { IsOverlay: false, Target: null } && (main is null || camera.Priority >= main.Priority))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    public int Priority { get; set; }
    public bool Orthographic { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = .3f;
    public float Far { get; set; } = 300;

    /// <summary>One bit for each node layer that it sees.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    public Color Background { get; set; } = new(.29f, .23f, .39f, 1);

    /// <summary>Makes the background a gradient, up to this colour at the top.</summary>
    public Color? BackgroundTop { get; set; }

    /// <summary>Colours the light on every lit surface, as night does.</summary>
    public Color LightTint { get; set; } = Color.White;
    public float LightIntensity { get; set; } = 1;
    public Fog? Fog { get; set; }

    /// <summary>An overlay has no background and is drawn only while the main camera lists it.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>The cameras drawn over this one, in order.</summary>
    public List<Camera> Overlays { get; } = [];

    /// <summary>A texture from <see cref="Texture.Target"/> that it draws into, in place of the screen, while that is on show.</summary>
    public Texture? Target { get; set; }

    /// <summary>Limits what it sees to one node and all below it.</summary>
    public Node? Subject { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height seen at a distance.</summary>
    public Vector2 HalfSizeAt(float depth) => HalfSizeAt(depth, Aspect);

    /// <summary>Gives (0, 0) at the bottom left, (1, 1) at the top right, and in z the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var half = HalfSizeAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(seen.X / half.X / 2 + .5f, seen.Y / half.Y / 2 + .5f, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Node.Position + Vector3.Transform(new Vector3(across, point.Z), Node.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The smallest rectangle of the screen that holds the box as it is seen.</summary>
    public Rect WorldToScreen(Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var seen = WorldToScreen(point).XY;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Rect.Between(min, max);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Vector3 ScreenToWorld(Vector2 point, float depth) => ScreenToWorld(new Vector3(point, depth));

    /// <summary>The ray through a point of the screen, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(point, Near + 100) - origin));
    }

    /// <summary>Stands back, turned as given, until the box just fits the picture.</summary>
    public void Frame(Bounds bounds, Quaternion rotation, float margin = 1.06f)
    {
        bounds = bounds == Bounds.Empty ? Bounds.Around(Vector3.Zero, Vector3.One) : bounds;
        var half = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Size / 2;
        OrthographicSize = MathF.Max(half.X / Aspect, half.Y) * margin;
        var distance = OrthographicSize / MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) + half.Z / 3;
        Node.Rotation = rotation;
        Node.Position = bounds.Center + rotation * Vector3.Back * distance;
        (Near, Far) = (distance / 10, distance * 10);
    }

    /// <summary>Draws what it sees now, enabled or not, and reads it back. Without a window the picture is flat.</summary>
    public Texture Photograph(int width, int height) => Photograph(width, height, new Rect(0, 0, width, height));

    /// <summary>
    /// Draws and reads back only a part of the picture, in pixels from its bottom left, as far as it lies within it: the
    /// same pixels as a crop of the whole, without the memory that the whole would take while it is drawn.
    /// </summary>
    public Texture Photograph(int width, int height, Rect part) => Host.Get<Graphics>().Photograph(this, width, height, part);

    internal Vector2 HalfSizeAt(float depth, float aspect) =>
        new Vector2(aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    internal Matrix4x4 View() =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Maps the view to a cube from -1 to 1.</summary>
    internal Matrix4x4 Projection(float aspect)
    {
        var half = HalfSizeAt(1, aspect);
        var depth = Far - Near;
        return Orthographic
            ? new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
            : new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
    }

    protected override void OnEnabled() => Live<Camera>.Join(this);

    protected override void OnDisabled() => Live<Camera>.Leave(this);
}
