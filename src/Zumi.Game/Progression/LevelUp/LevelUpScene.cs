/*
 * Builds the node tree of the full-screen level-up party and connects its parts. Content makes the
 * purse, the award card and the pet model before the tree, because the coin flight, the timeline's
 * signal and the director all need references to them. Payment is left to LevelUpScreenDirector,
 * attached to the root, which reveals the award, has the coins paid and starts the flight from the
 * award to the purse.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Feedback.Flights;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.LevelUp;

/// <summary>The party: the new level drops in on a star, the Zumi cheers among balloons, and coins fly to the purse.</summary>
[Popup(ProgressionScreensHandle.ZumiLevelPopupName)]
public sealed class LevelUpScene : PopupScene
{
    /// <summary>
    /// Must stay below the config's ZumiLevelUpSceneLifeTime: for a level without unlocks, the
    /// handle forgets the unpaid level once that time is over, and an award after it would pay
    /// nothing.
    /// </summary>
    public const float SecondsToCoins = 1.5f;

    /// <summary>
    /// Offsets from the screen's centre and a tint for each; the position in the array gives the
    /// node's name, from Balloon0 to Balloon5.
    /// </summary>
    private static readonly (float X, float Y, Color Color)[] Balloons =
    [
        (-410, 330, Palette.Alert), (400, 400, Palette.Info), (-380, -120, Palette.Reward), (420, -60, Palette.Go),
        (-440, -520, Palette.Info), (430, -480, Palette.Cheek),
    ];

    protected override bool IsFullScreen => true;

    protected override Node Content()
    {
        var purse = Kit.Pill("icons/coin", out var balance, 340).Named("Purse")
            .At(Anchor.TopRight, -Kit.Margin, -Kit.Margin).With(new FeedbackShake());
        var award = Kit.Card(Kit.Row(Kit.Picture("icons/coins", 150), Kit.Text(out var amount, size: 104)).Padded(Insets.Of(36, 0)))
            .Named("Award").Pinned(Anchor.Bottom, 0, 210)
            .With(new Animator("animators/pop"), new SoftCurrencyLevelUpReward { ItemAmountText = amount });
        var zumi = ZumiModel.Build();
        var party = new Node(
            "Party",
            Kit.Backdrop(Palette.Special),
            Kit.Rays(Palette.White, 2200).Pinned(Anchor.Center, 0, 300),
            new Node("Balloons", [.. Balloons.Select(Balloon)]).Stretched(),
            Kit.Stage(zumi, 860).Change<ModelStage>(stage => stage.Zoom = .74f).Named("Zumi").Pinned(Anchor.Center, 0, -290),
            Star(),
            Kit.Title("levelup_title").FontSize(128).Lines(1).Wide(960).Named("Headline").Pinned(Anchor.Center, 0, 690),
            Popper("PopperL", Anchor.BottomLeft, -22),
            Popper("PopperR", Anchor.BottomRight, 22),
            Popper("PopperTop", Anchor.Center, 0),
            award.Hidden(),
            purse,
            Flight.Coins("LevelUpCoins", purse.Child("Icon"), award).Out(out CurrencyToHudFeedbackEffect flight)).Stretched();
        // The signal's arguments are ignored, so whatever the timeline signals makes the pet
        // cheer.
        party.Add(new TimelinePlayer("level-up/party")).Signalled += (_, _) => zumi.Get<Animator>().SetTrigger("cheer");
        return party.With(new LevelUpScreenDirector
        {
            FeedbackSoftCurrencyDirector = award,
            CurrencyToHudFeedbackEffect = flight,
            CurrencyText = balance,
            TimeToActivate = SecondsToCoins,
        });
    }

    // Not a LevelText, which would run ahead when a further level is gained during the party.
    private static Node Star() => Kit.Picture("icons/star", 560).Named("Star").Pinned(Anchor.Center, 0, 320).With(
        Kit.Text($"{Services.Get<ExperienceProgression>().GetCurrentLevel()}", 190).Outlined().Named("Level").Pinned(Anchor.Center, 0, -18));

    private static Node Balloon((float X, float Y, Color Color) balloon, int index) =>
        Kit.Picture("level-up/balloon", 330).Named($"Balloon{index}").Tinted(balloon.Color).Pinned(Anchor.Center, balloon.X, balloon.Y);

    /// <summary>
    /// Starts hidden. The roll tilts the confetti: -22 and 22 mirror each other in the bottom
    /// corners, and 0 leaves the middle one straight.
    /// </summary>
    private static Node Popper(string name, Vector2 anchor, float roll) =>
        new Node(name, new Node("Confetti", new ParticleEmitter("effects/confetti")) { Angles = new Vector3(0, 0, roll) }.Scaled(1.7f))
            .Sized(0).Pinned(anchor, 0, 300).Hidden();
}
