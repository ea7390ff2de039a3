namespace Zumi.Game.Arcade.Medals;

/// <summary>The medals; a value is also the index of its milestone and its look.</summary>
public enum MedalRank
{
    Unranked = -1,
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Diamond = 3,
    Rainbow = 4,
}
