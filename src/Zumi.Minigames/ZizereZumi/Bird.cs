namespace Zumi.Minigames.ZizereZumi;

/// <summary>Drifts to the left, whether or not the airplane flies.</summary>
public sealed class Bird : Component
{
    [Template]
    public static Node Build() => new("Bird", new Bird(), Model.Build("minigames/zizere-zumi/bird").With(new Animator("minigames/zizere-zumi/bird")));

    protected override void OnFixedUpdate() => Node.Position += Vector3.Left * .01f;
}
