namespace Zumi.Game.Pet;

/// <summary>What the pet is doing or lacking. Never stored: the energies set the needs anew at every start.</summary>
[Flags]
public enum ZumiStatus
{
    None = 0,
    Sleeping = 2,
    Tired = 4,
    Dirty = 8,
    Hungry = 16,
    Bored = 32,
}
