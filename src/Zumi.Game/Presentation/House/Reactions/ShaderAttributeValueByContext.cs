/*
 * Pulses two shader values on a material while the context is one of EnabledContexts.
 * OnChangeContext starts the endless Shine routine and Rest ends it; the shining flag is what
 * keeps a second routine from running beside the first.
 */
namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>Makes something that can be tapped shine now and then, in the contexts where it can.</summary>
public sealed class ShaderAttributeValueByContext : ContextListener
{
    private Material material = null!;
    private bool shining;

    public required IReadOnlyList<HouseContextEnum> EnabledContexts { get; init; }
    public string ShaderAttributeName { get; init; } = "_Highlight";
    public string ShaderAttributeName2 { get; init; } = "_RimAlpha";
    public float DefaultValue { get; init; }
    public float ShineIntervalTime { get; init; } = 3;
    public float ShineSpeed { get; init; } = 1;

    protected override void OnEnabled()
    {
        // Fetched before the base call so that it is there for any context change that follows.
        // First throws if there is no renderer below the node.
        material = Node.AllBelow<Renderer>().First().Material;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Rest();
    }

    protected override void OnChangeContext(HouseContextEnum context)
    {
        if (!EnabledContexts.Contains(context))
        {
            Rest();
        }
        else if (!shining)
        {
            // Going from one enabled context to another keeps the running pulse and its timing.
            shining = true;
            Run(Shine());
        }
    }

    private void Rest()
    {
        StopRoutines();
        shining = false;
        material.SetFloat(ShaderAttributeName, DefaultValue);
    }

    private IEnumerator<Wait> Shine()
    {
        while (true)
        {
            yield return Wait.Seconds(ShineIntervalTime);
            material.SetFloat(ShaderAttributeName, 1);
            for (var time = 0f; time <= 2; time += Time.Delta)
            {
                // Rises in the first second and falls in the next: at speed 1, time 0.5 gives 0.5,
                // 1 gives 1 and 1.5 gives 0.5. At speed 2 it is full from 0.5 to 1.
                var rim = time <= 1 ? Scalar.Clamp01(time * ShineSpeed) : 1 - Scalar.Clamp01((time - 1) * ShineSpeed);
                material.SetFloat(ShaderAttributeName2, rim);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(0.02);
            // The last frame seldom falls on exactly 2, so the rim is set to 0 here.
            material.SetFloat(ShaderAttributeName2, 0);
            material.SetFloat(ShaderAttributeName, DefaultValue);
        }
    }
}
