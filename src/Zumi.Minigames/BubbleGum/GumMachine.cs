/*
 * Shows the machine from outside at the start and the end of a run, through a second camera that
 * trades places with the HUD. PlayIntro only sets off the animation; once the animator enters the
 * state "Inside", the outside view closes and IntroEnded lets GameManager start its countdown.
 * PlayOver brings the view back, and IsShown then keeps the player's input closed.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.BubbleGum;

/// <summary>The machine seen from outside, with a camera of its own: it opens and closes a run.</summary>
public sealed class GumMachine(Node hud) : Component
{
    private readonly Animator animator = new("minigames/bubble-gum/machine");
    private readonly Camera animationCam = new() { Priority = 1, FieldOfView = 45, Background = Palette.Blush, BackgroundTop = Palette.Lilac };
    private readonly Node pet = ZumiModel.Build().At(1.5f, 0, -1.6f).Turned(0, 20, 0).Scaled(.8f);

    public event Action? IntroEnded;

    public bool IsShown => animationCam.Enabled;

    public Node Build() => new Node(
        "GumMachine",
        this,
        animator,
        Model.Build("minigames/bubble-gum/sweet-shop"),
        pet,
        new Node("AnimationCam", animationCam).At(0, 4.4f, -13.5f).Turned(5, 0, 0)).At(200, 0, 0);

    public void PlayIntro()
    {
        animator.SetTrigger("start");
        pet.Get<Animator>().SetTrigger("cheer");
        Sfx.Play("gum_crank");
    }

    public void PlayOver()
    {
        Show(true);
        animator.SetTrigger("over");
        pet.Get<Animator>().Unscaled = true;
        pet.Get<Animator>().SetTrigger("wave");
        Sfx.Play("gum_crank");
    }

    protected override void OnEnabled() => animator.StateEntered += OnStateEntered;

    protected override void OnDisabled() => animator.StateEntered -= OnStateEntered;

    private void OnStateEntered(string state)
    {
        // The name has to match a state of the animator; without it the intro would never give way
        // to the board.
        if (state == "Inside")
        {
            Show(false);
            IntroEnded?.Invoke();
        }
    }

    private void Show(bool isShown) => (animationCam.Enabled, hud.Active) = (isShown, !isShown);
}
