using Zumi.Game.Arcade;

namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>A minigame's cover, tagged with what fun mode multiplies its coins by.</summary>
public sealed class MinigameCoinMultiplyView : Component
{
    public required Image Image { get; init; }
    public required CoinTextMultiplier CoinMultiplyTag { get; init; }

    public void SetupView(MinigameConfig config)
    {
        Image.Sprite = config.MinigamePreviewImage;
        CoinMultiplyTag.SetState(true);
    }
}
