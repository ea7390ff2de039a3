/*
 * Turns the live cameras and renderers into the passes of one RenderFrame, which is reset and
 * returned again at each composition. ComposeScreen lists the main camera, its live overlays, the
 * screen's own renderers and then the cameras whose targets are on show; Compose starts from a
 * single given camera instead. For each pass, AddCamera or AddScreen fills the shared queue, and
 * DrawQueue sorts it, has each renderer write into the shared batch and empties it, so one pass
 * must be finished before the next begins.
 */
namespace Zumi.Engine.Rendering.Frames;

/// <summary>Decides which camera draws which renderer and in what order.</summary>
internal sealed class FrameComposer
{
    private static readonly Color Blank = new(.29f, .23f, .39f, 1);

    private readonly RenderFrame frame = new();
    private readonly List<QueuedRenderer> queue = [];
    private readonly DrawBatch batch;

    // Counts the pictures composed, for telling what stands still from one to the next.
    private int pictures;

    public FrameComposer() => batch = new DrawBatch(frame);

    public RenderFrame Frame => frame;

    /// <summary>Given to every frame composed for the screen.</summary>
    internal int Generation { get; set; }

    public RenderFrame ComposeScreen()
    {
        pictures++;
        StillBatch.CheckAll();
        frame.Generation = Generation;
        var main = Camera.Main;
        // The screen's background is made opaque whatever alpha the camera gives, while Compose
        // keeps that alpha.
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
        pictures++;
        StillBatch.CheckAll();
        frame.Reset(camera.Background);
        AddCamera(camera, aspect, null);
        AddTargetsOnShow();
        return frame;
    }

    /// <summary>
    /// The first rule that applies decides: a renderer tied to a camera ignores mask and subject,
    /// and an untied one in screen space is seen only by the main camera and only on the Background
    /// layer, which leaves the rest to AddScreen.
    /// </summary>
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

        foreach (var renderer in Live<Renderer>.All)
        {
            var leader = renderer.Leader ?? renderer;
            if (renderer.IsMerged || !Sees(camera, leader))
            {
                continue;
            }

            if (leader.Space == RenderSpace.Screen)
            {
                // This depth counts as nearer than anything in the world, so among blended things
                // of equal layer and order it is drawn last. The queue's count settles ties, as
                // Sort does not keep equal items in order.
                queue.Add(new QueuedRenderer(renderer, leader, float.MinValue, queue.Count));
                continue;
            }

            var bounds = leader.Bounds;
            // Without local bounds there is nothing to test, so the renderer is always queued.
            if (renderer.LocalBounds is null || frustum.Touches(bounds))
            {
                queue.Add(new QueuedRenderer(renderer, leader, Vector3.Transform(bounds.Center, view).Z, queue.Count, renderer.IsSolid && renderer.StandsStill(pictures) ? renderer.StillSince : null));
            }
        }

        DrawQueue(camera.Node.Rotation, camera is { IsOverlay: false, BackgroundTop: { } top } ? (camera.Background, top) : null);
    }

    private void AddScreen(Camera? main)
    {
        frame.BeginPass(default);
        foreach (var renderer in Live<Renderer>.All)
        {
            var leader = renderer.Leader ?? renderer;
            // Background renderers already drawn in the main camera's pass are left out; with no
            // main camera they are drawn here.
            if (leader is { Space: RenderSpace.Screen, Camera: null } && (main is null || !Sees(main, leader)))
            {
                queue.Add(new QueuedRenderer(renderer, leader, 0, queue.Count));
            }
        }

        DrawQueue(Quaternion.Identity);
    }

    /// <summary>A sky under a backdrop is painted first, as the backdrop expects; else after the solid things, only where they left the picture bare.</summary>
    private void AddSky((Color Bottom, Color Top) sky, bool behindSolids)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new(Vector2.Zero, default, sky.Bottom),
            new(new Vector2(0, Screen.Height), default, sky.Top),
            new(Screen.Size, default, sky.Top),
            new(new Vector2(Screen.Width, 0), default, sky.Bottom),
        ];
        if (!behindSolids)
        {
            batch.Begin(RenderSpace.Screen, Quaternion.Identity);
            batch.Quad(null, corners[0], corners[1], corners[2], corners[3]);
            return;
        }

        // Packed here as DrawBatch.Write would do it, with no grey and the default edge of .5,
        // because the batch has no call that lists a sky.
        Span<BatchVertex> packed = stackalloc BatchVertex[corners.Length];
        var opaque = true;
        for (var i = 0; i < corners.Length; i++)
        {
            var color = corners[i].Color;
            var alpha = Math.Clamp(color.A, 0, 1);
            opaque &= alpha >= 1;
            var premultiplied = PackedColor.From(new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, alpha));
            packed[i] = new BatchVertex(corners[i].Position, default, premultiplied, PackedColor.From(new Vector4(0, .5f, 0, 0)));
        }

        frame.AddSky(packed, opaque);
    }

    private void DrawQueue(Quaternion viewRotation, (Color Bottom, Color Top)? sky = null)
    {
        queue.Sort();
        // Backdrops sort first, so looking at the first item is enough. Clearing the sky marks it
        // as painted, so only one of the three places below and here adds it.
        if (sky is { } first && queue is [{ IsBackdrop: true }, ..])
        {
            sky = null;
            AddSky(first, behindSolids: false);
        }

        foreach (var queued in queue)
        {
            if (sky is { } behind && queued.IsOverSolids)
            {
                sky = null;
                AddSky(behind, behindSolids: true);
            }

            // Begin resets the settings, so nothing leaks from the renderer before, even one that
            // threw halfway; what that one had already written stays in the frame.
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

        // Still unpainted when the queue was empty or held only solid things.
        if (sky is { } last)
        {
            AddSky(last, behindSolids: true);
        }

        // Regroup works on the last pass alone, so it must run before another begins.
        frame.Regroup();
        queue.Clear();
    }
}
