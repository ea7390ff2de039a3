/*
 * Follows context changes while enabled. Each change first stops the running routine and then
 * starts a new one if the context matches, so routines never pile up. Enabling it inside the
 * matching context starts nothing until a change is announced.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound now and then, from a change into one context until the next change.</summary>
public sealed class AudioWhileContext : Component
{
    private readonly SpaceContextManager contexts = Services.Get<SpaceContextManager>();

    public required HouseContextEnum ContextToPlayAudio { get; init; }

    public required AudioStructureInfo AudioInfo { get; init; }

    public required float TimeToWaitMin { get; init; }

    public required float TimeToWaitMax { get; init; }

    protected override void OnEnabled() => contexts.OnChangeContext += OnContextChanged;

    protected override void OnDisabled() => contexts.OnChangeContext -= OnContextChanged;

    private void OnContextChanged(HouseContextEnum context)
    {
        StopRoutines();
        if (context == ContextToPlayAudio)
        {
            Run(PlayNowAndThen());
        }
    }

    private IEnumerator<Wait> PlayNowAndThen()
    {
        while (true)
        {
            // The wait comes first, so the change itself is silent. Limits of 5 and 10 put each
            // sound 5 to 10 seconds after the last one began.
            yield return Wait.Seconds(Rng.Range(TimeToWaitMin, TimeToWaitMax));
            AudioInfo.PlayUnlessEmpty();
        }
    }
}
