/*
 * Runs a pooled coin from being laid on a tile to going back to its pool. Spin readies it, the
 * trigger contact with the player pays it out through the coin manager, and Deactivate returns it,
 * whether it was taken or its tile sank.
 */
namespace Zumi.Minigames.Downhill.Course;

public enum ItemType
{
    COIN,
}

/// <summary>A coin that spins over its tile until the cube takes it.</summary>
public sealed class ItemController : Component, IContactListener
{
    public const string PlayerTag = "Player";
    /// <summary>
    /// IngameManager.CreateCoin sets the same height with its own .75 after moving the coin to a
    /// tile, so the two must change together.
    /// </summary>
    private const float Hover = .75f;

    private float rotatingSpeed;

    public float MinRotatingSpeed { get; init; } = 150;

    public float MaxRotatingSpeed { get; init; } = 350;

    public ItemType ItemType { get; init; } = ItemType.COIN;

    public required Node Spinner { get; init; }

    public required Node Home { get; init; }

    public required CoinManager CoinManager { get; init; }

    /// <summary>Kept low and out of the rays, so that a coin never blocks a jump or stands in for ground.</summary>
    public static Node Build(Node home, CoinManager coins)
    {
        var spinner = Model.Build("minigames/shared/coin").Scaled(.8f);
        var coin = new Node("Coin", new ItemController { Spinner = spinner, Home = home, CoinManager = coins }, new SphereCollider { Radius = .45f, IsTrigger = true }, spinner)
        {
            Layer = Layers.IgnoreRays,
        };
        return coin.At(0, Hover, 0);
    }

    public void Spin()
    {
        Node.LocalScale = Vector3.One;
        rotatingSpeed = Rng.Range(MinRotatingSpeed, MaxRotatingSpeed);
    }

    public void OnTriggerEntered(Collider other)
    {
        // The check on Active stops a coin that has already been taken from paying again on a
        // further contact.
        if (other.Node.Tag != PlayerTag || !Node.Active)
        {
            return;
        }

        if (ItemType == ItemType.COIN)
        {
            CoinManager.AddCollectedCoins(1, Node.Position + (Vector3.Up * .4f));
        }

        Deactivate();
    }

    public void Deactivate()
    {
        // The coin leaves the tile before it is switched off, so that it no longer depends on it.
        // The scale is reset after the move because a sinking tile shrinks, and being inactive is
        // what marks the coin as free to lend.
        Node.SetParent(Home);
        Node.LocalScale = Vector3.One;
        Node.Active = false;
    }

    protected override void OnUpdate() => Spinner.Turn(0, rotatingSpeed * Time.Delta, 0);
}
