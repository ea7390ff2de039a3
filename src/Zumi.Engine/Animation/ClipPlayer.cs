using Zumi.Engine.Animation.Clips;

namespace Zumi.Engine.Animation;

/// <summary>What animators and timeline players share: a clock, the tie between clips and nodes, and events.</summary>
public abstract class ClipPlayer : Component
{
    private Rig? rig;

    private protected ClipPlayer()
    {
    }

    /// <summary>A clip's event, with its name and argument. A public method of that name on this node's components is called too.</summary>
    public event Action<string, string>? Signalled;

    /// <summary>Keeps it running at time scale 0.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>True when what it shows is out of date and must be put right before the next picture.</summary>
    internal bool NeedsPose { get; private protected set; } = true;

    private protected List<ClipEvent> DueEvents { get; } = [];

    private protected abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Moves on by the given time and poses the nodes, as each frame does.</summary>
    public abstract void Advance(float seconds);

    /// <summary>Puts the nodes back to rest and looks for them again; for when children were added or replaced.</summary>
    public void Rebind()
    {
        rig?.Begin();
        rig?.Commit();
        (rig, NeedsPose) = (null, true);
    }

    /// <summary>Poses the nodes as they are now, without letting time pass.</summary>
    public void Pose()
    {
        NeedsPose = false;
        var bound = rig ??= Bind();
        bound.Begin();
        Mix(bound);
        bound.Commit();
    }

    protected override void OnEnabled() => Host.Get<ClipRunner>().Add(this);

    private protected abstract void Mix(Rig rig);

    private protected void SendDueEvents()
    {
        while (DueEvents.Count > 0)
        {
            var due = DueEvents[0];
            DueEvents.RemoveAt(0);
            Signalled?.Invoke(due.Name, due.Argument);
            due.Deliver(Node);
        }
    }

    private Rig Bind()
    {
        // On a canvas, the rest pose is where the layout puts the nodes.
        Layout.Force(Node);
        var bound = new Rig(Node, Clips);
        foreach (var fault in bound.Faults)
        {
            Log.Error(fault);
        }

        return bound;
    }
}
