namespace Zumi.Game.Pet.Appearance;

/// <summary>The places on the Zumi where something can be attached. Each moves with the body and faces -z.</summary>
public enum ZumiSlot
{
    SmallHat,
    BigHat,
    Hair,
    Eyewear,
    Nose,
    Mouth,
    Tail,
    Wings,

    /// <summary>The middle of the body.</summary>
    Clothes,
}
