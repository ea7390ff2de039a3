namespace Zumi.Minigames.BrickBreaker;

/// <summary>Slides a brick or a pickup into the top row, then down a row at a time until it passes the limit.</summary>
public sealed class MoveDownObjects : Component
{
    public const float Step = .85f;
    public const float Entry = 5.4f;
    private const float Limit = -2.3f;
    private const float MovingDownStep = .04f;

    private float newPositionY = Entry - Step;

    public Action? PassedLimit { get; init; }

    public void MoveDown() => newPositionY -= Step;

    protected override void OnFixedUpdate()
    {
        if (Node.Position.Y > newPositionY)
        {
            Node.At(Node.Position with { Y = MathF.Max(newPositionY, Node.Position.Y - MovingDownStep) });
        }

        if (Node.Position.Y <= Limit)
        {
            ParticleEmitter.Burst("effects/puff", Node.Scene!.Root, Node.Position);
            PassedLimit?.Invoke();
            Node.Destroy();
        }
    }
}
