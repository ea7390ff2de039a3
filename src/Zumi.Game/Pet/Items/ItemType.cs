namespace Zumi.Game.Pet.Items;

/// <summary>The kinds of caring item. The numbers are stored in the save.</summary>
public enum ItemType
{
    Soap = 0,
    Food = 1,
}
