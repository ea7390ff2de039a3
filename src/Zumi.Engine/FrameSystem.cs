namespace Zumi.Engine;

/// <summary>A host slot that takes part in the frame. The phases are listed in the order in which they run.</summary>
public abstract class FrameSystem
{
    /// <summary>Within a phase, lower runs first.</summary>
    public virtual int Order => 0;

    /// <summary>After input is read and new components have started, before any update.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' fixed updates, once for each <see cref="Time.FixedDelta"/> of scaled time.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After updates, routines and awaits, before the late updates.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the late updates, whether or not this frame is drawn.</summary>
    protected internal virtual void BeforeDraw() { }

    protected internal virtual void EndFrame() { }

    /// <summary>After the frame's destructions, when no game code runs.</summary>
    protected internal virtual void BetweenFrames() { }

    /// <summary>Once, after the quit events.</summary>
    protected internal virtual void Shutdown() { }
}
