/*
 * A pooled backdrop cloud, dressed anew each time BGManager places it. Build makes the parts once,
 * and SetPosition then chooses rope and picture from the height, so a reused cloud keeps nothing
 * of its last look.
 */
namespace Zumi.Minigames.ZizereZumi;

/// <summary>A paper cloud with a drop shadow. In the upper half of the sky it hangs from a rope.</summary>
public sealed class Cloud : Component
{
    private const string Bundle = "minigames/zizere-zumi";

    private static readonly string[] TopClouds = [$"{Bundle}/cloud-round", $"{Bundle}/cloud-sleepy"];
    private static readonly string[] BotClouds = [$"{Bundle}/cloud-round", $"{Bundle}/cloud-long"];

    public required SpriteRenderer Caster { get; init; }

    public required SpriteRenderer Shadow { get; init; }

    public required Node Rope { get; init; }

    [Template]
    public static Node Build()
    {
        var cloud = new Cloud
        {
            Caster = new SpriteRenderer { Size = new(3, 3) },
            Shadow = new SpriteRenderer { Size = new(3, 3), Color = Palette.Ink.WithAlpha(.14f) },
            Rope = Model.Build($"{Bundle}/rope"),
        };
        return new Node("Cloud", cloud, cloud.Caster, new Node("Shadow", cloud.Shadow).At(.1f, -.2f, .5f), cloud.Rope);
    }

    public void SetPosition(Vector3 newPos)
    {
        Node.Position = newPos;
        // A height of exactly 0 counts as the lower half and gets no rope.
        Rope.Active = newPos.Y > 0;
        // One pick serves both renderers, so that the shadow keeps the cloud's outline. The rope's
        // state, set just above, decides the list.
        Caster.Sprite = Shadow.Sprite = Content.Load<Sprite>(Rng.Pick(Rope.Active ? TopClouds : BotClouds));
    }
}
