using Zumi.Engine.Particles;

namespace Zumi.Game.Presentation.Intro;

/// <summary>Shows the egg's answer to each tap: a wobble and one more crack, and at last the Zumi.</summary>
public sealed class EggView : Component
{
    /// <summary>The night opens on the egg before the words and the hand ask for a tap.</summary>
    private const float PromptSeconds = 1.2f;

    public required EggHatching Hatching { get; init; }
    public required Animator Baby { get; init; }
    public required Node Prompt { get; init; }

    public void Knock()
    {
        Hatching.TouchTrigger();
        if (Hatching.Counter < Hatching.TouchesToHatch)
        {
            Node.FindChild($"Crack{Hatching.Counter - 1}")?.Active = true;
            Node.Get<Animator>().SetTrigger("Knock");
            ParticleEmitter.Burst("effects/sparkle", Node, Node.Position + new Vector3(0, 1, -.8f));
        }
    }

    protected override void OnEnabled()
    {
        Hatching.OnHatchingOver += Hatch;
        Prompt.Active = false;
        Run(Ask());
    }

    protected override void OnDisabled() => Hatching.OnHatchingOver -= Hatch;

    private void Hatch()
    {
        Prompt.Active = false;
        Node.Get<Animator>().SetTrigger("Hatch");
        ParticleEmitter.Burst("effects/confetti", Node, Node.Position + Vector3.Up);
        Sfx.Play("egg_hatch");
        Run(Greet());
    }

    private IEnumerator<Wait> Ask()
    {
        yield return Wait.Seconds(PromptSeconds);
        if (Hatching.Counter < Hatching.TouchesToHatch)
        {
            Prompt.Active = true;
            Prompt.LocalScale = new Vector3(.8f);
            Prompt.TweenScale(1, .3f).WithEase(Ease.OutBack);
        }
    }

    private IEnumerator<Wait> Greet()
    {
        yield return Wait.Seconds(.8);
        Baby.SetTrigger("wave");
        Sfx.Play("zumi_hello");
    }
}
