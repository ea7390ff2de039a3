namespace Zumi.Minigames.ShiftShape;

/// <summary>Lines the track with copies of a model, and moves each to the far end once the block has passed it.</summary>
public sealed class TreeGenerator : Component
{
    private const float StartDistance = -10;
    private const float Length = 170;

    public required Node Block { get; init; }

    public required string Item { get; init; }

    public required int Amount { get; init; }

    /// <summary>How far to the side they stand, alternately left and right. At 0 they lie on the track, evenly and all alike.</summary>
    public float Side { get; init; }

    protected override void OnCreated()
    {
        for (int i = 0; i < Amount; i++)
        {
            var item = Node.Add(Model.Build(Item).At(0, 0, StartDistance + (i * Length / Amount)));
            if (Side > 0)
            {
                item.Scaled(Rng.Range(.8f, 1.5f)).Position += new Vector3((i % 2 == 0 ? Side : -Side) * Rng.Range(1, 1.6f), 0, Rng.Range(0f, 4f));
            }
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Position.Z < Block.Position.Z + (StartDistance * 2))
            {
                Node.Children[i].Position += Vector3.Forward * Length;
            }
        }
    }
}
