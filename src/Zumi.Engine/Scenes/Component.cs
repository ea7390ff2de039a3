namespace Zumi.Engine.Scenes;

/// <summary>A piece of behaviour on a node. Its hooks run in the order in which they are listed here.</summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private List<Routine>? routines;
    private CancellationTokenSource? lifetime;
    private bool created;
    private bool ending;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>This component's own switch; the hook runs at once.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal Node? AttachedNode => node;

    internal bool HasStarted { get; private set; }

    internal Hooks Listed { get; set; }

    /// <summary>Starts a routine that ends when the node is deactivated. On an inactive node it never runs.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || node is not { IsLive: true })
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static each => !each.IsRunning);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public sealed override void DestroyNow()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        SyncEnabled();
        if (created)
        {
            Log.Guard(static self => self.OnDestroyed(), this);
        }

        StopRoutines();
        IsDestroyed = true;
        node?.Remove(this);
        lifetime?.Cancel();
    }

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    internal void AttachTo(Node owner) => node = node is null ? owner : throw new InvalidOperationException($"{this} cannot be on two nodes.");

    internal void SyncCreated()
    {
        if (!created && !ending && node is { IsLive: true })
        {
            created = true;
            Log.Guard(static self => self.OnCreated(), this);
        }
    }

    internal void SyncEnabled()
    {
        var live = created && !ending && Enabled && Node.IsLive;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Host.Current.Lifecycle.Enlist(this);
            Log.Guard(static self => self.OnEnabled(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisabled(), this);
        }
    }

    internal void RaiseStarted()
    {
        HasStarted = true;
        OnStarted();
    }

    internal void RaiseFixedUpdate() => OnFixedUpdate();

    internal void RaiseUpdate() => OnUpdate();

    internal void RaiseLateUpdate() => OnLateUpdate();

    internal void RaiseFocusChanged(bool focused) => OnFocusChanged(focused);

    internal void RaiseQuit() => OnQuit();

    /// <summary>Once, when the node first becomes active in a scene, even if the component is switched off.</summary>
    protected virtual void OnCreated() { }

    /// <summary>After every component that woke with this one has been created.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }
}
