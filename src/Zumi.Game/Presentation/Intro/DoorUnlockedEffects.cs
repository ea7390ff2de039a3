/*
 * Reads a stored flag once at start and, if it is 0, runs a coroutine that waits for the tutorial
 * to end, then shows the particles and knocks at random intervals. A tap stores 1 under the same
 * key, so a later start stays quiet. Taps are heard only while the component is enabled.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.Intro;

/// <summary>After the tutorial, draws the player to the front door with knocks and sparkles, until it has been tapped once.</summary>
public sealed class DoorUnlockedEffects : Component
{
    public const string WentOutsideKey = "WentOutside";

    private const string AudioKnockName = "knock_door";

    private readonly PersistenceDataWrapper store = Services.Get<PersistenceDataWrapper>();

    public required Node DoorKnockParticle { get; init; }
    public required TapGesture TapGesture { get; init; }

    /// <summary>The least and the most seconds between two knocks.</summary>
    public Vector2 AudioDelayRange { get; init; } = new(2, 5);

    protected override void OnEnabled() => TapGesture.OnTap += Remember;

    protected override void OnDisabled() => TapGesture.OnTap -= Remember;

    protected override void OnStarted() => Begin().Forget();

    private void Remember(Vector2 point) => store.SetInt(WentOutsideKey, 1);

    private async Task Begin()
    {
        // The read is awaited, so the component may be gone when it returns; IsLive then keeps the
        // coroutine from starting.
        if (await store.GetInt(WentOutsideKey, 0) == 0 && IsLive)
        {
            _ = Run(Beckon(Services.Get<TutorialWrapper>()));
        }
    }

    private IEnumerator<Wait> Beckon(TutorialWrapper tutorial)
    {
        yield return Wait.Until(() => tutorial.IsTutorialOver);
        DoorKnockParticle.Active = true;
        while (true)
        {
            Sfx.Play(AudioKnockName, new SoundPlayerProperties { Additively = false });
            // The first knock comes at once, the next 2 to 5 seconds later by default. This yield
            // also hands control back to the game on each pass of the endless loop.
            yield return Wait.Seconds(Rng.Range(AudioDelayRange.X, AudioDelayRange.Y));
        }
    }
}
