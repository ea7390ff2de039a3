/*
 * Shows a won medal with its rewards and the cartridge's change of look, and holds the caller
 * until the player claims it. Build returns the layer hidden and lets the claim button set
 * isClaimed. ShowUntilClaimed fills the layer, runs ChangeShell alongside its wait for that flag,
 * and leaves the hiding to Deactivate.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Arcade.Hall;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Medals;

/// <summary>Presents a new medal: the game's cartridge dissolves out of its old shell and into the new one.</summary>
public sealed class MinigameMedalRewardsLayer : Component
{
    private const float BeforeDissolveSeconds = .4f;
    private const float AfterDissolveSeconds = .1f;

    private bool isClaimed;

    public required MinigameCartridge MinigameCartridge { get; init; }

    public required TextLocalize MinigameName { get; init; }

    public required TextLocalize MedalName { get; init; }

    public required Image Medal { get; init; }

    public required Node Rewards { get; init; }

    public static Node Build(out MinigameMedalRewardsLayer layer)
    {
        var content = Kit.Column(
            Kit.Title("medal_won"),
            Kit.Heading("").Outlined().Out(out TextLocalize minigameName),
            Kit.Hero(Kit.Stage(MinigameCartridge.Build().Out(out MinigameCartridge cartridge), 600)).Tall(640),
            Kit.Row(Kit.Picture(out var medal, 170), Kit.Title("").Out(out TextLocalize medalName)),
            Kit.Card(Kit.Row().Gap(56).Out(out Node rewards)).Padded(new Insets(56, 24, 56, 34)),
            Kit.Button("medal_claim").Named("ClaimMedal").Wide(520).Out(out Button claim)).Named("Presentation");
        // A lambda cannot capture an out parameter, so the click handler uses the local view,
        // which is the same instance.
        var view = layer = new() { MinigameCartridge = cartridge, MinigameName = minigameName, MedalName = medalName, Medal = medal, Rewards = rewards };
        claim.Clicked += () => view.isClaimed = true;
        var night = Kit.Blocker().Tinted(Palette.Special.Shaded()).Change<Image>(image => image.BottomColor = ArcadeScene.Night);
        return new Node("MedalLayer", new UiGroup(), view, new Animator("arcade/medal-layer"), night, content).Stretched().Hidden();
    }

    public async Task ShowUntilClaimed(MinigameConfig minigame, MedalViewConfig view)
    {
        // The caller must pass a view that has a next medal and its reward.
        var won = view.NextMedalVisual!;
        (MinigameName.Key, MedalName.Key, Medal.Sprite) = (minigame.NameLocalizationKey, won.NameKey, won.MedalSprite.Load());
        RewardView.Fill(Rewards, view.NextMedalReward!);
        MinigameCartridge.Setup(minigame);
        (isClaimed, Node.Active) = (false, true);
        Node.Get<Animator>().SetTrigger("Show");
        Sfx.Play("fanfare");
        var change = Run(ChangeShell(won));
        await Wait.Until(() => isClaimed).Unless(Lifetime);
        // After an early claim, the new shell, the sparkle and the confetti could otherwise still
        // appear while the layer is closing.
        change.Stop();
        Node.Get<Animator>().SetTrigger("Hide");
        // Not awaited, so the caller goes on while the layer has .2 seconds for its hide
        // animation.
        _ = Run(Deactivate());
    }

    private IEnumerator<Wait> ChangeShell(MedalVisualConfig won)
    {
        MinigameCartridge.Node.KillTweens();
        MinigameCartridge.Dissolve(0);
        MinigameCartridge.SetRotationActive(false);
        yield return Wait.RealSeconds(BeforeDissolveSeconds);
        MinigameCartridge.DissolveLerp(1, 1);
        // The one second of the dissolve plus a short rest; the new look is set only once the old
        // one is gone, 1.5 seconds after the start.
        yield return Wait.RealSeconds(1 + AfterDissolveSeconds);
        MinigameCartridge.SetRotationActive(true);
        MinigameCartridge.ShowMedal(won);
        MinigameCartridge.DissolveLerp(1, 0);
        Sfx.Play("sparkle");
        ParticleEmitter.Burst("effects/confetti", Node, new Vector3(Screen.Center, 0));
    }

    private IEnumerator<Wait> Deactivate()
    {
        yield return Wait.RealSeconds(.2);
        Node.Active = false;
    }
}
