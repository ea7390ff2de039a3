/*
 * Builds the boot screen's node tree and hands its parts to the components that keep it up to
 * date. The splash gives out the bar and the percentage label, which the loading counter fills,
 * and the id label goes to ServicesUserIdText. StartingScene waits for initialisation and then
 * leads on to the house.
 */
using Zumi.Game.Online.Downloads;
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Presentation.ScreenFlow.Loading;

namespace Zumi.Game.Startup.Boot;

/// <summary>What the player sees while the game starts. It is built before any service exists.</summary>
[Screen(Name, ShowsSplash = true)]
public sealed class BootScene : SceneBuilder
{
    public const string Name = "StartingScene";

    public override Node Build()
    {
        // Empty at first and used twice: it has its place in the screen, and HeldSaveNotice adds
        // its words to it when needed.
        var waiting = new Node("Waiting").Wide(900).Pinned(Anchor.Bottom, y: 470);
        return new(
            "Boot",
            new Node("Camera", new Camera { Background = Palette.Sky }),
            Kit.Screen(
                Splash.Build(out var bar, out var percentage),
                Kit.Text(out var userId, size: 34).Named("UserId").Tinted(Palette.Ink.WithAlpha(.55f)).At(Anchor.Bottom, y: Kit.Margin),
                waiting),
            new ServicesLoadingPercentageText { Label = percentage, Bar = bar },
            new HeldSaveNotice { Place = waiting },
            new ServicesUserIdText { IdText = userId },
            new Node("Downloads", new DLCBackgroundFetcher { DlcConfig = DLCConfig.Get() }),
            new StartingScene());
    }
}
