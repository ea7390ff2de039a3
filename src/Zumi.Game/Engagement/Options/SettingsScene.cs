/*
 * Builds the settings popup's panel and the gear button that opens it. Content lays out the
 * switches, the consent and contact buttons, the legal links and the version line, then attaches a
 * SettingsPopup that holds the controls.
 */
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Online.BugReports;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.ScreenFlow.Triggers;

namespace Zumi.Game.Engagement.Options;

/// <summary>
/// SettingsPopup requires its controls at creation, so Content makes it once they exist, where
/// other scenes receive their popup as an argument.
/// </summary>
[Popup(SettingsPopup.Name)]
public sealed class SettingsScene : PopupScene
{
    /// <summary>
    /// OpenButton is kept apart from this, so that another top bar can use the gear without the
    /// house's identifier.
    /// </summary>
    [HousePiece]
    public static void InTheHouse(HouseSet house) => house.Hud.TopBar.WithMenu(OpenButton().With(new ObjectIdentifier("Hud_Settings")));

    /// <summary>The gear, for any top bar.</summary>
    public static Node OpenButton() => Kit.IconButton("icons/gear", size: 110).Named("Settings").OpensPopup(SettingsPopup.Name);

    // The globe speaks the language that is chosen.
    private static Node LanguagePicture() =>
        Kit.Picture($"{Resources.Folder}/language/en", 62).Named("LanguagePicture").With(new ImageLocalize { Key = "settings_language_picture" });

    /// <summary>
    /// The out variables are filled as the panel's arguments are evaluated, so the popup that takes
    /// them has to come after, in the closing With.
    /// </summary>
    protected override Node Content() => Kit.Panel(
        "settings_title",
        Kit.Column(
            Kit.Setting("icons/music", "settings_music", Kit.Toggle(out var music)),
            Kit.Setting("icons/sound", "settings_sounds", Kit.Toggle(out var sounds)),
            Kit.Setting("icons/bell", "settings_notifications", Kit.Toggle(out var notifications)),
            Kit.Setting(LanguagePicture(), "settings_language", Kit.DropDown(out var languages, 340))).Gap(18).FullWidth(),
        Kit.Grid(
            2,
            Kit.Button("settings_consent", ButtonType.Default, SettingsPopup.GDPR, "icons/shield", ButtonHierarchy.Tertiary).FullWidth(),
            Kit.Button("settings_contact", ButtonType.Default, icon: "icons/mail", size: ButtonHierarchy.Tertiary).FullWidth().With(new SendReportButton())),
        Kit.Row(Kit.Link("settings_terms", LegalPages.OpenTermsOfService), Kit.Link("settings_privacy", LegalPages.OpenPrivacyPolicy)).Gap(56),
        Kit.Text(out var version, size: 34).Tinted(Palette.Muted))
        .Closable()
        .With(new SettingsPopup
        {
            MusicToggle = music,
            SoundFXToggle = sounds,
            NotificationToggle = notifications,
            DropDownLaguange = languages,
            VersionText = version,
        });
}
