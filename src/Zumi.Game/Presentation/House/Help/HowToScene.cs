using Zumi.Game.Presentation.Intro;

namespace Zumi.Game.Presentation.House.Help;

/// <summary>A card that says how one caring place is used. Its button remembers that it has been read.</summary>
public abstract class HowToScene(string name, string topic, string icon) : PopupScene
{
    public const string Feed = "HowToFeed";
    public const string Bathe = "HowToBathe";
    public const string Sleep = "HowToSleep";

    /// <summary>The key-value entry that is 1 once the card of that name has been read.</summary>
    public static string SeenKeyOf(string popupName) => $"HowToSeen_{popupName}";

    protected override Node Content() => Kit.Panel(
        $"howto_{topic}_title",
        Kit.Hero(icon),
        Kit.Paragraph($"howto_{topic}_text"),
        Kit.Button("howto_ok", ButtonType.Confirm).Named("GotIt")
            .With(new ButtonPersistenceData { PersistenceKey = SeenKeyOf(name), Value = 1 }).ClosesPopup())
        .Closable();

    [Popup(Feed)]
    public sealed class FeedScene() : HowToScene(Feed, "feed", "icons/hunger");

    [Popup(Bathe)]
    public sealed class BatheScene() : HowToScene(Bathe, "bathe", "icons/hygiene");

    [Popup(Sleep)]
    public sealed class SleepScene() : HowToScene(Sleep, "sleep", "icons/sleep");
}
