/*
 * Counts a brick's hits down in the captured wave parameter, which is both its remaining strength
 * and the source of its colour and number. Each hit lowers it, then either redraws the brick or
 * destroys it at zero.
 */
namespace Zumi.Minigames.BrickBreaker;

/// <summary>A brick of coral, which shows how many more hits it takes.</summary>
public sealed class BricksWave(int wave, BrickBreakerMinigameBalancing balancing) : Component, IContactListener
{
    /// <summary>
    /// ObjectPlacement reports a passed limit only for nodes with this name.
    /// </summary>
    public const string Name = "brick";
    private const float Size = .8f;

    public required SpriteRenderer Block { get; init; }

    public required Label WaveText { get; init; }

    public static Node Build(int wave, BrickBreakerMinigameBalancing balancing)
    {
        var block = BrickBreakerScene.Piece("coral", Size, Size);
        var number = Kit.WorldText(out var text, "", .4f).At(0, .03f, -.1f);
        var brick = new BricksWave(wave, balancing) { Block = block.Get<SpriteRenderer>(), WaveText = text };
        return new Node(Name, brick, new BoxCollider { Size = new Vector3(Size), Friction = 0 }, block, number);
    }

    public void OnHit(Contact contact)
    {
        // Any hit after the one that reaches zero takes wave below it and matches neither branch,
        // so the break plays once.
        if (--wave > 0)
        {
            LimitedSound.TryPlay("hit_brick_invaders", "InvadersHitBrick");
            ParticleEmitter.Burst("minigames/brick-breaker/chips", Node, contact.Point);
            // Rapid hits would otherwise leave several scale tweens running on one block.
            Block.Node.KillTweens();
            Block.Node.Scaled(.8f).TweenScale(1, .15f);
            Show();
        }
        else if (wave == 0)
        {
            Sfx.Play("destroy_brick_invaders");
            ParticleEmitter.Burst("effects/stars", Node.Scene!.Root, Node.Position);
            Node.Destroy();
        }
    }

    protected override void OnCreated() => Show();

    private void Show() => (Block.Color, WaveText.Text) = (balancing.BrickColor(wave), $"{wave}");
}
