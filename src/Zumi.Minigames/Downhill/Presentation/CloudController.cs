/*
 * Holds one pooled cloud: Build makes it, Cross shows it and starts Drift, and Drift hides it at
 * the end, which is how CloudManager knows that it is free again.
 */
namespace Zumi.Minigames.Downhill.Presentation;

/// <summary>A soft cloud that drifts once across the sky and then waits in its pool.</summary>
public sealed class CloudController : Component
{
    public required SpriteRenderer SpriteRender { get; init; }

    public required string PoolName { get; init; }

    public static Node Build(string picture)
    {
        var sprite = new SpriteRenderer { Sprite = Content.Load<Sprite>(picture), Size = new Vector2(9, 5) };
        // The picture's name doubles as the pool name, so a cloud is reused only for the same
        // picture.
        return new Node("Cloud", sprite, new CloudController { SpriteRender = sprite, PoolName = picture });
    }

    public void Cross(Vector3 from, Vector3 to, float seconds)
    {
        // Set before the node shows, so it does not appear where its last crossing ended.
        Node.LocalPosition = from;
        Node.Active = true;
        Run(Drift(from, to, seconds));
    }

    private IEnumerator<Wait> Drift(Vector3 from, Vector3 to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            Node.LocalPosition = Vector3.Lerp(from, to, Scalar.Clamp01(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        Node.Active = false;
    }
}
