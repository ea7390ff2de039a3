using Zumi.Minigames.Downhill.Presentation;

namespace Zumi.Minigames.Downhill.Course;

/// <summary>Hands the coins that the cube takes to the run, which counts them and pays them at its end.</summary>
public sealed class CoinManager : MinigameComponent
{
    public const string CoinSound = "coin_collect_hill";

    public required EffectManager Effects { get; init; }

    public void AddCollectedCoins(int amount, Vector3 where)
    {
        Minigame.AddMinigameCoins(amount, playAudio: false);
        Sfx.Play(CoinSound);
        Effects.CreateCoinCollectEffect(where);
    }
}
