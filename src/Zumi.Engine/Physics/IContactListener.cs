namespace Zumi.Engine.Physics;

/// <summary>An enabled component on a collider's node, or on its body's, hears of that collider's contacts after each physics step.</summary>
public interface IContactListener
{
    /// <summary>One of the two colliders is a trigger.</summary>
    void OnTriggerEntered(Collider other) { }

    /// <summary>Every step of the overlap, the first included.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>Also when the other collider was disabled or destroyed.</summary>
    void OnTriggerExited(Collider other) { }

    /// <summary>Both colliders are solid, and one belongs to a body that the solver moves.</summary>
    void OnHit(Contact contact) { }

    void OnSeparated(Collider other) { }
}
