using System.Collections.Concurrent;
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Dev.Windows;

/// <summary>Lets hosts on many threads take captures from the one window, whose thread does the drawing.</summary>
public sealed class SharedDevice(IGraphicsDevice device) : IGraphicsDevice
{
    private readonly BlockingCollection<Task<Texture>> requests = [];

    public string Name => device.Name;

    public string Version => device.Version;

    public Texture Capture(RenderFrame frame, int width, int height, Rect part)
    {
        var request = new Task<Texture>(() => device.Capture(frame, width, height, part));
        requests.Add(request);
        return request.GetAwaiter().GetResult();
    }

    /// <summary>Runs the work on another thread and draws for it on this one until it ends.</summary>
    public T Serve<T>(Func<T> work)
    {
        var running = Task.Run(work);
        running.ContinueWith(_ => requests.CompleteAdding());
        foreach (var request in requests.GetConsumingEnumerable())
        {
            request.RunSynchronously();
        }

        return running.GetAwaiter().GetResult();
    }
}
