using Zumi.Game.Presentation.Intro;

namespace Zumi.Game.Presentation.House.Help;

/// <summary>A card that says how one caring place is used. Its button remembers that it has been read.</summary>
public abstract class HowToScene(string topic, string icon) : PopupScene
{
    public const string SeenKeyPrefix = "HowToSeen_";

    public static string SeenKeyOf(string popupName) => SeenKeyPrefix + popupName;

    protected override Node Content() => Kit.Panel(
        $"howto_{topic}_title",
        Kit.Hero(icon),
        Kit.Paragraph($"howto_{topic}_text"),
        Kit.Button("howto_ok", ButtonType.Confirm).Named("GotIt")
            .With(new ButtonPersistenceData { PersistenceKey = SeenKeyOf(Name), Value = 1 }).ClosesPopup())
        .Closable();

    /// <summary>The popup's name, which is also its scene's.</summary>
    private string Name => ((SceneAttribute)Attribute.GetCustomAttribute(GetType(), typeof(SceneAttribute))!).Name;

    [Popup(Feed)]
    public sealed class FeedScene() : HowToScene("feed", "icons/hunger");

    [Popup(Bathe)]
    public sealed class BatheScene() : HowToScene("bathe", "icons/hygiene");

    [Popup(Sleep)]
    public sealed class SleepScene() : HowToScene("sleep", "icons/sleep");

    public const string Feed = "HowToFeed";
    public const string Bathe = "HowToBathe";
    public const string Sleep = "HowToSleep";
}
