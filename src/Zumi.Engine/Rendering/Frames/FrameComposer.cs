namespace Zumi.Engine.Rendering.Frames;

/// <summary>Decides which camera draws which renderer and in what order.</summary>
internal sealed class FrameComposer
{
    private static readonly Color Blank = new(.29f, .23f, .39f, 1);

    private readonly RenderFrame frame = new();
    private readonly List<QueuedRenderer> queue = [];
    private readonly DrawBatch batch;

    public FrameComposer() => batch = new DrawBatch(frame);

    public RenderFrame Frame => frame;

    public RenderFrame ComposeScreen()
    {
        var main = Camera.Main;
        frame.Reset((main?.Background ?? Blank) with { A = 1 });
        if (main is not null)
        {
            AddCamera(main, main.Aspect, null);
            foreach (var overlay in main.Overlays)
            {
                if (overlay.IsLive)
                {
                    AddCamera(overlay, main.Aspect, null);
                }
            }
        }

        AddScreen(main);
        AddTargetsOnShow();
        return frame;
    }

    public RenderFrame Compose(Camera camera, float aspect)
    {
        frame.Reset(camera.Background);
        AddCamera(camera, aspect, null);
        AddTargetsOnShow();
        return frame;
    }

    private static bool Sees(Camera camera, Renderer renderer)
    {
        if (renderer.Camera is not null)
        {
            return renderer.Camera == camera;
        }

        if (renderer.Space == RenderSpace.Screen)
        {
            return renderer.SortingLayer == SortingLayer.Background && camera == Camera.Main;
        }

        return Layers.Includes(camera.CullingMask, renderer.Node.Layer) && (camera.Subject is null || renderer.Node.IsWithin(camera.Subject));
    }

    private void AddTargetsOnShow()
    {
        foreach (var camera in Live<Camera>.All)
        {
            if (camera.Target is { } target && frame.Shows(target))
            {
                AddCamera(camera, camera.Aspect, target);
            }
        }
    }

    private void AddCamera(Camera camera, float aspect, Texture? target)
    {
        var (view, projection) = (camera.View(), camera.Projection(aspect));
        var frustum = new Frustum(view * projection);
        frame.BeginPass(new RenderPass { Camera = camera, Target = target, View = view, Projection = projection });
        if (camera is { IsOverlay: false, BackgroundTop: { } top })
        {
            AddSky(camera.Background, top);
        }

        foreach (var renderer in Live<Renderer>.All)
        {
            var leader = renderer.Leader ?? renderer;
            if (!Sees(camera, leader))
            {
                continue;
            }

            if (leader.Space == RenderSpace.Screen)
            {
                queue.Add(new QueuedRenderer(renderer, leader, float.MinValue, queue.Count));
                continue;
            }

            var bounds = leader.Bounds;
            if (renderer.LocalBounds is null || frustum.Touches(bounds))
            {
                queue.Add(new QueuedRenderer(renderer, leader, Vector3.Transform(bounds.Center, view).Z, queue.Count));
            }
        }

        DrawQueue(camera.Node.Rotation);
    }

    private void AddScreen(Camera? main)
    {
        frame.BeginPass(default);
        foreach (var renderer in Live<Renderer>.All)
        {
            var leader = renderer.Leader ?? renderer;
            if (leader is { Space: RenderSpace.Screen, Camera: null } && (main is null || !Sees(main, leader)))
            {
                queue.Add(new QueuedRenderer(renderer, leader, 0, queue.Count));
            }
        }

        DrawQueue(Quaternion.Identity);
    }

    private void AddSky(Color bottom, Color top)
    {
        batch.Begin(RenderSpace.Screen, Quaternion.Identity);
        batch.Quad(
            null,
            new Vertex(Vector2.Zero, default, bottom),
            new Vertex(new Vector2(0, Screen.Height), default, top),
            new Vertex(Screen.Size, default, top),
            new Vertex(new Vector2(Screen.Width, 0), default, bottom));
    }

    private void DrawQueue(Quaternion viewRotation)
    {
        queue.Sort();
        foreach (var queued in queue)
        {
            batch.Begin(queued.Space, viewRotation, queued.Renderer.SharedMaterial);
            try
            {
                queued.Renderer.Draw(batch);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        queue.Clear();
    }
}
