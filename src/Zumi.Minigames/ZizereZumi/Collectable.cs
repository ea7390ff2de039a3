/*
 * The prize of an obstacle, reporting whether the airplane took it or the streak breaker reached
 * it; the obstacle's reuse calls SetType to ready it again.
 */
namespace Zumi.Minigames.ZizereZumi;

public enum CollectableType
{
    Coin = 0,
    Star = 1,
}

/// <summary>The star or coin in the middle of a gap.</summary>
public sealed class Collectable : Component, IContactListener
{
    public event Action<Collectable>? Collected;

    public event Action? Missed;

    public required Node[] Models { get; init; }

    public CollectableType Type { get; private set; }

    /// <summary>
    /// Models must hold the coin first and the star second. The node is switched back on because
    /// collecting switched it off.
    /// </summary>
    public void SetType(CollectableType newType)
    {
        Type = newType;
        Models[0].Active = newType == CollectableType.Coin;
        Models[1].Active = newType == CollectableType.Star;
        Node.Active = true;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Airplane.Tag)
        {
            Node.Active = false;
            Collected?.Invoke(this);
        }
        else if (other.Node.Tag == Airplane.StreakBreakerTag)
        {
            Missed?.Invoke();
        }
    }
}
