/*
 * Enabling collects the materials below the node and starts one routine, which checks each frame
 * whether the tutorial is over and then repeats: wait, switch the first shader value to 1, fade
 * the second up and down, rest. Disabling stops the routine and puts both values back. All writes
 * go through the materials gathered on enabling, so renderers added later do not shine until the
 * next enabling.
 */
using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Game.Presentation.Widgets;

/// <summary>Makes a thing shine now and then to draw the eye, once the tutorial is over.</summary>
public sealed class ShaderHighlight : Component
{
    private const float AfterglowSeconds = .02f;

    private Material[] materials = [];

    public string ShaderAttributeName { get; init; } = "_Highlight";
    public string ShaderAttributeName2 { get; init; } = "_RimAlpha";
    public float DefaultValue { get; init; }

    /// <summary>Which of the renderers on and below the node shines; without it, all that are not see-through meshes such as shadows.</summary>
    public int? MaterialOrder { get; init; }

    public float ShineIntervalTime { get; init; } = 10;
    public float ShineSpeed { get; init; } = 1;

    protected override void OnEnabled()
    {
        var renderers = Node.AllBelow<Renderer>();
        // An order past the last renderer leaves no materials, and then nothing shines. The
        // transparency filter applies only without an order, and lets through a mesh whose shared
        // material is null.
        renderers = MaterialOrder is { } order
            ? renderers.Skip(order).Take(1)
            : renderers.Where(renderer => renderer is SpriteRenderer or MeshRenderer { SharedMaterial: not { IsTransparent: true } });
        materials = [.. renderers.Select(renderer => renderer.Material)];
        Set(ShaderAttributeName, DefaultValue);
        Run(Shine(Services.Get<TutorialWrapper>()));
    }

    protected override void OnDisabled()
    {
        // Stopped first, since a fade cut off midway leaves its last values on the materials.
        StopRoutines();
        Rest();
    }

    private IEnumerator<Wait> Shine(TutorialWrapper tutorial)
    {
        while (!tutorial.IsTutorialOver)
        {
            yield return Wait.NextFrame;
        }

        while (true)
        {
            yield return Wait.Seconds(ShineIntervalTime);
            Set(ShaderAttributeName, 1);
            yield return Wait.For(Ramp(0, 1));
            yield return Wait.For(Ramp(1, 0));
            yield return Wait.Seconds(AfterglowSeconds);
            Rest();
        }
    }

    private IEnumerator<Wait> Ramp(float from, float to)
    {
        // Each leg lasts about a second whatever the speed, which only scales the blend: at speed
        // 2, time .25 blends by .5.
        for (float time = 0; time <= 1; time += Time.Delta)
        {
            Set(ShaderAttributeName2, Scalar.Blend(from, to, time * ShineSpeed));
            yield return Wait.NextFrame;
        }
    }

    private void Rest()
    {
        Set(ShaderAttributeName2, 0);
        Set(ShaderAttributeName, DefaultValue);
    }

    private void Set(string name, float value)
    {
        foreach (var material in materials)
        {
            material.SetFloat(name, value);
        }
    }
}
