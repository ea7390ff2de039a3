using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Startup.Boot;

/// <summary>
/// What a player who started the game from a menu sees when it may not start: the words of the refusal and one button that quits.
/// No save is read, so the words are in the device's language.
/// </summary>
public static class RefusalScreen
{
    public const string Name = "Refusal";

    /// <summary>Shows the refusal on the current host, whose quit the button and the window's close ask for.</summary>
    public static void Show(LaunchException refusal, string deviceLanguage)
    {
        var localization = Localization.Instance;
        localization.CurrentLanguage = deviceLanguage;
        Show(refusal.Words(localization.CurrentLanguage));
    }

    /// <summary>Shows why a game that had begun to start cannot go on, in the language that it was starting in.</summary>
    public static void Show(LaunchException refusal) =>
        Show(refusal.Words(Host.Find<Localization>()?.CurrentLanguage ?? Device.Info.Language));

    private static void Show(string words) => Stage.Active = Stage.LoadNow(Name, () => Build(words), LoadMode.Single);

    private static Node Build(string words) => new(
        Name,
        new Node("Camera", new Camera { Background = Palette.Sky }),
        Kit.Screen(
            Kit.Panel(
                "refusal_title",
                Kit.Hero("icons/warning"),

                // A path is the player's own text, never markup.
                Kit.Paragraph("").Named("Words").Change<Label>(label => (label.IsRich, label.Text) = (false, words)),
                Kit.Button("refusal_quit", ButtonType.Decline, Host.Current.RequestQuit).Named("Quit")).Pinned(Anchor.Center)));
}
