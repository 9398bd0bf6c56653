/*
 * Opens the settings panel and applies what is changed there. A sound or music button switches the
 * value in ORVManager, and ApplyVolume then refreshes the labels, applies the volume and stores it
 * in the preferences. A change of language instead closes the panel and ends on the error screen
 * that only a restart leaves. BindSettings ties the buttons to these methods by their order.
 */
using static Craterfall.Game.LanguageManager;
using static Craterfall.Game.LanguageStaticManager;

namespace Craterfall.Game;

/// <param name="butSettingsChange">Sounds, music, Russian and English.</param>
/// <param name="txtSettingsChange">Sounds and music.</param>
/// <param name="LangSelectedGOs">By language.</param>
public sealed record SettingsView(
    Node MenuSettings,
    Clip MenuSettAppear,
    Clip MenuSettDisappear,
    Button ButCloseMenuSettings,
    IReadOnlyList<Button> butSettingsChange,
    IReadOnlyList<Label> txtSettingsChange,
    IReadOnlyList<Node> LangSelectedGOs,
    Button ButOpenWelcomePanel);

public sealed partial class MenuManager
{
    /// <summary>
    /// Remembers the last requested state, so closing a panel that is not open plays no clip.
    /// </summary>
    bool menuActive;

    public required SettingsView Settings { get; init; }

    public void SetMenuSettings(bool state)
    {
        if (state)
            this.Open(Settings.MenuSettings, Settings.MenuSettAppear);
        else if (menuActive)
            this.Close(Settings.MenuSettings, Settings.MenuSettDisappear);
        menuActive = state;
    }

    public void SetSettingsGraphics()
    {
        // Labels and volumes are paired by position, sounds first and music second; Zip stops at
        // the shorter list, so further labels are left as they are. A volume of 0 or below reads
        // as off.
        foreach (var (label, volume) in Settings.txtSettingsChange.Zip([ORVManager.SoundVolume, ORVManager.MusicVolume]))
            label.Text = GetText(volume <= 0 ? TextPlaceExceptionsMenu.menu_Off : TextPlaceExceptionsMenu.menu_On);
        // The language's number is the index, so the markers must stand in the order of
        // LanguageType.
        Settings.LangSelectedGOs.ShowOnly((int)LanguageStaticManager.LanguageType);
    }

    public void ChangeSettingSounds()
    {
        ORVManager.SwitchSoundsSettings();
        // The volume is read after the switch, so the new value is shown and stored.
        ApplyVolume(AudioManager.SoundsVolumeKey, ORVManager.SoundVolume);
    }

    public void ChangeSettingMusic()
    {
        ORVManager.SwitchMusicSettings();
        ApplyVolume(AudioManager.MusicVolumeKey, ORVManager.MusicVolume);
    }

    public void ChangeSettingLanguage(LanguageManager.LanguageType language)
    {
        // Comes before the texts below are fetched, so they are looked up after the switch.
        SwitchLanguage(language);
        SetMenuSettings(state: false);
        SetLoadingScreenExtraError(
            GetText(TextPlaceExceptionsMenu.changelang_main), GetText(TextPlaceExceptionsMenu.changelang_desc));
    }

    void ApplyVolume(string key, float volume)
    {
        SetSettingsGraphics();
        AudioManager.ApplySettings();
        Engine.Preferences.SetFloat(key, volume);
    }

    void BindSettings()
    {
        TopBar.ButOpenMenuSettings.Clicked += () => SetMenuSettings(state: true);
        Settings.ButCloseMenuSettings.Clicked += () => SetMenuSettings(state: false);
        // Must keep the order of butSettingsChange: index 0 is sounds, 1 music, 2 Russian, 3
        // English. A fifth button would need an entry here, or its click would run past the end of
        // the array.
        Action[] changes =
        [
            ChangeSettingSounds,
            ChangeSettingMusic,
            () => ChangeSettingLanguage(LanguageManager.LanguageType.ru),
            () => ChangeSettingLanguage(LanguageManager.LanguageType.en),
        ];
        Settings.butSettingsChange.OnClick(i => changes[i]());
    }
}
