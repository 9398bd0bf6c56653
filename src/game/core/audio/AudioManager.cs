/*
 * Carries the player's volumes from the stored preferences through ORVManager to the music and
 * effects sources, and starts the ambience. InitAudioManager runs the first path: LoadSettings
 * fills ORVManager once per engine, then ApplySettings copies the values to the sources. Code that
 * changes a volume in ORVManager must call ApplySettings afterwards, or the sources keep their old
 * level.
 */
namespace Craterfall.Game;

/// <summary>A scene's music, sound effects and ambience, each on a source of its own.</summary>
public sealed partial class AudioManager(SoundSource musicPlayer, SoundSource soundPlayer, SoundSource ambientPlayer) : Component
{
    public const string SoundsVolumeKey = "soundsVolume";
    public const string MusicVolumeKey = "musicVolume";

    /// <summary>
    /// Kept with the engine, so the manager of a later scene finds it set and leaves the shared
    /// volumes alone.
    /// </summary>
    public static bool SettingsLoaded
    {
        get => Engine.Current.Statics<Settings>().Loaded;
        set => Engine.Current.Statics<Settings>().Loaded = value;
    }

    public required IReadOnlyList<SoundClip> Ambients { get; init; }

    public static void LoadSettings()
    {
        if (SettingsLoaded)
            return;

        SettingsLoaded = true;
        // ReadOrCreate gives null when nothing was stored; ORVManager then keeps its volume, and
        // the full one is stored.
        ORVManager.SoundVolume = ReadOrCreate(SoundsVolumeKey, ORVManager.FullSoundVolume) ?? ORVManager.SoundVolume;
        ORVManager.MusicVolume = ReadOrCreate(MusicVolumeKey, ORVManager.FullMusicVolume) ?? ORVManager.MusicVolume;
    }

    public void InitAudioManager()
    {
        musicPlayer.Volume = ORVManager.MusicVolume;
        soundPlayer.Volume = ORVManager.SoundVolume;
        LoadSettings();
        ApplySettings();
    }

    public void ApplySettings()
    {
        Apply(musicPlayer, ORVManager.MusicVolume);
        Apply(soundPlayer, ORVManager.SoundVolume);
    }

    public SoundSource GetASByType(AudioSoureseType type) => type switch
    {
        AudioSoureseType.MusicAS => musicPlayer,
        AudioSoureseType.SoundAS => soundPlayer,
        AudioSoureseType.AmbientAS => ambientPlayer,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public void SetMuteAudioSourse(AudioSoureseType type, bool mute) => GetASByType(type).Mute = mute;

    public void InitAmbientByMap()
    {
        ambientPlayer.Loop = true;
        // On other maps the source plays whatever clip it already has. Sunrise needs at least one
        // entry in Ambients.
        if (ORVManager.CurrentMapType == ORVManager.MapType.Sunrise)
            ambientPlayer.Clip = Ambients[0];
        ambientPlayer.Play();
    }

    // The next scene makes again what it plays, so nothing that this one made is kept for it.
    protected override void OnDestroy()
    {
        foreach (var clip in Effects.Concat(Music).Concat(Ambients))
            clip.Release();
    }

    IEnumerable<SoundClip> Effects => Sounds.Concat(Enum.GetValues<SoundPack>().SelectMany(ClipsOf));

    /// <summary>A stored volume below nothing or above full is taken, and stored, as the nearest that can be.</summary>
    static float? ReadOrCreate(string key, float initial)
    {
        var stored = Engine.Current.Preferences.GetFloat(key);
        var kept = stored is { } volume ? Math.Clamp(volume, 0, 1) : (float?)null;
        // A stored 1.7 becomes 1 and is written back; a stored 0.3 equals its clamped value and
        // causes no write.
        if (kept != stored || stored is null)
            Engine.Current.Preferences.SetFloat(key, kept ?? initial);
        return kept;
    }

    static void Apply(SoundSource source, float volume)
    {
        // Zero mutes and leaves the source's own level as it was; a later volume above zero
        // unmutes and sets it.
        source.Mute = volume == 0;
        if (!source.Mute)
            source.Volume = volume;
    }

    sealed class Settings
    {
        public bool Loaded { get; set; }
    }
}
