/*
 * Checks the count of taps in the update rather than in the tap itself, and once TouchesToHatch is
 * reached stops the particles, shows the fade, tells the listeners and waits for the fade to play
 * out before closing the intro.
 */
namespace Zumi.Game.Presentation.Intro;

/// <summary>Counts the taps on the egg, hatches it, and ends the intro when the fade has played.</summary>
public sealed class EggHatching : Component
{
    private const string EggCrackingAudioName = "egg_cracking";

    private bool touchEnabled = true;

    public event Action? OnHatchingOver;

    public required int TouchesToHatch { get; init; }
    public required Node Particles { get; init; }
    public required Animator Fade { get; init; }

    public int Counter { get; private set; }

    public void TouchTrigger()
    {
        Counter++;
        Sfx.Play(EggCrackingAudioName);
    }

    protected override void OnUpdate()
    {
        if (touchEnabled && Counter >= TouchesToHatch)
        {
            // Counter stays at or above the target, so without this the branch would run on every
            // update.
            touchEnabled = false;
            Particles.Active = false;
            Fade.Node.Active = true;
            OnHatchingOver?.Invoke();
            Run(EndAfterFade());
        }
    }

    private IEnumerator<Wait> EndAfterFade()
    {
        // The fade's node was activated in the same update that started this routine, so a frame
        // passes before its animator's state is read.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => Fade.State.NormalizedTime >= 1);
        IntroSignalsFunctions.Finish();
    }
}
