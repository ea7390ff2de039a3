/*
 * Steers one playing layer per layer of the definition by a shared set of parameters. Advance
 * carries each frame: the layers change state, move on and collect due clip events, then used
 * triggers are released and all layers are mixed into a single pose. State changes made in that
 * step, and the clip events, are told only after the pose, so their handlers find the nodes
 * already in place. Play and the reset on deactivation change layers outside that step and leave
 * the telling to the next Advance.
 */
using Zumi.Engine.Animation.Clips;
using Zumi.Engine.Animation.Machines;

namespace Zumi.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorDefinition"/> on its node and those below. Disabling it freezes the pose;
/// deactivating its node sends it back to its first states.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly Parameters parameters;
    private readonly PlayingLayer[] layers;
    /// <summary>
    /// Told in the order of attachment, as Tell walks the list from the start.
    /// </summary>
    private readonly List<(string[] States, StateBehaviour Behaviour)> behaviours = [];

    public Animator(string address)
        : this(Content.Load<AnimatorDefinition>(address))
    {
    }

    public Animator(AnimatorDefinition definition)
    {
        Definition = definition;
        Unscaled = definition.IsUnscaled;
        parameters = new Parameters(definition.Defaults);
        layers = [.. definition.Layers.Select(layer => new PlayingLayer(layer))];
    }

    /// <summary>Any layer entered the named state.</summary>
    public event Action<string>? StateEntered;

    public event Action<string>? StateExited;

    public AnimatorDefinition Definition { get; }

    /// <summary>Another animator file whose clips play in place of those with the same names.</summary>
    public AnimatorDefinition? Overrides
    {
        get;
        set
        {
            field = value;
            // The layers get their new clips before Rebind drops the old rig, since a rig can
            // sample only the clips it was built with.
            Array.ForEach(layers, layer => layer.Clip = ClipOf(layer.State));
            Rebind();
        }
    }

    /// <summary>What the first layer is playing.</summary>
    public AnimatorState State => StateOf(0);

    /// <summary>
    /// Covers the states of all layers, not just those playing, so a later state change needs no
    /// new binding.
    /// </summary>
    private protected override IEnumerable<Clip> Clips => Definition.Layers.SelectMany(layer => layer.States).Select(ClipOf);

    public AnimatorState StateOf(int layer) =>
        new(layers[layer].State.Name, layers[layer].Clip.Name, layers[layer].Clip.Length, layers[layer].NormalizedTime);

    public bool HasParameter(string name) => Definition.Defaults.ContainsKey(name);

    /// <summary>Sets a trigger, which stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => parameters.Latch(Known(name));

    /// <summary>
    /// Unlike the setters, this does not pass through Known, so an unknown name is not logged here.
    /// </summary>
    public void ResetTrigger(string name) => parameters.Release(name);

    public void SetFloat(string name, float value) => parameters[Known(name)] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>
    /// Booleans share the float store as 1 and 0; GetBool takes anything but 0 as true.
    /// </summary>
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => parameters[name];

    /// <summary>
    /// The cast cuts off the fraction, so 2.9 reads as 2 and -2.9 as -2.
    /// </summary>
    public int GetInt(string name) => (int)parameters[name];

    public bool GetBool(string name) => parameters[name] != 0;

    public void SetLayerWeight(string layer, float weight) => Layer(layer).Weight = Math.Clamp(weight, 0, 1);

    public float GetLayerWeight(string layer) => Layer(layer).Weight;

    /// <summary>Goes straight to a state, on whichever layer has it.</summary>
    public void Play(string state, float normalizedTime = 0, float fade = 0)
    {
        // Layers are searched in order and the first that has the state takes it, even if a later
        // one has the same name.
        foreach (var layer in layers)
        {
            if (layer.Definition.Find(state) is { } found)
            {
                layer.Enter(found, ClipOf(found), fade, normalizedTime);
                // If this frame's Advance has already run, the runner still poses the new state
                // before drawing.
                NeedsPose = true;
                return;
            }
        }

        Log.Error($"The animator of '{Node.Name}' has no state '{state}'.");
    }

    /// <summary>Runs a behaviour for the states of the given names or tags.</summary>
    public Animator Attach(StateBehaviour behaviour, params string[] states)
    {
        behaviours.Add((states, behaviour));
        return this;
    }

    public override void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            // A state entered since the last step is told now, because Choose may replace it at
            // once and its enter and exit calls would then be lost.
            Announce(layer);
            if (layer.Choose(parameters) is { } next)
            {
                layer.Enter(next, ClipOf(next), next.Fade, 0);
            }

            layer.Advance(seconds, parameters, DueEvents);
        }

        // Released only after every layer has chosen, so one trigger can move several layers in
        // the same step.
        parameters.ReleaseUsed();
        Pose();
        foreach (var layer in layers)
        {
            Announce(layer);
        }

        SendDueEvents();
    }

    protected override void OnDisabled()
    {
        // The node is still live, so only this component was switched off: the pose and states
        // stay as they are.
        if (Node.IsLive)
        {
            return;
        }

        parameters.ReleaseAll();
        NeedsPose = true;
        foreach (var layer in layers)
        {
            layer.Enter(layer.Definition.States[0], ClipOf(layer.Definition.States[0]), 0, 0);
            // With nothing announced before, the next Advance tells the entry of the first state
            // without an exit for the one that was cut off.
            layer.Announced = null;
        }
    }

    private protected override void Mix(Rig rig)
    {
        // Each layer mixes over the result of those before it, so their order decides what covers
        // what.
        foreach (var layer in layers)
        {
            layer.Pose(rig);
        }
    }

    private Clip ClipOf(StateDefinition state) => Overrides?.FindClip(state.Clip.Name) ?? state.Clip;

    private PlayingLayer Layer(string name)
    {
        foreach (var layer in layers)
        {
            if (layer.Definition.Name == name)
            {
                return layer;
            }
        }

        throw new ArgumentException($"The animator of '{Node.Name}' has no layer '{name}'.", nameof(name));
    }

    /// <summary>
    /// Only logs an unknown name and hands it back, so the caller still goes on to use it.
    /// </summary>
    private string Known(string parameter)
    {
        if (!HasParameter(parameter))
        {
            Log.Error($"The animator with the states {string.Join(", ", Definition.StateNames)} has no parameter '{parameter}'.");
        }

        return parameter;
    }

    private void Announce(PlayingLayer layer)
    {
        if (!layer.IsNewlyEntered)
        {
            return;
        }

        // The marks are settled before any handler runs. A handler that calls Play marks the layer
        // anew, and that entry is told by a later call instead of being wiped here.
        var (left, entered) = (layer.Announced, layer.State);
        (layer.Announced, layer.IsNewlyEntered) = (entered, false);
        if (left != null)
        {
            Tell(left, static (behaviour, animator) => behaviour.OnStateExit(animator));
            StateExited?.Invoke(left.Name);
        }

        Tell(entered, static (behaviour, animator) => behaviour.OnStateEnter(animator));
        StateEntered?.Invoke(entered.Name);
    }

    private void Tell(StateDefinition state, Action<StateBehaviour, Animator> hook)
    {
        // A hook must not attach behaviours to this animator, as changing the list during this
        // loop makes it throw.
        foreach (var (states, behaviour) in behaviours)
        {
            if (state.IsAnyOf(states))
            {
                hook(behaviour, this);
            }
        }
    }
}
