/*
 * Blends the morph linearly from its weight at the call to the look's weight.
 */
namespace Zumi.Game.Care.Mess.Animations;

/// <summary>Morphs the object's mesh by its first target.</summary>
public sealed class MessyBlendShapeChange : MessyAnimation
{
    public float AnimationTime { get; init; }

    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        var mesh = info.MeshRenderer ?? throw new InvalidOperationException($"{info.Transform} has no mesh to morph.");
        var start = mesh.GetMorph(0);
        // BlendWeight is a percentage while the mesh takes a fraction, so 50 becomes .5.
        return Interpolate(AnimationTime, amount => mesh.SetMorph(0, float.Lerp(start, info.BlendWeight / 100, amount)));
    }
}
