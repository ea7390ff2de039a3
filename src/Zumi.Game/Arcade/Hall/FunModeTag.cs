using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Hall;

/// <summary>The red tag that shows fun mode's factor on a minigame's coins.</summary>
public static class FunModeTag
{
    public static Node Build(out CoinTextMultiplier multiplier, float size = 36)
    {
        var chip = Kit.Chip(Kit.Text(out var text, size: size), Palette.Alert).Named("Multiplier").Hidden();
        chip.Add(Kit.Picture("icons/coin", size * 1.1f)).SiblingIndex = 0;
        multiplier = new CoinTextMultiplier { RootObject = chip, ContentText = text };
        return Kit.Group("FunMode", multiplier, chip);
    }
}
