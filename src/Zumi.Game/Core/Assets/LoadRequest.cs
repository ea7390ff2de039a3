namespace Zumi.Game.Core.Assets;

/// <summary>A load under way. A routine waits for it with <c>Wait.For(request.Task)</c>.</summary>
public abstract class LoadRequest<T>
{
    private Action<T>? completed;
    private T result = default!;

    /// <summary>A subscriber that comes after the load has finished is called at once.</summary>
    public event Action<T> OnComplete
    {
        add
        {
            if (IsLoaded)
            {
                value(result);
            }
            else
            {
                completed += value;
            }
        }

        remove => completed -= value;
    }

    /// <summary>Ends when the load does, and fails when it fails.</summary>
    public Task Task { get; private set; } = Task.CompletedTask;

    public bool IsLoaded { get; private set; }

    protected T Result => result;

    protected void Follow(Task<T> load) => Task = Finish(load);

    private async Task Finish(Task<T> load)
    {
        try
        {
            result = await load;
        }
        catch (Exception error) when (completed is not null)
        {
            // Those who only subscribed would never learn of it.
            Log.Exception(error);
            throw;
        }

        IsLoaded = true;
        foreach (var handler in Delegate.EnumerateInvocationList(completed))
        {
            Log.Guard(handler, result);
        }
    }
}
