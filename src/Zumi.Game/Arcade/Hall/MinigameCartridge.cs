/*
 * Setup dresses a built cartridge for one minigame: the config's cover goes on the "Label" child's
 * material, and the current medal's colour and texture on the "Shell" child's. Dissolve writes one
 * value to the materials of the renderers below the node and remembers it, and DissolveLerp tweens
 * through Dissolve from that remembered value.
 */
using Zumi.Game.Arcade.Medals;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Arcade.Hall;

/// <summary>A minigame's 3D cartridge: its cover on the label, and its best medal in the shell.</summary>
public sealed class MinigameCartridge : Component
{
    public const string DefaultHolder = "minigame/medal-configs/plain-holder";

    /// <summary>
    /// The last value given to Dissolve, 0 before the first call, so that a new tween starts where
    /// the last one stopped.
    /// </summary>
    private float dissolve;

    public CoinTextMultiplier? FunModeCoinMultiplier { get; set; }

    private Material Shell => Node.Child("Shell").Get<MeshRenderer>().Material;

    [Template]
    public static Node Build() => Model.Build("arcade/cartridge").With(new Animator("arcade/cartridge"), new MinigameCartridge());

    public void Setup(MinigameConfig config)
    {
        UpdateMinigameCover(config.MinigameCover.Load());
        ShowMedal(Services.Get<MinigamesService>().MinigameMedals.GetMedalViewConfig(config.MinigameId).CurrentMedalVisual);
        // Build leaves the multiplier null, so it is started only where an owner has set it before
        // calling Setup.
        FunModeCoinMultiplier?.Init(config.MinigameId, FunModeBenefit.MultiplyCoins);
    }

    public void UpdateMinigameCover(Sprite cover) => Node.Child("Label").Get<MeshRenderer>().Material.Texture = cover.Texture;

    /// <summary>Without a medal the shell is plain.</summary>
    public void ShowMedal(MedalVisualConfig? medal) =>
        (Shell.Color, Shell.Texture) = (medal?.CartridgeColor ?? Palette.Special, medal?.CartridgeTexture.Load().Texture);

    public void Dissolve(float value)
    {
        dissolve = value;
        // Inactive renderers are included, so that a part switched on later matches the rest.
        foreach (var renderer in Node.AllBelow<MeshRenderer>(includeInactive: true))
        {
            renderer.Material.Dissolve = value;
        }
    }

    /// <summary>In real time, since a run's end stops the game's.</summary>
    public Tween DissolveLerp(float time, float target) => Tween.Value(dissolve, target, time, Dissolve).WithEase(Ease.Linear).Unscaled().BoundTo(Node);

    public void SetRotationActive(bool active) => Node.Get<Animator>().Enabled = active;
}
