namespace Zumi.Game.Core.Logging;

/// <summary>The log tags that several parts of the game share.</summary>
public static class GameLogTags
{
    public const string GAME = "Game";
    public const string POPUP_BASE = "Popup_Base";
    public const string REWARDED_AD = "Rewarded_Ad";
    public const string CUSTOMIZATION = "Customization";
    public const string MINIGAME = "Minigame";
    public const string ENERGY = "Energy";
    public const string MINIGAME_MEDAL = "Minigame_Medal";
    public const string QA_TOOLS = "QA_Tools";
}
