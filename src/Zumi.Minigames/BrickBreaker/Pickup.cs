namespace Zumi.Minigames.BrickBreaker;

/// <summary>A bonus ball or a coin, taken by the first ball to pass through it.</summary>
public sealed class Pickup(string sound, Action? collected) : Component, IContactListener
{
    public static Node Build(Node look, string sound, Action? collected) =>
        new("Pickup", new Pickup(sound, collected), new SphereCollider { Radius = .3f, IsTrigger = true }, look);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Body is not null)
        {
            Node.Active = false;
            Sfx.Play(sound);
            ParticleEmitter.Burst("effects/sparkle", Node.Scene!.Root, Node.Position);
            collected?.Invoke();
            Node.Destroy();
        }
    }
}
