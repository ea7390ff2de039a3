namespace Zumi.Game.Care.Feeding;

/// <summary>Something that thrown food can reach: the mouth, which is a trigger, or a solid thing that it bounces off.</summary>
public sealed class FoodReceiver : Component, IContactListener
{
    public bool MissTarget { get; init; }

    public void OnHit(Contact contact) => Receive(contact.Other);

    public void OnTriggerEntered(Collider other)
    {
        if (!MissTarget)
        {
            Receive(other);
        }
    }

    private void Receive(Collider other)
    {
        if (other.Node.Tag == FoodView.Tag)
        {
            other.Node.FindAbove<FoodView>()?.FoodReceivedOnReceiver(MissTarget);
        }
    }
}
