namespace Zumi.Engine.Scenes;

/// <summary>A node or a component: something that lives in a scene until it is destroyed.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy() => Host.Current.Lifecycle.QueueDestruction(this);

    /// <summary>Destroys it after some game time.</summary>
    public void Destroy(double afterSeconds) => After(afterSeconds, Destroy);

    public abstract void DestroyNow();

    /// <summary>Calls the action after some game time, active or not, unless this is destroyed first.</summary>
    public DelayedCall After(double seconds, Action action) => new(this, action, seconds);

    /// <summary>Like <see cref="After"/>, again and again.</summary>
    public DelayedCall Every(double seconds, Action action, double? firstAfter = null) => new(this, action, firstAfter ?? seconds, seconds);
}
