using System.Runtime.CompilerServices;

namespace Zumi.Engine.Scenes;

/// <summary>A scene load or unload under way. Awaiting it gives the scene, or throws what its builder threw.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource<Scene> completion = new();
    private readonly Func<Scene> work;

    internal SceneOperation(Func<Scene> work) => this.work = work;

    public Task<Scene> Task => completion.Task;

    public bool IsDone => Task.IsCompleted;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>None until it has succeeded.</summary>
    public Scene? Scene { get; private set; }

    public TaskAwaiter<Scene> GetAwaiter() => Task.GetAwaiter();

    internal void Run()
    {
        try
        {
            Scene = work();
        }
        catch (Exception exception)
        {
            completion.SetException(exception);
            return;
        }

        Host.Current.Lifecycle.RunStarts();
        completion.SetResult(Scene);
    }
}
