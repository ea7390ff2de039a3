/*
 * Connects the settings controls to the audio, notification and language services while the popup
 * is enabled. OnEnabled first copies the services' state into the controls and then subscribes;
 * from there each change goes straight to its service. Changing the language also rebuilds the
 * popup's own texts.
 */
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Engagement.Notifications;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Engagement.Options;

/// <summary>The player's switches. It keeps nothing itself: each control reads and writes its service.</summary>
public sealed class SettingsPopup : PopupBase
{
    public const string Name = "SettingsPopup";

    private readonly IAudioService audioService = Services.Get<IAudioService>();
    private readonly ILocalization localization = Services.Get<ILocalization>();
    private readonly DeviceNotificationScheduler deviceNotificationScheduler = Services.Get<DeviceNotificationScheduler>();

    public required Toggle MusicToggle { get; init; }

    public required Toggle SoundFXToggle { get; init; }

    public required Toggle NotificationToggle { get; init; }

    public required DropDown DropDownLaguange { get; init; }

    public required Label VersionText { get; init; }

    /// <summary>The consent popup takes this one's place, and closes itself when answered.</summary>
    public static async Task GDPR()
    {
        // Awaited, so that this popup is gone before the next is pushed.
        await ScreenFlow.PopTopPopup();
        await ScreenFlow.PushPopup(GDPRPopup.Name);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Set silently, so that showing the saved state is not taken for a change by the player.
        MusicToggle.SetWithoutNotifying(audioService.GetSoundGroupProperties(SoundGroupIds.Music).Enabled);
        SoundFXToggle.SetWithoutNotifying(audioService.GetSoundGroupProperties(SoundGroupIds.Effects).Enabled);
        NotificationToggle.SetWithoutNotifying(deviceNotificationScheduler.IsNotificationEnable);
        MusicToggle.Changed += EnableMusic;
        SoundFXToggle.Changed += EnableSFX;
        NotificationToggle.Changed += deviceNotificationScheduler.SetNotificationStatus;
        DropDownLaguange.Changed += ChangeLanguage;
        UpdateTexts();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Each subscription from OnEnabled is undone here; otherwise every reopening would add
        // another call per change.
        MusicToggle.Changed -= EnableMusic;
        SoundFXToggle.Changed -= EnableSFX;
        NotificationToggle.Changed -= deviceNotificationScheduler.SetNotificationStatus;
        DropDownLaguange.Changed -= ChangeLanguage;
    }

    private void EnableMusic(bool isActive) => audioService.EnableSoundGroup(SoundGroupIds.Music, isActive);

    private void EnableSFX(bool isActive) => audioService.EnableSoundGroup(SoundGroupIds.Effects, isActive);

    private void ChangeLanguage(int selectedLanguageIndex)
    {
        // The index fits because UpdateTexts builds the options in the order of Languages.
        localization.CurrentLanguage = localization.Languages[selectedLanguageIndex];
        UpdateTexts();
    }

    private void UpdateTexts()
    {
        // Language names are themselves translated, so they are rebuilt after each change. A
        // language without a text shows its raw code.
        DropDownLaguange.Options = [.. localization.Languages.Select(language => localization.Get($"language_{language}") ?? language)];
        // The new options need their selection set again, silently, so that ChangeLanguage does
        // not set itself off.
        DropDownLaguange.SetWithoutNotifying(localization.Languages.ToList().IndexOf(localization.CurrentLanguage));
        VersionText.Text = $"{localization.Get("settings_version")} {App.Version}";
    }
}
