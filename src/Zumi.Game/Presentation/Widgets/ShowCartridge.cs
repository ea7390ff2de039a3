/*
 * Starting the component runs one routine that sets the dissolve value of the meshes below the
 * node to 1, holds it briefly, blends it toward 0 for about a second, and then hands over to an
 * endless swing.
 */
namespace Zumi.Game.Presentation.Widgets;

/// <summary>Lets an arcade cartridge dissolve into view, and then swing from side to side.</summary>
public sealed class ShowCartridge : Component
{
    private const float DelaySeconds = .3f;

    public string ShaderAttributeName { get; init; } = "_dissolve";
    public float DissolveSpeed { get; init; } = 1;
    public float MinAngle { get; init; } = -20;
    public float MaxAngle { get; init; } = 20;
    public float RotateDuration { get; init; } = 1;

    protected override void OnStarted() => Run(Appear());

    private IEnumerator<Wait> Appear()
    {
        var materials = Node.AllBelow<MeshRenderer>().Select(renderer => renderer.Material).ToList();
        Dissolve(1);
        yield return Wait.Seconds(DelaySeconds);
        for (float time = 0; time <= 1; time += Time.Delta)
        {
            Dissolve(Scalar.Blend(1, 0, time * DissolveSpeed));
            yield return Wait.NextFrame;
        }

        // Frame steps rarely land on exactly 1, so the value for time 1 is set here; at speed 1
        // that is 0.
        Dissolve(Scalar.Blend(1, 0, DissolveSpeed));
        Swing();

        void Dissolve(float amount) => materials.ForEach(material => material.SetFloat(ShaderAttributeName, amount));
    }

    /// <summary>
    /// Completion starts the next sequence, so by default one round takes two seconds. Only the
    /// first turn starts from the node's own angle.
    /// </summary>
    private void Swing() => Tween.Sequence().Append(TurnTo(MinAngle)).Append(TurnTo(MaxAngle)).BoundTo(Node).OnComplete(Swing);

    private Tween TurnTo(float yaw) => Node.TweenLocalRotate(new Vector3(0, yaw, 0), RotateDuration).WithEase(Ease.InOutSine);
}
