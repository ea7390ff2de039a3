/*
 * Builds the panel of the exit question: a picture with a mood badge, a text, and the buttons to
 * quit or stay. Staying closes the popup, and that button also carries the back key's overload.
 * The badge gets its choice of icons from the Moods table, whose sprites are loaded each time the
 * content is built.
 */
using Zumi.Game.Pet;
using Zumi.Game.Pet.Moods;
using Zumi.Game.Presentation.ScreenFlow.Triggers;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Asks before the back key closes the game.</summary>
[Popup(Name)]
public sealed class ExitPopupScene : PopupScene<PopupBase>
{
    /// <summary>
    /// HouseBasics hands this same constant to the back key's opener, so the two names cannot drift
    /// apart.
    /// </summary>
    public const string Name = "PopupExitGame";

    /// <summary>
    /// None has an entry too, so that a pet without needs still has an icon.
    /// </summary>
    private static readonly (ZumiStatus Status, string Icon)[] Moods =
    [
        (ZumiStatus.None, "icons/heart"), (ZumiStatus.Sleeping, "icons/sleep"), (ZumiStatus.Tired, "icons/sleep"),
        (ZumiStatus.Dirty, "icons/hygiene"), (ZumiStatus.Hungry, "icons/hunger"), (ZumiStatus.Bored, "icons/fun"),
    ];

    protected override Node Content(PopupBase popup) => Kit.Panel(
        "exit_title",
        Kit.Hero("icons/zumi").With(Mood()),
        Kit.Paragraph("exit_text"),
        Kit.Row(
            Kit.Button("exit_quit", ButtonType.Decline).Named("Quit").With(new ExitGameButton()),
            Kit.Button("exit_stay", ButtonType.Confirm, popup.ClosePopup).Named("Stay").With(new BackKeyButtonOverload())));

    // What the pet needs, or a heart when it needs nothing: a last nudge before leaving.
    private static Node Mood() => Kit.Picture("", 120).Named("Mood").Pinned(Anchor.TopRight, 10, -10).With(new ImageStatusDependent
    {
        ImageDataInfos = [.. Moods.Select(mood => new ImageStatusDependent.ImageDataInfo(mood.Status, Zumi.Engine.Assets.Content.Load<Sprite>(mood.Icon)))],
    });
}
