namespace Zumi.Game.Care.Bath;

/// <summary>The shower's water. It runs while its node is active.</summary>
public sealed class WashArea : Component, IContactListener
{
    public const string PetTag = "Zumi";

    private bool hasPet;

    public event Action? OnWashEvent;

    /// <summary>The water stopped while the pet was in it.</summary>
    public event Action? OnWashOverEvent;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == PetTag)
        {
            hasPet = true;
            OnWashEvent?.Invoke();
        }
    }

    protected override void OnDisabled()
    {
        if (hasPet)
        {
            hasPet = false;
            OnWashOverEvent?.Invoke();
        }
    }
}
