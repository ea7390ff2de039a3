namespace Zumi.Game.UiKit;

/// <summary>Makes its node's button squash under the pointer, click, and lose its colour while it is not interactable.</summary>
public sealed class ButtonFeedback : Component
{
    private const float PressedScale = .95f;

    private Button button = null!;
    private bool looksInteractable = true;
    private Vector3 restScale;
    private Tween? squash;

    /// <summary>The part that moves and fades.</summary>
    public required Node Look { get; init; }

    /// <summary>Has the bool "Held". Without it, the look simply shrinks a little.</summary>
    public Animator? Motion { get; init; }

    public bool IsSilent { get; set; }

    /// <summary>Off for a button that is locked for a moment, or that shows its state in its own way.</summary>
    public bool FadesWhenLocked { get; set; } = true;

    protected override void OnCreated()
    {
        button = Node.Get<Button>();
        button.Pressed += Squash;
        button.Released += SpringBack;
        if (!IsSilent && Node.Find<AudioButton>() is null && Node.Find<PlaySoundButton>() is null)
        {
            Node.Add(new AudioButton());
        }
    }

    protected override void OnLateUpdate()
    {
        if (FadesWhenLocked && looksInteractable != button.Interactable)
        {
            looksInteractable = button.Interactable;
            ShowLocked(!looksInteractable);
        }
    }

    private void ShowLocked(bool locked)
    {
        if (Node.Find<SkinnableUIButton>() is { } skin)
        {
            skin.LooksLocked = locked;
            skin.UpdateSkinUI();
            foreach (var icon in Look.AllBelow<GrayscaleButton>(includeInactive: true))
            {
                icon.Grayscale = locked;
            }
        }
        else
        {
            UiGroup.Of(Look).Gray = locked ? .8f : 0;
        }
    }

    private void Squash()
    {
        restScale = squash is { IsAlive: true } ? restScale : Look.LocalScale;
        Show(held: true, PressedScale, .06f, Ease.OutQuad);
    }

    private void SpringBack() => Show(held: false, 1, .2f, Ease.OutBack);

    private void Show(bool held, float scale, float seconds, Ease ease)
    {
        if (Motion is not null)
        {
            Motion.SetBool("Held", held);
            return;
        }

        squash?.Kill();
        squash = Look.TweenScale(restScale * scale, seconds).WithEase(ease).Unscaled();
    }
}
