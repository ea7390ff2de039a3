/*
 * Listens for changes of the house context while enabled and compares the previous and the new
 * context with a list of rules. One matching rule is enough, and several still start the audio
 * only once. An empty AudioInfo ends the check early, and IsBGM decides between playing as music
 * and as a plain sound.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound, or changes the music, on certain moves between house contexts.</summary>
public sealed class AudioContextTransition : Component
{
    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();

    public required IReadOnlyList<AudioContextTransitionInfo> ContextTransitionInfos { get; init; }

    public required AudioStructureInfo AudioInfo { get; init; }

    public bool IsBGM { get; init; }

    public bool ShouldTriggerContextAudio(HouseContextEnum context, AudioContextTransitionInfo rule)
    {
        // The rule is tested during the change event, so the manager must already have recorded
        // the context that was left.
        var previous = contexts.GetPreviousContext();
        // "Any but this one" also leaves out None, so a move from None matches only a rule that
        // names None as its origin.
        var from = rule.ExceptFrom ? previous != rule.FromContext && previous != HouseContextEnum.None : previous == rule.FromContext;
        var to = rule.ExceptTo ? context != rule.ToContext : context == rule.ToContext;
        return from && to;
    }

    protected override void OnEnabled() => contexts.OnChangeContext += OnContextChanged;

    protected override void OnDisabled() => contexts.OnChangeContext -= OnContextChanged;

    private void OnContextChanged(HouseContextEnum context)
    {
        if (AudioInfo.IsEmpty || !ContextTransitionInfos.Any(rule => ShouldTriggerContextAudio(context, rule)))
        {
            return;
        }

        if (IsBGM)
        {
            AudioInfo.PlayAsMusic();
        }
        else
        {
            AudioInfo.Play();
        }
    }

    /// <summary>A move from one context to another; either end may instead mean "any but this one".</summary>
    public sealed record AudioContextTransitionInfo(
        HouseContextEnum FromContext, HouseContextEnum ToContext, bool ExceptFrom = false, bool ExceptTo = false)
    {
        /// <summary>
        /// The same context fills both ends: the previous one must differ from it, and the new one
        /// must equal it.
        /// </summary>
        public static AudioContextTransitionInfo Entering(HouseContextEnum context) => new(context, context, ExceptFrom: true);

        /// <summary>
        /// The mirror case: the previous context must equal it, and the new one must differ.
        /// </summary>
        public static AudioContextTransitionInfo Leaving(HouseContextEnum context) => new(context, context, ExceptTo: true);
    }
}
