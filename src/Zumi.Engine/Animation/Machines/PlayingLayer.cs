using Zumi.Engine.Animation.Clips;

namespace Zumi.Engine.Animation.Machines;

/// <summary>Where one layer of one animator stands: its state, its time, and the pose it is fading from.</summary>
internal sealed class PlayingLayer(LayerDefinition definition)
{
    private PoseValue[] pose = [];
    private PoseValue[] fadingFrom = [];
    private float fadeSeconds;
    private float fadeElapsed;
    private float eventsSentUpTo = -1;

    // The state and parameters under which every untimed transition was last found closed: they stay closed until either changes.
    private (StateDefinition? State, int Version) closedUnder;

    public LayerDefinition Definition { get; } = definition;

    public float Weight { get; set; } = definition.Weight;

    public StateDefinition State { get; private set; } = definition.States[0];

    /// <summary>The state's clip, or the one that overrides it.</summary>
    public Clip Clip { get; set; } = definition.States[0].Clip;

    public float Elapsed { get; private set; }

    public float NormalizedTime => Elapsed / Clip.Length;

    /// <summary>The state whose entering has been announced, if any.</summary>
    public StateDefinition? Announced { get; set; }

    public bool IsNewlyEntered { get; set; } = true;

    public void Enter(StateDefinition state, Clip clip, float fade, float normalizedTime)
    {
        (State, Clip, Elapsed, IsNewlyEntered) = (state, clip, normalizedTime * clip.Length, true);
        (fadeSeconds, fadeElapsed, eventsSentUpTo) = (fade, 0, Elapsed - 1e-4f);
        pose.CopyTo(fadingFrom, 0);
    }

    /// <summary>The state that an open transition leads to, if any. Ways in are tried before the current state's ways out.</summary>
    public StateDefinition? Choose(Parameters parameters)
    {
        var timedOnly = closedUnder == (State, parameters.Version);
        var next = Choose(Definition.Entrances, parameters, timedOnly) ?? Choose(State.Exits, parameters, timedOnly);
        closedUnder = next is null ? (State, parameters.Version) : default;
        return next;
    }

    public void Advance(float seconds, Parameters parameters, List<ClipEvent> due)
    {
        fadeElapsed += seconds;
        Elapsed = State.TimeParameter is { } time
            ? parameters[time] * Clip.Length
            : Elapsed + seconds * (State.SpeedParameter is { } speed ? parameters[speed] : 1);
        if (Weight > 0)
        {
            Clip.EventsBetween(eventsSentUpTo, Elapsed, due);
        }

        eventsSentUpTo = Elapsed;
    }

    public void Pose(Rig rig)
    {
        if (pose.Length != rig.Channels.Count)
        {
            (pose, fadingFrom, fadeSeconds) = (new PoseValue[rig.Channels.Count], new PoseValue[rig.Channels.Count], 0);
        }

        if (Weight <= 0)
        {
            return;
        }

        rig.Sample(Clip, Elapsed, pose);
        for (var i = 0; fadeElapsed < fadeSeconds && i < pose.Length; i++)
        {
            pose[i] = PoseValue.Fade(fadingFrom[i], pose[i], Ease.OutSine.At(fadeElapsed / fadeSeconds), rig.Channels[i].Sort);
        }

        rig.Mix(pose, Weight, Definition.IsAdditive);
    }

    private StateDefinition? Choose(Transition[] transitions, Parameters parameters, bool timedOnly)
    {
        foreach (var transition in transitions)
        {
            if ((transition.IsTimed || !timedOnly) && transition.IsOpen(State, NormalizedTime, parameters))
            {
                foreach (var condition in transition.Conditions)
                {
                    parameters.Use(condition.Parameter);
                }

                return Definition.Find(transition.To);
            }
        }

        return null;
    }
}
