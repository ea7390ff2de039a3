namespace Zumi.Game.Arcade;

/// <summary>The arcade's shared tunes.</summary>
public enum BgmType
{
    Abstract = 0,
    Action = 1,
    Fun = 2,
}
