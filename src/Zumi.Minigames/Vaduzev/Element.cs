namespace Zumi.Minigames.Vaduzev;

/// <summary>A part of the table that answers a ball, whether the ball strikes it or rolls into it.</summary>
public abstract class Element : Component, IContactListener
{
    protected BoardManager Board => field ??= Node.FindAbove<BoardManager>()!;

    /// <summary>Where its effects appear, clear of the table.</summary>
    protected Vector3 EffectPosition => Node.Position + Vector3.Back;

    public virtual void Reset()
    {
    }

    public void OnHit(Contact contact) => Meet(contact.Other, -contact.Normal);

    public void OnTriggerEntered(Collider other) => Meet(other, Vector3.Zero);

    /// <summary>Answers a ball. The direction leads away from a solid element, and is zero for a trigger.</summary>
    protected abstract void React(Ball ball, Vector3 away);

    protected void Bump() => Node.FindBelow<Animator>()!.SetTrigger("Bump");

    private void Meet(Collider other, Vector3 away)
    {
        if (IsLive && other.Node.Find<Ball>() is { IsLive: true } ball)
        {
            React(ball, away);
        }
    }
}
